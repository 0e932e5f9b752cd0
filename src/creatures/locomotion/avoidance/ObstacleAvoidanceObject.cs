namespace VYN.Creatures.Objects;

/// <summary>Steers a creature round what stands in its way, or decides to vault it or duck under it.</summary>
public class ObstacleAvoidanceObject : VYNOwnerObject
{
    private const int WidestAngle = 360;
    private const float VaultClearance = 0.075f;

    /// <summary>A duck ends this many times as far on as the obstacle was away.</summary>
    private const float DuckOvershoot = 1.25f;

    [KeptOnCopy] public bool UseOvercomeObstacles;
    /// <summary>The start distance is the multiplier times the speed.</summary>
    public bool UseCrossBelowSpeed, UseCrossOverSpeed;
    [KeptOnCopy] public float CrossBelowStartDistance = 1.2f, CrossBelowStartDistanceSpeedMultiplier = 1.2f;
    [KeptOnCopy] public float CrossOverStartDistance = 1.2f, CrossOverStartDistanceSpeedMultiplier = 1.2f;
    /// <summary>The height of the main ray above the creature's origin.</summary>
    [KeptOnCopy] public float VerticalRaycastOffset = 1.2f;
    [KeptOnCopy] public float VerticalRaycastOffsetMaximum = 3;
    /// <summary>How far the high and the low ray lie from the main one.</summary>
    [KeptOnCopy] public float VerticalRaycastOffsetDifference = 0.5f;
    /// <summary>Degrees between two probes to the side.</summary>
    public int ScanningAngle = 10;
    public float ScanningRange = 15;
    public float DynamicScanningRangeSpeedMultiplier = 1.5f;
    /// <summary>The range is the multiplier times the speed.</summary>
    public bool UseDynamicScanningRange;
    public float CheckDistanceMax = 50;
    /// <summary>Keeps to the side that it chose first, until the way ahead is free.</summary>
    public bool UseFixDirection = true;

    private PreferedDirectionType m_FixDirection;
    private float m_StoppingDistance = 2;
    private float m_StartTime, m_ExpectedActionTime;

    public ObstacleAvoidanceObject() { }

    public ObstacleAvoidanceObject(VYNWorldBehaviour? component) : base(component) { }

    public ObstacleAvoidanceObject(ObstacleAvoidanceObject? source) : base(source) => Copy(source);

    /// <summary>The detour point; zero for none.</summary>
    public Vector3 ObstacleAvoidancePosition { get; private set; }

    public Vector3 DesiredCrossOverPosition { get; private set; }

    public Vector3 DesiredCrossBelowPosition { get; private set; }

    /// <summary>The low ray met something.</summary>
    public bool CrossBelowPossible { get; private set; }

    /// <summary>The high ray met something.</summary>
    public bool CrossOverPossible { get; private set; }

    public ObstacleAvoidanceActionType ActionType { get; private set; }

    public bool OvercomeObstaclesPossible => UseOvercomeObstacles && (CrossBelowPossible || CrossOverPossible);

    public bool AvoidanceMovePositionReached =>
        ObstacleAvoidancePosition == Vector3.Zero || m_StoppingDistance == 0 || AvoidanceMovePositionDistance <= m_StoppingDistance;

    public float AvoidanceMovePositionDistance =>
        Owner is { } owner ? PositionTools.GetOverGroundDistance(owner.Position, ObstacleAvoidancePosition) : 0;

    public void Copy(ObstacleAvoidanceObject? source) => CopySettings(source);

    public override void Reset()
    {
        DropDetour();
        (ActionType, m_StartTime, m_ExpectedActionTime) = (ObstacleAvoidanceActionType.None, 0, 0);
        CrossBelowPossible = CrossOverPossible = false;
    }

    /// <summary>Where to go instead of the given position, or that position itself.</summary>
    public Vector3 Scan(SceneObject transform, LayerMask mask, Vector3 position, float stoppingDistance, float speed)
    {
        var isCrossing = Time.Now - m_StartTime <= m_ExpectedActionTime;
        if ((UseDynamicScanningRange ? speed : ScanningRange) == 0 || isCrossing)
            return position;

        (ActionType, m_StoppingDistance) = (ObstacleAvoidanceActionType.None, stoppingDistance);
        CrossBelowPossible = CrossOverPossible = false;
        if (Owner != transform)
            SetOwner(transform);

        var range = UseDynamicScanningRange ? DynamicScanningRangeSpeedMultiplier * speed : ScanningRange;
        var feeler = new Feeler(transform, mask, transform.Position + transform.Up * VerticalRaycastOffset, range);
        if (!UseOvercomeObstacles || !PlanCrossing(feeler, position, speed))
            PlanDetour(feeler, position - transform.Position);
        return ObstacleAvoidancePosition == Vector3.Zero ? position : ObstacleAvoidancePosition;
    }

    /// <summary>True when what lies ahead can be vaulted or ducked under, whether or not it is near enough yet.</summary>
    private bool PlanCrossing(in Feeler feeler, Vector3 position, float speed)
    {
        var (walker, rise) = (feeler.Walker, feeler.Walker.Up * VerticalRaycastOffsetDifference);
        CrossBelowPossible = feeler.Moved(-rise).Meets(walker.Forward, out var low);
        CrossOverPossible = feeler.Moved(rise).Meets(walker.Forward, out var high);
        var toLow = CrossBelowPossible ? low.Distance : float.PositiveInfinity;
        var toHigh = CrossOverPossible ? high.Distance : float.PositiveInfinity;

        // At a wall both rays end alike, but for rounding.
        if (toLow == toHigh || MathF.Abs(toLow - toHigh) < 1e-3f)
            return false;

        var vaultFrom = UseCrossOverSpeed ? CrossOverStartDistanceSpeedMultiplier * speed : CrossOverStartDistance;
        var duckFrom = UseCrossBelowSpeed ? CrossBelowStartDistanceSpeedMultiplier * speed : CrossBelowStartDistance;
        if (toLow < toHigh && toLow < vaultFrom)
        {
            var halfHeight = walker.Get<Collider>()?.Bounds.Extents.Y ?? 0;
            DesiredCrossOverPosition = low.Point with { Y = low.Collider.Bounds.Center.Y + halfHeight / 2 + VaultClearance };
            BeginCrossing(ObstacleAvoidanceActionType.CrossOver, vaultFrom, speed);
        }
        else if (toHigh < toLow && toHigh < duckFrom)
        {
            DesiredCrossBelowPosition = position + walker.Forward * DuckOvershoot * toHigh;
            BeginCrossing(ObstacleAvoidanceActionType.CrossBelow, duckFrom, speed);
        }

        return true;
    }

    private void BeginCrossing(ObstacleAvoidanceActionType action, float startDistance, float speed) =>
        (ActionType, m_StartTime, m_ExpectedActionTime) = (action, Time.Now, 2 * startDistance / (speed > 0 ? speed : 1));

    private void PlanDetour(in Feeler feeler, Vector3 way)
    {
        var walker = feeler.Walker;
        if (feeler.Meets(walker.Forward, out var ahead))
        {
            if (way.Length() < Vector3.Distance(walker.Position, ahead.Point))
                DropDetour();
            else
                GoRound(feeler with { Reach = ProbeRadius(ahead.Collider.Bounds.Size, feeler.Reach) });
            return;
        }

        // The way ahead is free: keep straight on until that to the goal is free as well.
        m_FixDirection = PreferedDirectionType.UNDEFINED;
        if (!feeler.Meets(way, out _))
            ObstacleAvoidancePosition = Vector3.Zero;
        else if (AvoidanceMovePositionReached)
            ObstacleAvoidancePosition = walker.Position + walker.Forward * feeler.Reach;
    }

    private void GoRound(in Feeler feeler)
    {
        var favoured = UseFixDirection ? m_FixDirection : PreferedDirectionType.UNDEFINED;
        if (FanSearch.Find(ScanningAngle, WidestAngle, feeler, static (feeler, angle) => feeler.FreePoint(angle), favoured) is not { } way)
            return;
        ObstacleAvoidancePosition = way.Point;
        if (UseFixDirection && m_FixDirection == PreferedDirectionType.UNDEFINED)
            m_FixDirection = way.Side;
    }

    private void DropDetour() => (ObstacleAvoidancePosition, m_FixDirection) = (Vector3.Zero, PreferedDirectionType.UNDEFINED);

    private static float ProbeRadius(Vector3 obstacleSize, float range) =>
        obstacleSize.Length() / 2 < range ? obstacleSize.Length() / 2 : MathF.Min(obstacleSize.Flat.Length(), range);

    /// <summary>Casts rays of one length from one point of the creature, which pass through the creature itself.</summary>
    private readonly record struct Feeler(SceneObject Walker, LayerMask Mask, Vector3 Origin, float Reach)
    {
        public Feeler Moved(Vector3 offset) => this with { Origin = Origin + offset };

        public bool Meets(Vector3 direction, out RaycastHit hit) =>
            Physics.Raycast(Origin, direction, out hit, Reach, Mask, WorldManager.TriggerInteraction, Walker);

        public Vector3? FreePoint(float angle)
        {
            var point = PositionTools.GetDirectionPosition(Walker, angle, Reach);
            return Physics.Linecast(Origin, point, out _, Mask, WorldManager.TriggerInteraction, Walker) ? null : point;
        }
    }
}
