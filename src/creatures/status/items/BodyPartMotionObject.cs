namespace VYN.Creatures.Objects;

/// <summary>Turns a body part toward where its creature is heading, or lets it hang and sway with the creature's speed.</summary>
public class BodyPartMotionObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    /// <summary>The pitch of an idle part, and what a metre a second along the world's z adds to it.</summary>
    private const float HangingPitch = 90, PitchPerSpeed = 50;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float RotationSpeed = 2, RotationSpeedMaximum = 10;
    public bool UseRotationLimits = true;
    /// <summary>Euler degrees from the pose that the part began in.</summary>
    public Vector3 MinRotationLimits, MaxRotationLimits;
    public Vector3 RotationLimitsMaximum = new(90, 180, 45);

    private Quaternion m_InitialRotation = Quaternion.Identity;

    public void Copy(BodyPartMotionObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        m_InitialRotation = Owner?.LocalRotation ?? m_InitialRotation;
    }

    /// <summary>Once a frame. A part that belongs to no creature stays as it is.</summary>
    public void Update()
    {
        if (!Enabled || OwnerComponent is not VYNCreatureEntity { RootEntity: VYNCreatureControl creature, Object: var part })
            return;

        var share = RotationSpeed * Time.Delta;
        if (creature.Creature.ActiveTarget is not { IsValidAndReady: true } target)
        {
            var hanging = Rotations.Euler(HangingPitch + creature.Velocity.Z * PitchPerSpeed, m_InitialRotation.EulerAngles.Y, 0);
            part.LocalRotation = Rotations.Slerp(part.LocalRotation, hanging, share);
            return;
        }

        part.Rotation = Rotations.Slerp(part.Rotation, Rotations.Look(target.TargetMovePosition - part.Position), share);
        if (UseRotationLimits)
            part.LocalEulerAngles = Limited(part.LocalEulerAngles);
    }

    private Vector3 Limited(Vector3 euler)
    {
        var rest = m_InitialRotation.EulerAngles;
        return rest + MathTools.ClampEuler(MathTools.SignedToEuler(euler - rest), MinRotationLimits, MaxRotationLimits);
    }
}
