namespace VYN.Creatures.Objects;

/// <summary>How fast a move goes and turns.</summary>
public class MoveMotionObject : VYNObject
{
    /// <summary>Metres a second: z forward, y up and down while gliding.</summary>
    public Vector3 Velocity;
    public Vector3 VelocityMaximum = new(0, 0, 25);
    /// <summary>Turns at <see cref="AngularVelocityMaximum"/> when standing, and the more slowly the faster it goes.</summary>
    public bool UseAutomaticAngularVelocity;
    /// <summary>Its y is the share of the remaining turn that is made in a second; 2 is leisurely, 8 is brisk.</summary>
    public Vector3 AngularVelocity;
    public Vector3 AngularVelocityMaximum = new(0, 0, 25);
    /// <summary>Keeps pace with a moving target, and adds its own speed to that.</summary>
    public bool UseTargetVelocity;
    public bool UseNegativeVelocity;
    /// <summary>The range of <see cref="VelocityMultiplier"/>.</summary>
    public float VelocityMinVariance, VelocityMaxVariance;
    /// <summary>Speeds up by <see cref="Inertia"/>.</summary>
    public bool UseAdvancedVelocity;
    public bool UseAdvancedAngularVelocity;
    /// <summary>The share of the missing speed that is gained in a frame.</summary>
    public float Inertia;
    public bool UseAutoDrift;
    public float DriftMultiplier = 1;
    public float VelocityMultiplierUpdateTimer, VelocityMultiplierUpdateInterval;

    public MoveMotionObject() { }

    public MoveMotionObject(MoveMotionObject? source) => Copy(source);

    /// <summary>The share by which the speed differs from the set one, drawn whenever the rule comes into force.</summary>
    public float VelocityMultiplier { get; private set; }

    public void Copy(MoveMotionObject? source)
    {
        if (OwnSettings.Copy(source, this))
            VelocityMultiplier = source.VelocityMultiplier;
    }

    public float UpdateVelocityMultiplier() => VelocityMultiplier = Rng.Rules.Range(VelocityMinVariance, VelocityMaxVariance);
}
