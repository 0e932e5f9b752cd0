/*
 * Moves velocities from the older record into a MoveMotionObject. MoveInto passes them through
 * HandOver, which overwrites the motion's value only if the old one differs from its default, then
 * clears the old one, so that a repeated call leaves later changes to the motion alone. As this is
 * a struct, MoveInto must be called on the stored field itself, since on a copy the clearing would
 * be lost.
 */
namespace VYN.Creatures.Objects;

/// <summary>Whether an old-style velocity record uses inertia.</summary>
public enum VelocityType { DEFAULT, ADVANCED }

/// <summary>The older form of a move's velocities; <see cref="MoveMotionObject"/> has taken its place.</summary>
public struct MoveVelocityContainer
{
    public VelocityType Type;
    public Vector3 Velocity, VelocityMaximum;
    public float AngularVelocity, AngularVelocityMaximum;
    public bool AngularVelocityAuto;
    public Vector3 Angular, AngularMaximum;
    public bool UseNegativeVelocity;
    public float VelocityMinVariance, VelocityMaxVariance;
    public bool UseTargetVelocity, UseAdvancedVelocity, UseAdvancedAngularVelocity;
    public float Inertia;
    public bool UseAutoDrift;
    public float DriftMultiplier, VelocityMultiplier, VelocityMultiplierUpdateTimer, VelocityMultiplierUpdateInterval;

    /// <summary>Hands what is set here over to the motion, and clears it.</summary>
    public void MoveInto(MoveMotionObject motion)
    {
        if (Type == VelocityType.ADVANCED)
        {
            (motion.UseAdvancedVelocity, Type) = (true, VelocityType.DEFAULT);
            VYNDebug.LogInfo("Copy obsolete 'Velocity.Type' to 'Motion.UseAdvancedVelocity = true'!");
        }

        HandOver(ref Velocity, ref motion.Velocity, "Copy obsolete 'Velocity' to 'Motion.Velocity'!");
        HandOver(ref Angular, ref motion.AngularVelocity);
        HandOver(ref AngularMaximum, ref motion.AngularVelocityMaximum, "Copy obsolete 'AngularMaximum' to 'Motion.AngularMaximum.y'!");
        // NaN does not equal 0, so HandOver would take it for a set value. A real number replaces
        // only the Y that Angular gave above: (0, 3, 0) and then 5 leave (0, 5, 0).
        if (!float.IsNaN(AngularVelocity))
            HandOver(ref AngularVelocity, ref motion.AngularVelocity.Y);
        if (!float.IsNaN(AngularVelocityMaximum))
        {
            HandOver(
                ref AngularVelocityMaximum, ref motion.AngularVelocityMaximum.Y,
                "Copy obsolete 'AngularVelocityMaximum' to 'Motion.AngularMaximum.y'!");
        }
    }

    private static void HandOver<T>(ref T obsolete, ref T current, string? note = null) where T : struct, IEquatable<T>
    {
        // Zero counts as not set, so it cannot wipe out a value the motion already has.
        if (obsolete.Equals(default))
            return;
        (current, obsolete) = (obsolete, default);
        if (note is not null)
            VYNDebug.LogInfo(note);
    }
}
