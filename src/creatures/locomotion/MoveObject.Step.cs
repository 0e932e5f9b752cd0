namespace VYN.Creatures.Objects;

// One frame's turn and stride, and what ground and gravity make of it.
public partial class MoveObject
{
    private const float LeastTurningSpeed = 0.1f;

    /// <summary>Turns part of the way toward the move rotation; the result becomes <c>MoveStepRotation</c>.</summary>
    public Quaternion HandleStepRotation()
    {
        MoveCourseDeviation = PositionTools.CourseDeviation(Walker.Rotation, MoveRotation);
        FinalAngularVelocity = Vector3.Up * TurnRate();

        var rotation = Rotations.Slerp(Walker.Rotation, MoveRotation, FinalAngularVelocity.Y * Time.Delta);
        OnUpdateStepRotation?.Invoke(Walker, Walker.Rotation, ref rotation);
        LastMoveStepRotation = MoveStepRotation;
        return MoveStepRotation = rotation;
    }

    /// <summary>One stride the way the creature faces; the result becomes <c>MoveStepPosition</c>.</summary>
    public Vector3 HandleStepPosition()
    {
        var position = Target.Move.StoppingDistanceZoneRestricted && TargetMovePositionReached ? EdgeOfStoppingZone() : Stride();
        OnUpdateStepPosition?.Invoke(Walker, Walker.Position, ref position);
        LastMoveStepPosition = MoveStepPosition;
        return MoveStepPosition = position;
    }

    /// <summary>The position at the height that gliding, vaulting or gravity gives it.</summary>
    public Vector3 GetGroundPosition(Vector3 position)
    {
        (m_Altitude, m_AbsoluteAltitude) = (position.Y - GetCreatureGroundLevel(position), position.Y);
        IsGrounded = CheckIsGrounded();
        return HandleGlidePosition(ref position) || HandleCrossOverPosition(ref position) ? position : GetGravityPosition(position);
    }

    public bool CheckIsGrounded() =>
        UseInternalGravity || UseRigidbody ? IsNearGround
        : UseCharacterController ? CharacterControllerComponent!.IsGrounded
        : NavMeshAgentIsOnNavMesh;

    /// <summary>Sets a creature that is near the ground down on it, and lets any other fall for a frame.</summary>
    public Vector3 GetGravityPosition(Vector3 position)
    {
        if (!UseInternalGravity)
            return position;

        var restingHeight = GroundLevel + BaseOffset;
        IsGrounded = IsNearGround;
        if (IsGrounded)
        {
            (VerticalSpeed, m_FallTime) = (0, Time.Now);
            return position with { Y = restingHeight };
        }

        var drop = Gravity * Gravity * (Time.Now - m_FallTime) * Time.Delta;
        if (Time.Delta > 0)
            VerticalSpeed = MathF.Max(Maths.Lerp(VerticalSpeed, -drop, GravityInterpolator), -FallVelocityMax);
        ActionStatus = ActionStatusType.IsFalling;
        return position with { Y = MathF.Max(position.Y + FrameShare(VerticalSpeed), restingHeight) };
    }

    /// <summary>Works out this frame's turn and stride, and gives the stride's end at its proper height.</summary>
    private Vector3 PlanStep()
    {
        HandleStepRotation();
        return GetGroundPosition(HandleStepPosition());
    }

    /// <summary>A fast and slow-turning creature would circle a near goal for ever, so it then finds a rate of its own.</summary>
    private float TurnRate()
    {
        var (speed, rate) = (DesiredVelocity.Z, DesiredAngularVelocity.Y);
        var distance = PositionTools.GetOverGroundDistance(Walker.Position, MovePosition);
        if (!CurrentMove.Motion.UseAutomaticAngularVelocity && !(distance < speed && rate < speed))
            return rate;

        var urgency = distance > 0 ? MathF.Min(MathF.Max(speed, LeastTurningSpeed) / distance, 1) : 1;
        var alignment = 1 - MoveCourseDeviation / 180;
        return Maths.Lerp(FinalAngularVelocity.Y, MoveCourseDeviation * urgency, Time.Delta * alignment * alignment);
    }

    private Vector3 Stride()
    {
        // Within the last metre the speed falls with the fourth power of the distance.
        var squared = (MovePosition - Walker.Position).Flat.LengthSquared();
        FinalMoveVelocity = DesiredVelocity * Maths.Clamp01(squared * squared);

        var velocity = CurrentBody.Type == BodyOrientationType.GLIDER
            ? Walker.ToWorldDirection(FinalMoveVelocity.Flat).Flat
            : Walker.ToWorldDirection(FinalMoveVelocity);
        return Walker.Position + velocity * Time.Delta;
    }

    private Vector3 EdgeOfStoppingZone()
    {
        var centre = Target.TargetMovePosition with { Y = Walker.Position.Y };
        return PositionTools.GetPositionByDirectionAndRadius(centre, Walker.Position - centre, Target.Move.StoppingDistance);
    }
}
