namespace VYN.Creatures.Objects;

/// <summary>A creature's locomotion settings: what drives it, how it finds the ground, and what it keeps clear of.</summary>
public class LocomotionDataObject : VYNOwnerObject
{
    /// <summary>Each ray that finds no ground makes the next ones start so much higher.</summary>
    internal const float RaycastOffsetGrowth = 0.25f;

    /// <summary>
    /// The most that misses add. It lifts a ray out of ground that a body has sunk into; higher up, rays would find roofs instead.
    /// </summary>
    internal const float RaycastOffsetGrowthLimit = 2;

    public MotionControlType MotionControl;
    /// <summary>A move position off the navigation surface is replaced by one on it, near the target.</summary>
    public bool UseNavMeshSamplePosition;
    public bool UseInternalGravity = true;
    public bool UseWorldGravity = true;
    /// <summary>The drivers move the creature even while its animation could.</summary>
    [KeptOnCopy] public bool IgnoreRootMotion = true;
    /// <summary>Metres a frame.</summary>
    public float FallVelocityMax = 250;
    public float FallVelocityMaximum = 300;
    [KeptOnCopy] public float GravityInterpolator = 0.5f;
    public float CustomGroundLevel;
    /// <summary>How far above its resting height a creature still counts as standing.</summary>
    public float GroundLevelVariance = 0.5f;
    /// <summary>How high above a point the ray to the ground starts.</summary>
    public float VerticalRaycastOffset = 0.5f;
    /// <summary>How much higher the second try starts.</summary>
    public float VerticalRaycastOffsetMaximum = 50;
    public GroundCheckType GroundCheck;
    public WaterCheckType WaterCheck;
    public ObstacleCheckType ObstacleCheck;

    protected float m_AutoVerticalRaycastOffset;

    public LocomotionDataObject() { }

    public LocomotionDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public LocomotionDataObject(LocomotionDataObject? source) : base(source) => Copy(source);

    /// <summary>For rules whose body type is DEFAULT.</summary>
    public BodyDataObject DefaultBody { get; set => field.Copy(value); } = new();

    /// <summary>The stopping distance, segments and deviation of rules whose move type is DEFAULT.</summary>
    public MoveDataObject DefaultMove { get; set => field.Copy(value); } = new();

    public BodyDataObject CurrentBody => field ??= new();

    public CurrentMoveDataObject CurrentMove => field ??= new();

    public MoveDeadlockObject Deadlock { get => field ??= new(); set => Deadlock.Copy(value); }

    public OverlapPreventionObject OverlapPrevention { get => field ??= new(OwnerComponent); set => OverlapPrevention.Copy(value); }

    public GroundAvoidanceObject GroundAvoidance { get => field ??= new(OwnerComponent); set => GroundAvoidance.Copy(value); }

    public ObstacleAvoidanceObject ObstacleAvoidance { get => field ??= new(OwnerComponent); set => ObstacleAvoidance.Copy(value); }

    /// <summary>Ground rays find nothing until it names a layer.</summary>
    public LayerObject GroundLayer { get => field ??= new(); set => GroundLayer.Copy(value); }

    public LayerObject WaterLayer { get => field ??= new("Water"); set => WaterLayer.Copy(value); }

    public LayerObject ObstacleLayer { get => field ??= new(); set => ObstacleLayer.Copy(value); }

    public float Gravity { get => UseWorldGravity ? -Physics.Gravity.Y : field; set; } = 9.8f;

    public float AutoVerticalRaycastOffset => VerticalRaycastOffset + m_AutoVerticalRaycastOffset;

    public LayerMask GroundLayerMask => GroundLayer.Mask;

    public LayerMask WaterLayerMask => WaterLayer.Mask;

    public LayerMask ObstacleLayerMask => ObstacleLayer.Mask;

    /// <summary>Everything but ground and water, and the obstacles in any case. It is worked out once.</summary>
    public LayerMask OverlapPreventionLayerMask => field != LayerMask.None
        ? field
        : field = LayerObject.OverlapMask(GroundCheck, GroundLayer, WaterLayer, ObstacleCheck, ObstacleLayer);

    public void Copy(LocomotionDataObject? source)
    {
        if (!CopySettings(source))
            return;
        CurrentBody.Copy(source.CurrentBody);
        CurrentMove.Copy(source.CurrentMove);
    }

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        OverlapPrevention.Init(component);
        ObstacleAvoidance.Init(component);
    }

    /// <summary>The extra height of the rays after one more miss.</summary>
    internal static float GrownRaycastOffset(float offset) => MathF.Min(offset + RaycastOffsetGrowth, RaycastOffsetGrowthLimit);

    /// <summary>Forgets all that belongs to the place where the creature was, since a pooled one comes back somewhere else.</summary>
    public override void Reset()
    {
        m_AutoVerticalRaycastOffset = 0;
        Deadlock.Reset();
        OverlapPrevention.Reset();
        GroundAvoidance.Reset();
        ObstacleAvoidance.Reset();
    }
}
