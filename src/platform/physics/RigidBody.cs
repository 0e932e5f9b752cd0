namespace Murrel.Platform;

/// <summary>
/// Hands an object, with the colliders on and below it, over to gravity, forces and collisions. Its pose glides between physics steps
/// and may still be written from outside. Collision is always continuous: a fast body stops at what it would have jumped over.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LeastMass = 1e-4f;

    [NotCopied] private BodyMotion? motion;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, LeastMass));
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Metres a second; keeps very light things in sight when they are kicked hard.</summary>
    public float MaxSpeed { get; set; } = 200;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A kinematic body moves only by its pose: it pushes others and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            if (value)
                motion?.Halt();
        }
    }

    public BodyConstraints Constraints
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>For props that are placed at rest: the body costs nothing, and does not fall, until something disturbs it.</summary>
    public bool StartsAsleep { get; set; }

    public bool IsSleeping => !Motion.IsAwake;

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.SetVelocity(IsKinematic ? Vector3.Zero : value, AngularVelocity);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.AngularVelocity;
        set => Motion.SetVelocity(Velocity, IsKinematic ? Vector3.Zero : value);
    }

    public Vector3 WorldCenterOfMass => Object.Position + Object.Rotation * Motion.Distribution.Center;

    internal BodyMotion Motion => motion ??= new BodyMotion(this);

    /// <summary>Sets the mass to that of the body's colliders at so many kilograms a cubic metre; without colliders it stays.</summary>
    public void SetDensity(float density)
    {
        var volume = Motion.Distribution.Volume;
        Mass = volume > 0 ? volume * density : Mass;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Motion.Push(force, Vector3.Zero, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Motion.Push(Vector3.Zero, torque, mode);

    /// <summary>Adds a torque given about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Object.Rotation * torque, mode);

    /// <summary>Pushes at a point in the world, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Motion.Push(force, Vector3.Cross(position - WorldCenterOfMass, force), mode);

    /// <summary>Pushes away from a centre with a force that fades to nothing at the radius; a radius of 0 reaches everywhere.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, ForceMode mode = ForceMode.Force)
    {
        var nearest = Motion.ClosestPoint(center) ?? Object.Position;
        var distance = Vector3.Distance(nearest, center);
        var strength = force * (radius > 0 ? MathF.Max(1 - distance / radius, 0) : 1);
        var away = (distance > Gap.Tolerance ? nearest - center : WorldCenterOfMass - center).Normalized;
        AddForceAtPosition((away == Vector3.Zero ? Vector3.Up : away) * strength, nearest, mode);
    }

    /// <summary>Puts the body there at once; whatever is in the way is pushed aside by the next steps.</summary>
    public void MovePosition(Vector3 position) => Object.Position = position;

    protected override void OnEnable() => Motion.SetLive(true);

    protected override void OnDisable() => Motion.SetLive(false);

    protected override void OnPoseChanged() => motion?.NotePoseChange();

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            motion?.Reconfigure();
        }
    }
}
