namespace VYN.Creatures.Objects;

/// <summary>What the rest of a creature can know of its move: its targets, its ground, its positions and its speeds.</summary>
public partial class LocomotionInfoObject : LocomotionDataObject
{
    private const float FallbackStoppingDistance = 1;

    /// <summary>When false, a move position with no ground under it sends the creature home instead.</summary>
    public bool AllowOutOfArea = true;

    /// <summary>The height of the origin above the ground, and above level 0.</summary>
    protected float m_Altitude, m_AbsoluteAltitude;
    /// <summary>When the creature last stood on the ground.</summary>
    protected float m_FallTime;
    protected Terrain? m_SurfaceTerrain;
    protected TerrainData? m_SurfaceTerrainData;

    public LocomotionInfoObject() { }

    public LocomotionInfoObject(VYNWorldBehaviour? component) : base(component) { }

    public LocomotionInfoObject(LocomotionInfoObject? source) : base(source) { }

    public TargetObject? CurrentTarget { get; private set; }

    public TargetObject? HomeTarget { get; private set; }

    public BehaviourModeRuleObject? CurrentBehaviourModeRule { get; private set; }

    public Terrain? SurfaceTerrain => m_SurfaceTerrain;

    public TerrainData? SurfaceTerrainData => m_SurfaceTerrainData;

    public ActionStatusType ActionStatus { get; protected set; }

    public bool IsUndefined => ActionStatus == ActionStatusType.IsUndefined;

    public bool IsFalling => ActionStatus == ActionStatusType.IsFalling;

    public bool IsGliding => ActionStatus == ActionStatusType.IsGliding;

    public bool IsJumping => ActionStatus == ActionStatusType.IsJumping;

    public bool IsClimbing => ActionStatus == ActionStatusType.IsClimbing;

    /// <summary>Another body holds the creature back.</summary>
    public bool IsStopped => OverlapPrevention.IsStopped;

    public bool IsStopRequired => ObstacleAvoidance.ActionType == ObstacleAvoidanceActionType.Stop;

    public bool IsCrossBelowRequired => ObstacleAvoidance.ActionType == ObstacleAvoidanceActionType.CrossBelow;

    public bool IsCrossOverRequired => ObstacleAvoidance.ActionType == ObstacleAvoidanceActionType.CrossOver;

    public bool IsGrounded { get; protected set; } = true;

    /// <summary>There was no ground under the last move position.</summary>
    public bool OutOfArea { get; protected set; }

    public float GroundLevel { get; protected set; }

    /// <summary>Of the feet, above the ground.</summary>
    public float Altitude => m_Altitude - BaseOffset;

    /// <summary>Of the feet, above level 0.</summary>
    public float AbsoluteAltitude => m_AbsoluteAltitude - BaseOffset;

    /// <summary>Where the creature would go if nothing were in its way.</summary>
    public Vector3 DesiredMovePosition { get; protected set; }

    /// <summary>Where it is heading; zero asks for a new plan.</summary>
    public Vector3 MovePosition { get; protected set; }

    public Vector3 LastMovePosition { get; protected set; }

    /// <summary>The destination that the agent was last given.</summary>
    public Vector3 NavMeshCurrentMovePosition { get; protected set; }

    /// <summary>Where this frame's step ends.</summary>
    public Vector3 MoveStepPosition { get; protected set; }

    public Vector3 LastMoveStepPosition { get; protected set; }

    public Vector3 LastTransformPosition { get; protected set; }

    public Vector3 ObstacleAvoidancePosition => ObstacleAvoidance.ObstacleAvoidancePosition;

    public Vector3 EscapeMovePosition { get; protected set; }

    public Vector3 AvoidMovePosition { get; protected set; }

    public Quaternion DesiredMoveRotation => Quaternion.Identity;

    /// <summary>How it wants to stand.</summary>
    public Quaternion MoveRotation { get; protected set; } = Quaternion.Identity;

    public Quaternion LastMoveRotation { get; protected set; } = Quaternion.Identity;

    /// <summary>How it stands after this frame's turn.</summary>
    public Quaternion MoveStepRotation { get; protected set; } = Quaternion.Identity;

    public Quaternion LastMoveStepRotation { get; protected set; } = Quaternion.Identity;

    public Quaternion LastTransformRotation { get; protected set; } = Quaternion.Identity;

    /// <summary>The creature's bearing as its target sees it.</summary>
    public float TargetRelatedDirectionAngle { get; protected set; }

    /// <summary>The target's bearing as the creature sees it.</summary>
    public float CreatureRelatedDirectionAngle { get; protected set; }

    public float EscapeAngle { get; protected set; }

    /// <summary>The bearing of the move position, -180..180.</summary>
    public float MoveDirectionAngle { get; protected set; }

    /// <summary>The turn that is still to be made, 0..180.</summary>
    public float MoveCourseDeviation { get; protected set; }

    public float MoveSpeed { get; protected set; }

    /// <summary>The bearing times the yaw speed, as it is in this frame.</summary>
    public float MoveInterpolatedAngularSpeed { get; protected set; }

    /// <summary>The same smoothed over the last frames, for animators.</summary>
    public float MoveAngularSpeed { get; protected set; }

    /// <summary>Metres a frame, of a fall or a glide.</summary>
    public float VerticalSpeed { get; protected set; }

    public float DesiredStoppingDistance { get; private set; }

    public bool DesiredIgnoreLevelDifference { get; private set; } = true;

    /// <summary>In the creature's own axes, like the three below.</summary>
    public Vector3 DesiredVelocity { get; protected set; }

    public Vector3 DesiredAngularVelocity { get; protected set; }

    public Vector3 FinalMoveVelocity { get; protected set; }

    public Vector3 FinalAngularVelocity { get; protected set; }

    public bool HasDetour { get; protected set; }

    public bool DetourComplete { get; protected set; }

    public bool HasEscape { get; protected set; }

    public bool HasAvoid { get; protected set; }

    public bool MovePositionUpdateRequired =>
        MovePositionReached || TargetMovePositionReached || MovePosition == Vector3.Zero || Deadlock.Deadlocked;

    /// <summary>Always true of a move without segments.</summary>
    public bool MovePositionReached =>
        CurrentMove.SegmentLength == 0 || DesiredStoppingDistance == 0 || MovePositionDistance <= DesiredStoppingDistance;

    public bool TargetMovePositionReached =>
        Owner is { } owner && CurrentTarget is { } target && target.TargetMovePositionReached(owner.Position);

    public bool DetourPositionReached => DesiredStoppingDistance == 0 || DetourPositionDistance <= CurrentMove.StoppingDistance;

    public float MovePositionDistance => DistanceTo(MovePosition, DesiredIgnoreLevelDifference);

    public float DetourPositionDistance =>
        CurrentMove.Detour.Position == Vector3.Zero ? 0 : DistanceTo(CurrentMove.Detour.Position, CurrentMove.IgnoreLevelDifference);

    public float TargetMovePositionDistance => Owner is { } owner ? CurrentTarget?.TargetMovePositionDistanceTo(owner.Position) ?? 0 : 0;

    /// <summary>The creature's object, for the steps of a move; without one no move begins.</summary>
    private protected SceneObject Walker => Owner!;

    public void SetCurrentTarget(TargetObject? target) => CurrentTarget = target;

    public void SetHomeTarget(TargetObject? target) => HomeTarget = target;

    /// <summary>Another rule brings a newly drawn pace and a new plan.</summary>
    public void SetCurrentBehaviourModeRule(BehaviourModeRuleObject? rule)
    {
        if (rule == CurrentBehaviourModeRule)
            return;
        CurrentBehaviourModeRule = rule;
        rule?.Move.OnAfterDeserialize();
        rule?.Move.Motion.UpdateVelocityMultiplier();
        MovePosition = Vector3.Zero;
    }

    public override void Reset()
    {
        base.Reset();
        SetCurrentBehaviourModeRule(null);
        ActionStatus = ActionStatusType.IsUndefined;
    }

    /// <summary>On the way it is the move's, and on the last segment the target's.</summary>
    public void UpdateDesiredStoppingDistance()
    {
        var move = CurrentMove.StoppingDistance > 0 ? CurrentMove : DefaultMove;
        if (CurrentMove.SegmentLength != 0 && move.StoppingDistance > 0 && CurrentMove.SegmentLength <= TargetMovePositionDistance)
            (DesiredStoppingDistance, DesiredIgnoreLevelDifference) = (move.StoppingDistance, move.IgnoreLevelDifference);
        else if (CurrentTarget?.Move is { StoppingDistance: > 0 } approach)
            (DesiredStoppingDistance, DesiredIgnoreLevelDifference) = (approach.StoppingDistance, approach.IgnoreLevelDifference);
        else
            (DesiredStoppingDistance, DesiredIgnoreLevelDifference) = (FallbackStoppingDistance, true);
    }

    private float DistanceTo(Vector3 point, bool ignoreLevel) =>
        Owner is { } owner ? PositionTools.GetDistance(owner.Position, point, ignoreLevel) : 0;
}
