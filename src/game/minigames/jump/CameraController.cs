namespace Murrel.Game.GameJump;

/// <summary>Draws the view after the player once that is more than a jump ahead of where it began.</summary>
public sealed class CameraController : Component
{
    private float originalDeltaZ;

    public required SceneObject parentPlayer { get; init; }
    public required GameJumpManager gameManager { get; init; }

    private float DeltaZ => Object.Position.Z - parentPlayer.Position.Z;

    protected override void OnStart() => originalDeltaZ = DeltaZ;

    protected override void OnLateFrame()
    {
        if (parentPlayer.Exists() && !gameManager.gameOver)
            Object.Position += Vector3.Forward * MathF.Max(originalDeltaZ - gameManager.jumpDistance - DeltaZ, 0) * Time.Delta;
    }
}
