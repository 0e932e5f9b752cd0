namespace Murrel.Game.Rocket;

/// <summary>Trails its target in x and y.</summary>
public sealed class FollowCamera : Component
{
    private const float SpeedPerUnit = 5;
    private const float Share = 0.25f;

    private Vector3 targetPos;
    private Vector3 before;
    private Vector3 position;

    public SceneObject? target { get; set; }

    /// <summary>Added in every step, so that the camera comes to rest ten times as far from its target.</summary>
    public Vector3 offset { get; init; }

    public float interpVelocity { get; private set; }

    protected override void OnStart() => targetPos = before = position = Object.Position;

    protected override void OnPhysicsStep()
    {
        before = position;
        if (!target.Exists())
            return;

        var gap = (target.Position - position) with { Z = 0 };
        interpVelocity = gap.Length() * SpeedPerUnit;
        targetPos = position + gap.Normalized * interpVelocity * Time.Delta;
        position = Maths.Lerp(position, targetPos + offset, Share);
    }

    // There are fewer physics steps than frames, so without gliding the whole picture would judder.
    protected override void OnFrame() => Object.Position = Maths.Lerp(before, position, Time.PhysicsPhase);
}
