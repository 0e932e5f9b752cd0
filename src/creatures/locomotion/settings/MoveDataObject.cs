namespace VYN.Creatures.Objects;

/// <summary>
/// How a creature moves while one rule is active, or by default: where to, how fast, facing what, and in which stretches.
/// </summary>
public class MoveDataObject : VYNDataObject
{
    [KeptOnCopy] public MoveType Type;
    [KeptOnCopy] public MoveVelocityContainer Velocity;
    public ViewingDirectionType ViewingDirection;
    public Vector3 ViewingDirectionPosition;
    /// <summary>How near counts as the end of a segment.</summary>
    public float StoppingDistance = 2;
    public float StoppingDistanceMaximum = 10;
    /// <summary>The way is walked in stretches of about this length; at 0 it is one, and planned afresh every frame.</summary>
    public float SegmentLength;
    public float SegmentLengthMaximum = 100;
    public float SegmentVariance;
    /// <summary>How far each segment ends to the right of the straight way; with a variance, to either side.</summary>
    public float DeviationLength;
    public float DeviationLengthMaximum = 100;
    public float DeviationVariance;
    public bool IgnoreLevelDifference = true;
    public string NextBehaviourModeKey = "";

    public MoveDataObject() { }

    public MoveDataObject(MoveDataObject? source) => Copy(source);

    public MoveAltitudeObject Altitude { get => field ??= new(); set => Altitude.Copy(value); }

    [KeptOnCopy] public MoveInfoObject Info { get => field ??= new(); set => Info.Copy(value); }

    public MoveDetourObject Detour { get => field ??= new(); set => Detour.Copy(value); }

    public MoveOrbitObject Orbit { get => field ??= new(); set => Orbit.Copy(value); }

    public MoveEscapeObject Escape { get => field ??= new(); set => Escape.Copy(value); }

    public MoveAvoidObject Avoid { get => field ??= new(); set => Avoid.Copy(value); }

    public MoveMotionObject Motion { get => field ??= new(); set => Motion.Copy(value); }

    public float MoveSegmentLengthMax => SegmentLength * (1 + MathF.Max(SegmentVariance, 0));

    public float MoveSegmentLengthMin => SegmentLength * (1 - MathF.Max(SegmentVariance, 0));

    public void Copy(MoveDataObject? source)
    {
        if (CopySettings(source))
            SetType(source.Type);
    }

    /// <summary>Takes only how the way is divided and where it ends, and keeps the type and the velocities.</summary>
    public void CopyDefault(MoveDataObject? source)
    {
        if (source is null)
            return;
        (StoppingDistance, StoppingDistanceMaximum) = (source.StoppingDistance, source.StoppingDistanceMaximum);
        IgnoreLevelDifference = source.IgnoreLevelDifference;
        (SegmentLength, SegmentLengthMaximum) = (source.SegmentLength, source.SegmentLengthMaximum);
        (DeviationLength, DeviationLengthMaximum) = (source.DeviationLength, source.DeviationLengthMaximum);
        (SegmentVariance, DeviationVariance) = (source.SegmentVariance, source.DeviationVariance);
    }

    public virtual void SetType(MoveType type) => Type = type;

    public virtual void OnBeforeSerialize() { }

    /// <summary>Brings a move that was described in the older form up to date. The planner does so as it takes a rule up.</summary>
    public virtual void OnAfterDeserialize() => Velocity.MoveInto(Motion);

    /// <summary>The length of one segment, drawn anew.</summary>
    public float GetMoveSegmentLength() => SegmentLength + (DrawShare(SegmentLength, SegmentVariance) ?? 0);

    /// <summary>Only the random share of a segment's length; the whole length when it does not vary.</summary>
    public float GetMaxMoveSegmentLength() => DrawShare(SegmentLength, SegmentVariance) ?? SegmentLength;

    /// <summary>How far to the right one segment ends, drawn anew.</summary>
    public float GetMoveDeviationVariance() => DrawShare(DeviationLength, DeviationVariance) ?? DeviationLength;

    private static float? DrawShare(float length, float variance) =>
        length > 0 && variance > 0 ? length * Rng.Rules.Spread(variance) : null;
}
