namespace VYN.Creatures.Objects;

/// <summary>
/// Steers a creature clear of steep ground, cliffs and water. Water is only noticed when it is among the ground layers too.
/// </summary>
public class GroundAvoidanceObject : VYNOwnerObject
{
    private const int WidestAngle = 180;
    private const float SlipSpeed = 9.8f;
    private const float SlipProbeHeight = 1;

    /// <summary>A detour point is given up within this share of the scanning range.</summary>
    private const float ArrivalShare = 0.25f;

    public bool AvoidWater;
    public bool UseSlopeLimits;
    /// <summary>Slides down ground that is steeper than <see cref="MaxSurfaceSlopeAngle"/>.</summary>
    public bool UseSlipping;
    public float ScanningRange = 5;
    [KeptOnCopy] public float ScanningRangeMaximum = 10;
    /// <summary>Degrees between two probes to the side; 0 switches the scan off.</summary>
    public int ScanningAngle = 10;
    /// <summary>The steepest climb or drop on the way to a probed point; 0 is no limit.</summary>
    public float MaxPathSlopeAngle = 35;
    /// <summary>The steepest tilt of the probed ground itself; 0 is no limit.</summary>
    public float MaxSurfaceSlopeAngle = 45;

    private float m_VerticalRaycastOffset;

    public GroundAvoidanceObject() { }

    public GroundAvoidanceObject(VYNWorldBehaviour? component) : base(component) { }

    public GroundAvoidanceObject(GroundAvoidanceObject? source) : base(source) => Copy(source);

    /// <summary>The detour point; zero for none.</summary>
    public Vector3 SlopePathPosition { get; private set; }

    public void Copy(GroundAvoidanceObject? source) => CopySettings(source);

    public override void Reset() => (SlopePathPosition, m_VerticalRaycastOffset) = (Vector3.Zero, 0);

    /// <summary>Where to go instead of the given position, or that position itself. A slipping creature is moved as well.</summary>
    public Vector3 Scan(SceneObject transform, LayerMask groundMask, LayerMask waterMask, Vector3 position, float verticalOffset)
    {
        if (ScanningRange == 0 || ScanningAngle == 0 || !(UseSlopeLimits || AvoidWater))
            return position;
        if (Owner is null)
            SetOwner(transform);

        if (Slip(transform, groundMask))
            SlopePathPosition = Vector3.Zero;
        else if (!IsOnDetour(transform))
            LookAhead(new(this, transform, groundMask, waterMask, ScanningRange + m_VerticalRaycastOffset + verticalOffset));
        return SlopePathPosition == Vector3.Zero ? position : SlopePathPosition;
    }

    private bool IsOnDetour(SceneObject walker) =>
        SlopePathPosition != Vector3.Zero && Vector3.Distance(walker.Position, SlopePathPosition) >= ScanningRange * ArrivalShare;

    private bool Slip(SceneObject walker, LayerMask ground)
    {
        if (!UseSlipping || !PositionTools.LookDown(walker.Position, SlipProbeHeight, ground, out var hit, walker) || !IsTooSteep(hit))
            return false;
        walker.Position += hit.Normal.Flat * SlipSpeed * Time.Delta;
        return true;
    }

    private void LookAhead(Survey survey)
    {
        if (!Probe(survey, 0, out var ahead))
            return;
        if (IsSuitable(survey, ahead))
            SlopePathPosition = Vector3.Zero;
        else if (FanSearch.Find(ScanningAngle, WidestAngle, survey, static (s, angle) => s.Scanner.Footing(s, angle)) is { } way)
            SlopePathPosition = way.Point;
    }

    private Vector3? Footing(in Survey survey, float angle) =>
        Probe(survey, angle, out var hit) && IsSuitable(survey, hit) ? hit.Point : null;

    private bool Probe(in Survey survey, float angle, out RaycastHit hit)
    {
        var point = PositionTools.GetDirectionPosition(survey.Walker, angle, ScanningRange);
        if (PositionTools.LookDown(point, survey.Height, survey.Ground, out hit, survey.Walker))
            return true;
        m_VerticalRaycastOffset = LocomotionDataObject.GrownRaycastOffset(m_VerticalRaycastOffset);
        return false;
    }

    private bool IsSuitable(in Survey survey, in RaycastHit hit)
    {
        var pathSlope = MathF.Abs((hit.Point - survey.Walker.Position).AngleTo(Vector3.Down) - 90);
        var isWater = AvoidWater && SystemTools.IsInLayerMask(hit.Object, survey.Water);
        return !isWater && !IsTooSteep(hit) && !(MaxPathSlopeAngle > 0 && pathSlope > MaxPathSlopeAngle);
    }

    private bool IsTooSteep(in RaycastHit hit) => MaxSurfaceSlopeAngle > 0 && hit.Normal.AngleTo(Vector3.Up) > MaxSurfaceSlopeAngle;

    private readonly record struct Survey(
        GroundAvoidanceObject Scanner, SceneObject Walker, LayerMask Ground, LayerMask Water, float Height);
}
