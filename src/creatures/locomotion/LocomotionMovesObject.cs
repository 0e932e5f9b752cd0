namespace VYN.Creatures.Objects;

/// <summary>The motions that leave the ground: jumping, gliding, vaulting and sliding.</summary>
public class LocomotionMovesObject : LocomotionInfoObject
{
    private const float JumpSeconds = 2;

    /// <summary>The share by which a glider's climb nears its set speed in a frame.</summary>
    private const float GlideResponse = 0.1f;

    /// <summary>How much of the jump is done, 0..1; null when none is under way.</summary>
    [NotCopied] private float? m_JumpTime;
    private Vector3 m_JumpStartPos, m_JumpEndPos;

    public LocomotionMovesObject() { }

    public LocomotionMovesObject(VYNWorldBehaviour? component) : base(component) { }

    public LocomotionMovesObject(LocomotionMovesObject? source) : base(source) { }

    public float HorizontalJumpDistance => PositionTools.GetOverGroundDistance(m_JumpStartPos, m_JumpEndPos);

    public float VerticalJumpDistance => MathF.Abs(m_JumpEndPos.Y - m_JumpStartPos.Y);

    private protected bool IsNearGround => m_Altitude <= BaseOffset + GroundLevelVariance;

    public override void Reset()
    {
        base.Reset();
        ForgetJump();
    }

    /// <summary>One frame of a jump along a parabola of that height, which the first call begins. False once it is over.</summary>
    public bool HandleJump(Vector3 end, float height)
    {
        if (m_JumpTime is not { } t)
            (t, m_JumpStartPos, m_JumpEndPos) = (0, Walker.Position, end + Vector3.Up * BaseOffset);

        Walker.Position = Maths.Lerp(m_JumpStartPos, m_JumpEndPos, t) + Vector3.Up * height * 4 * (t - t * t);
        var isUnderWay = t < 1 && Vector3.Distance(Walker.Position, m_JumpEndPos) >= DesiredStoppingDistance;
        m_JumpTime = isUnderWay ? MathF.Min(t + Time.Delta / JumpSeconds, 1) : null;
        return Show(ActionStatusType.IsJumping, isUnderWay);
    }

    /// <summary>Climbs or sinks toward the move's altitude. False, with the position untouched, for a move without one.</summary>
    public bool HandleGlidePosition(ref Vector3 position)
    {
        var altitude = CurrentMove.Altitude;
        if (!Show(ActionStatusType.IsGliding, altitude.Enabled))
            return false;

        var level = altitude is { UseAltitudeAboveGround: true, UseTargetLevel: false } ? m_Altitude : m_AbsoluteAltitude;
        var wanted = altitude.DesiredAltitude;
        if (altitude.UseTargetLevel && CurrentTarget is { IsValid: true } target)
            wanted += target.TargetTransformPosition.Y;
        var climb = CurrentMove.Motion.Velocity.Y * Time.Delta;
        if (level != wanted && Time.Delta > 0)
            VerticalSpeed = Maths.Lerp(VerticalSpeed, level < wanted ? climb : -climb, GlideResponse);

        position.Y = MathF.Max(position.Y + FrameShare(VerticalSpeed), GroundLevel);
        IsGrounded = IsNearGround;
        return true;
    }

    /// <summary>The slide itself is the animation's; the position stays as it is.</summary>
    public bool HandleCrossBelowPosition(ref Vector3 position) => Show(ActionStatusType.IsSliding, IsCrossBelowRequired);

    /// <summary>The vault itself is the animation's; the position stays as it is.</summary>
    public bool HandleCrossOverPosition(ref Vector3 position) => Show(ActionStatusType.IsVaulting, IsCrossOverRequired);

    private protected void ForgetJump() => m_JumpTime = null;

    /// <summary>A vertical speed is a distance a frame, which a stopped clock must not cover.</summary>
    private protected static float FrameShare(float verticalSpeed) => Time.Delta > 0 ? verticalSpeed : 0;

    /// <summary>Sets the status, or takes it back if it is the one showing. Answers <paramref name="holds"/>.</summary>
    private bool Show(ActionStatusType status, bool holds)
    {
        if (holds)
            ActionStatus = status;
        else if (ActionStatus == status)
            ActionStatus = ActionStatusType.IsUndefined;
        return holds;
    }
}
