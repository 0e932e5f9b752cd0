namespace Murrel.Platform;

/// <summary>
/// An upright capsule that goes where it is told as far as the world allows: it slides along walls, takes steps and climbs gentle
/// slopes. Forces do not move it, and its object's pose may be written between moves.
/// </summary>
public sealed class CharacterController : RoundCollider
{
    [NotCopied] private CharacterMover? mover;
    [NotCopied] private float fallSpeed;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The steepest slope that it walks up or stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest step that it takes, in metres.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Where the last move was stopped.</summary>
    [field: NotCopied]
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    /// <summary>How fast the last move really was.</summary>
    [field: NotCopied]
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by so many metres, without gravity. A controller that is switched off stays where it is.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!State.IsLive || !motion.IsFinite())
            return CollisionFlags = CollisionFlags.None;

        mover ??= new CharacterMover(this);
        var travel = mover.Move(motion);
        Object.Position += travel;
        CollisionFlags = mover.Flags;
        Velocity = Time.Delta > 0 ? travel / Time.Delta : Vector3.Zero;
        for (var i = 0; i < mover.Hits.Count; i++)
            Object.Notify<IControllerHitListener, ControllerHit>(mover.Hits[i], static (listener, hit) => listener.OnControllerHit(hit));

        return CollisionFlags;
    }

    /// <summary>Walks for one frame at a level velocity, keeping to the ground or falling; returns <see cref="IsGrounded"/>.</summary>
    public bool SimpleMove(Vector3 velocity)
    {
        var walk = velocity.Flat * Time.Delta;
        fallSpeed = (IsGrounded ? 0 : fallSpeed) - Physics.Gravity.Y * Time.Delta;

        // Dropping as far as it walks keeps the feet on the ground down any slope of up to 45 degrees.
        var drop = fallSpeed * Time.Delta + (IsGrounded ? walk.Length() + CharacterMover.Skin : 0);
        Move(walk with { Y = -drop });
        return IsGrounded;
    }

    private protected override Solid BuildShape()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        return Solid.Capsule(Object.ToWorldPoint(Center), Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y, Quaternion.Identity);
    }
}
