namespace Murrel.Game.Walk;

/// <summary>Keeps the map's camera high over the player.</summary>
public sealed class CameraFollow : Component
{
    private const float Height = 100;

    public required SceneObject Player { get; init; }

    /// <summary>Where it was last put.</summary>
    public Vector3 SetVec { get; private set; }

    protected override void OnStart() => OnPhysicsStep();

    protected override void OnPhysicsStep() => Object.Position = SetVec = Player.Position with { Y = Height };
}
