namespace VYN.Creatures.Objects;

/// <summary>The move in force. It is copied from the rule every frame; only a running orbit is its own.</summary>
public class CurrentMoveDataObject : MoveDataObject
{
    private const float DefaultOrbitDegrees = 10;

    /// <summary>0 until the orbit has begun.</summary>
    public float OrbitRadius;
    public float OrbitAngle;
    /// <summary>How far round the circle each new move position lies; its sign is the direction.</summary>
    public float OrbitDegrees = DefaultOrbitDegrees;

    public bool HasOrbit => Type == MoveType.ORBIT;

    /// <summary>The circle no longer widens or narrows.</summary>
    public bool OrbitComplete { get; private set; }

    public void SetOrbitComplete(bool complete) => OrbitComplete = complete;

    public override void SetType(MoveType type)
    {
        if (type != MoveType.ORBIT)
            (OrbitComplete, OrbitRadius, OrbitAngle, OrbitDegrees) = (false, 0, 0, DefaultOrbitDegrees);
        base.SetType(type);
    }

    /// <summary>The velocity to want in this frame, in the creature's own axes, given that of the last.</summary>
    public Vector3 GetVelocity(VYNCreatureControl? controller, Vector3 current)
    {
        var pace = Motion.UseTargetVelocity ? controller?.Creature.Move.CurrentTarget?.TargetSpeed ?? 0 : 0;
        var varied = 1 + Motion.VelocityMultiplier;
        var speed = pace > 0 ? pace * varied + Motion.Velocity.Z : Motion.Velocity.Z * varied;
        if (Motion is { UseAdvancedVelocity: true, Inertia: > 0 } && current.Z < speed)
            speed = Maths.LerpUnclamped(current.Z, speed, Motion.Inertia);
        return new(current.X, Altitude.Enabled ? Motion.Velocity.Y : 0, speed);
    }

    /// <summary>It goes by the set speed, not by how fast the creature is at the moment.</summary>
    public float GetYawSpeed(VYNCreatureControl? controller) => Motion.UseAutomaticAngularVelocity
        ? MathTools.CalculateAngularVelocity(Motion.Velocity, Motion.VelocityMaximum, Motion.AngularVelocityMaximum)
        : Motion.AngularVelocity.Y;

    /// <summary>Moves the orbit on by one step, and gives that point of the circle.</summary>
    internal Vector3 AdvanceOrbit(Vector3 centre, Vector3 creature)
    {
        if (OrbitRadius == 0)
        {
            (OrbitRadius, OrbitAngle) = (Orbit.Radius, PositionTools.GetNormalizedVectorAngle(creature - centre));
            OrbitDegrees *= Rng.Rules.Chance(0.5f) ? 1 : -1;
        }

        ShiftOrbit();
        OrbitAngle = MathTools.NormalizeAngle(OrbitAngle + OrbitDegrees);
        return PositionTools.GetPositionByAngleAndRadius(centre, OrbitAngle, OrbitRadius);
    }

    private void ShiftOrbit()
    {
        var widest = Orbit.MaxDistance > 0 ? Orbit.MaxDistance : float.PositiveInfinity;
        OrbitComplete = !(Orbit.RadiusShift > 0 && OrbitRadius < widest || Orbit.RadiusShift < 0 && OrbitRadius > Orbit.MinDistance);
        if (!OrbitComplete)
            OrbitRadius = MathF.Min(MathF.Max(OrbitRadius + Orbit.RadiusShift * Time.Delta, Orbit.MinDistance), widest);
    }
}
