namespace VYN.Creatures.Objects;

/// <summary>
/// Plans and makes a creature's move, once a frame. This file chooses where to head and what to face; the drivers that carry it out,
/// and the step that most of them share, have their own.
/// </summary>
public partial class MoveObject : LocomotionObject
{
    private const float NearSampleRadius = 1, DefaultSampleRadius = 5;

    /// <summary>A move position within so many degrees of straight ahead shows no turn.</summary>
    private const float StraightAhead = 1;
    private const float AngularSpeedSmoothing = 0.1f, MostAngularSpeed = 180;

    public MoveObject() { }

    public MoveObject(VYNWorldBehaviour? component) : base(component) { }

    public MoveObject(MoveObject? source) : base(source) { }

    public delegate void TargetEvent(SceneObject sender, TargetObject? target);

    public delegate void PositionEvent(SceneObject sender, Vector3 creaturePosition, ref Vector3 position);

    public delegate void RotationEvent(SceneObject sender, Quaternion creatureRotation, ref Quaternion rotation);

    public delegate void CustomMoveEvent(SceneObject sender, ref Vector3 movePosition, ref Quaternion moveRotation);

    /// <summary>In every frame that begins within the target's stopping distance.</summary>
    public event TargetEvent? OnTargetMovePositionReached;

    /// <summary>After every frame's move.</summary>
    public event TargetEvent? OnMoveComplete;

    /// <summary>A listener may change where the creature heads.</summary>
    public event PositionEvent? OnUpdateMovePosition;

    /// <summary>Under CUSTOM motion control, the listener moves the creature.</summary>
    public event CustomMoveEvent? OnCustomMove;

    /// <summary>A listener may change where this frame's step ends.</summary>
    public event PositionEvent? OnUpdateStepPosition;

    /// <summary>A listener may change this frame's turn.</summary>
    public event RotationEvent? OnUpdateStepRotation;

    /// <summary>One frame of moving toward the target by the rule. Without either, the creature stays as it is.</summary>
    public void Update(TargetObject? target, TargetObject? home, BehaviourModeRuleObject? rule)
    {
        if (Owner is not { } owner || rule is null || target is not { IsValidAndReady: true })
        {
            SetCurrentTarget(null);
            SetCurrentBehaviourModeRule(null);
            return;
        }

        SetHomeTarget(home);
        SetCurrentTarget(target);
        SetCurrentBehaviourModeRule(rule);
        TakeSettings(rule);
        UpdateDesiredStoppingDistance();
        UpdateDesiredVelocities(rule);
        if (OnTargetMovePositionReached is not null && TargetMovePositionReached)
            OnTargetMovePositionReached(owner, target);

        ActionStatus = ActionStatusType.IsUndefined;
        (LastMovePosition, LastMoveRotation) = (MovePosition, MoveRotation);
        MovePosition = GetMovePosition();
        MoveRotation = GetMoveRotation();
        Move();
    }

    /// <summary>Halts an agent, which would walk on by itself once <see cref="Update"/> is no longer called.</summary>
    public void Stop()
    {
        if (NavMeshAgentHasPath)
            NavMeshAgentComponent!.ClearPath();
    }

    /// <summary>Where to head in this frame: the planned position, unless bad ground or an obstacle lies before it.</summary>
    public Vector3 GetMovePosition()
    {
        if (MovePositionUpdateRequired)
            PlanMovePosition();

        var position = DesiredMovePosition;
        if (GroundCheck == GroundCheckType.RAYCAST)
            position = GroundAvoidance.Scan(Walker, GroundLayerMask, WaterLayerMask, position, AutoVerticalRaycastOffset);
        if (ObstacleCheck == ObstacleCheckType.BASIC)
            position = ObstacleAvoidance.Scan(Walker, ObstacleLayerMask, position, DesiredStoppingDistance, DesiredVelocity.Z);
        OnUpdateMovePosition?.Invoke(Walker, Walker.Position, ref position);

        (MovePosition, MoveSpeed) = (position, DesiredVelocity.Z);
        MeasureTurn();
        return position;
    }

    /// <summary>How the creature wants to stand in this frame.</summary>
    public Quaternion GetMoveRotation()
    {
        if (CurrentMove.ViewingDirection == ViewingDirectionType.NONE)
            return HandleGroundOrientation(Walker.Rotation);

        var direction = (ViewedPosition() - Walker.Position).Flat;
        return HandleGroundOrientation(Rotations.Yaw(direction.IsNear(Vector3.Zero) ? Walker.EulerAngles.Y : direction.Heading));
    }

    private void TakeSettings(BehaviourModeRuleObject rule)
    {
        CurrentBody.Copy(rule.Body.Type == BodyOrientationType.DEFAULT ? DefaultBody : rule.Body);
        CurrentMove.Copy(rule.Move);
        if (rule.Move.Type == MoveType.DEFAULT)
            CurrentMove.CopyDefault(DefaultMove);

        (RootMotionRequestedByRule, RuleAnimationEnabled) = (rule.UseRootMotion, rule.Animation.IsValid);
        HasDetour = CurrentMove.Type == MoveType.DETOUR;
        DetourComplete &= HasDetour;
        HasEscape &= CurrentMove.Type == MoveType.ESCAPE;
    }

    private void UpdateDesiredVelocities(BehaviourModeRuleObject rule) => (DesiredVelocity, DesiredAngularVelocity) = rule.MoveRequired
        ? (CurrentMove.GetVelocity(Controller, DesiredVelocity), Vector3.Up * CurrentMove.GetYawSpeed(Controller))
        : (Vector3.Zero, Vector3.Zero);

    private void PlanMovePosition()
    {
        DesiredMovePosition = ModulateMovePosition(Walker.Position, CurrentMove.Type switch
        {
            MoveType.ESCAPE => GetEscapePosition(),
            MoveType.AVOID => GetAvoidPosition(),
            MoveType.ORBIT => GetOrbitPosition(),
            MoveType.DETOUR => GetDetourPosition(),
            MoveType.RANDOM => GetRandomPosition(),
            _ => Target.TargetMovePosition,
        });

        if (OutOfArea && !AllowOutOfArea)
            DesiredMovePosition = ModulateMovePosition(Walker.Position, HomeTarget?.TargetMovePosition ?? Vector3.Zero);
        if (UseNavMeshSamplePosition && UseNavMeshAgent && !Navigation.Sample(DesiredMovePosition, out _, NearSampleRadius))
            MoveGoalOntoSurface();
    }

    private void MoveGoalOntoSurface()
    {
        var radius = Target.Move.RandomRange > 0 ? Target.Move.RandomRange : DefaultSampleRadius;
        if (Navigation.Sample(Target.TargetTransformPosition, out var walkable, radius))
            DesiredMovePosition = Target.SetTargetMovePosition(walkable);
    }

    private void MeasureTurn()
    {
        MoveDirectionAngle = MathTools.SignedVectorAngle(Walker.Forward.Flat, (MovePosition - Walker.Position).Flat);
        MoveInterpolatedAngularSpeed = MathF.Abs(MoveDirectionAngle) < StraightAhead ? 0 : MoveDirectionAngle * DesiredAngularVelocity.Y;
        var smoothed = Maths.Lerp(MoveAngularSpeed, MoveInterpolatedAngularSpeed, AngularSpeedSmoothing);
        MoveAngularSpeed = Maths.Clamp(smoothed, -MostAngularSpeed, MostAngularSpeed);
    }

    private Vector3 ViewedPosition() => CurrentMove.ViewingDirection switch
    {
        ViewingDirectionType.CENTER => Target.TargetTransformPosition,
        ViewingDirectionType.OFFSET => Target.TargetOffsetPosition,
        ViewingDirectionType.MOVE => Target.TargetMovePosition,
        ViewingDirectionType.POSITION => CurrentMove.ViewingDirectionPosition,
        _ => MovePosition,
    };
}
