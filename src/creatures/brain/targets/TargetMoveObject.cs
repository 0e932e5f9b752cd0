namespace VYN.Creatures.Objects;

/// <summary>Where exactly a creature goes for a target. While it is disabled, that is the target's own position.</summary>
public class TargetMoveObject : VYNDataObject
{
    private const float FullTurn = 360;

    /// <summary>Offsets that point apart by no more than this many degrees count as the same.</summary>
    private const float SameOffsetAngle = 0.5f;

    public TargetMovePositionType MovePositionType = TargetMovePositionType.Offset;

    /// <summary>In the target's own frame.</summary>
    public Vector3 Offset;

    public Vector3 LastKnownPosition;
    public string MoveTargetName = "";

    /// <summary>The move position is pushed out of colliders.</summary>
    public bool UseCheckPosition;

    public float RandomRange, RandomRangeMaximum = 250;
    public bool UseRandomRect;
    public Vector3 RandomRangeRect;
    public float StoppingDistance = 2;
    [KeptOnCopy] public float StoppingDistanceMaximum = 10;
    public bool StoppingDistanceZoneRestricted;
    public bool IgnoreLevelDifference = true;
    [KeptOnCopy] public bool UseCreatureSpeed;

    /// <summary>How fast the move position follows the desired one; 0 is at once.</summary>
    public float SmoothingSpeed;

    [KeptOnCopy] public float SmoothingSpeedMaximum = 10;
    public bool UseUpdateOffsetOnActivateTarget, UseUpdateOffsetOnMovePositionReached, UseUpdateOffsetOnRandomizedTimer;
    public float OffsetUpdateTimeMin = 5, OffsetUpdateTimeMax = 15;

    // The two sweeps of the offset. Their speeds are steps for each frame.
    public bool UseDynamicOffsetAngle, UseRandomOffsetAngle;
    public float MinOffsetAngle, MaxOffsetAngle = FullTurn, DynamicOffsetAngleUpdateSpeed = 0.05f;
    public bool UseDynamicOffsetDistance, UseRandomOffsetDistance;
    public float MinOffsetDistance = 5, MaxOffsetDistance = 15, OffsetDistanceMaximum = 100, DynamicOffsetDistanceUpdateSpeed = 0.05f;

    public float FixedRange, FixedRangeMaximum = 100;

    private float m_OffsetAngle, m_OffsetDistance;
    private Vector3 m_RandomizedOffset;
    private float m_OffsetTime, m_OffsetTimer;
    private Sweep angleSweep, distanceSweep;

    public TargetMoveObject() { }

    public TargetMoveObject(TargetMoveObject? source) => Copy(source);

    /// <summary>The world's, until another is set.</summary>
    public LayerMask OverlapPreventionLayerMask
    {
        get => field == LayerMask.None ? field = WorldManager.OverlapPreventionLayerMask : field;
        set;
    }

    public float OffsetAngle { get => m_OffsetAngle; set => UpdateOffset(value, m_OffsetDistance); }

    public float OffsetDistance => m_OffsetDistance;

    public Vector4 ComplexOffset => new(Offset, m_OffsetAngle);

    /// <summary>The offset with its random part.</summary>
    public Vector3 RandomizedOffset =>
        Offset + (m_OffsetAngle > 0 ? Rotations.Yaw(m_OffsetAngle - FullTurn / 2) * m_RandomizedOffset : m_RandomizedOffset);

    public void Copy(TargetMoveObject? source)
    {
        if (!CopySettings(source))
            return;
        (m_OffsetAngle, m_OffsetDistance) = (source.m_OffsetAngle, source.m_OffsetDistance);
        m_RandomizedOffset = source.m_RandomizedOffset;
    }

    /// <summary>Sets the offset by heading and distance. Like its siblings, it answers whether anything changed.</summary>
    public bool UpdateOffset(float angle, float distance)
    {
        if (angle == m_OffsetAngle && distance == m_OffsetDistance)
            return false;
        (m_OffsetAngle, m_OffsetDistance) = (angle, distance);
        Offset = PositionTools.GetPositionByAngleAndRadius(Vector3.Zero, angle, distance);
        return true;
    }

    public bool UpdateOffset(Vector3 offset) => !IsOffset(offset) && TakeOffset(offset, angleOfZero: m_OffsetAngle);

    /// <summary>An offset with an angle as its fourth part, which counts when the offset is unchanged or zero.</summary>
    public bool UpdateOffset(Vector4 complex) =>
        IsOffset(complex.AsVector3()) ? UpdateOffset(complex.W, m_OffsetDistance) : TakeOffset(complex.AsVector3(), angleOfZero: complex.W);

    public bool UpdateRandomRange(float range) => Change(ref RandomRange, range);

    public bool UpdateRandomRange(Vector3 rect) => Change(ref RandomRangeRect, rect);

    /// <summary>Draws the random part anew, and returns the whole offset.</summary>
    public Vector3 UpdateRandomOffset()
    {
        if (UseRandomRect)
            m_RandomizedOffset = PositionTools.GetRandomRectPosition(Vector3.Zero, RandomRangeRect, centered: true);
        else if (RandomRange > 0)
            m_RandomizedOffset = PositionTools.GetRandomCirclePosition(Vector3.Zero, RandomRange);
        return RandomizedOffset;
    }

    /// <summary>Lets a frame pass. True when it was time for a new random offset, as it is on the very first call.</summary>
    public bool UpdateOffsetOnRandomizedTimer()
    {
        if (!Enabled || !UseUpdateOffsetOnRandomizedTimer)
            return false;
        m_OffsetTimer += Time.Delta;
        if (m_OffsetTimer < m_OffsetTime)
            return false;
        UpdateRandomOffset();
        (m_OffsetTimer, m_OffsetTime) = (0, Rng.Rules.Range(OffsetUpdateTimeMin, OffsetUpdateTimeMax));
        return true;
    }

    /// <summary>Takes the sweeps of the offset's distance and heading one step on.</summary>
    public void UpdateDynamicOffset()
    {
        if (!Enabled || !UseDynamicOffsetDistance && !UseDynamicOffsetAngle)
            return;
        var distance = UseDynamicOffsetDistance && (MinOffsetDistance > 0 || MaxOffsetDistance > 0) ? SweptDistance() : m_OffsetDistance;
        UpdateOffset(UseDynamicOffsetAngle && distance > 0 ? SweptAngle() : m_OffsetAngle, distance);
    }

    /// <summary>One frame's way from the current move position to the desired one, never slower than the creature.</summary>
    public Vector3 SmoothPosition(Vector3 current, Vector3 target, float speed, bool reached)
    {
        if (!Enabled || SmoothingSpeed == 0)
            return target;
        var step = MathF.Max(SmoothingSpeed + (UseCreatureSpeed ? speed : 0), speed) * Time.Delta;
        return Vector3.Distance(current, target) <= MathF.Max(step, StoppingDistance)
            ? target
            : PositionTools.GetPositionByDirectionAndRadius(current, target - current, reached ? StoppingDistance : step);
    }

    private static bool Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        var differs = !setting.Equals(value);
        setting = value;
        return differs;
    }

    private bool IsOffset(Vector3 offset) => MathTools.CompareVectors(Offset, offset, SameOffsetAngle);

    private bool TakeOffset(Vector3 offset, float angleOfZero)
    {
        Offset = offset;
        m_OffsetAngle = offset.IsNear(Vector3.Zero) ? angleOfZero : PositionTools.GetNormalizedVectorAngle(offset);
        m_OffsetDistance = offset.Flat.Length();
        return true;
    }

    private float SweptDistance()
    {
        if (MinOffsetDistance == MaxOffsetDistance)
            MinOffsetDistance = 0;
        distanceSweep.TurnAtGoal(m_OffsetDistance, lead: 0, MinOffsetDistance, MaxOffsetDistance, UseRandomOffsetDistance);
        return distanceSweep.StepFrom(m_OffsetDistance, DynamicOffsetDistanceUpdateSpeed);
    }

    private float SweptAngle()
    {
        if (MinOffsetAngle >= MaxOffsetAngle)
            angleSweep.Goal = MinOffsetAngle == MaxOffsetAngle ? MinOffsetAngle : FullTurn;
        angleSweep.TurnAtGoal(m_OffsetAngle, lead: DynamicOffsetAngleUpdateSpeed, MinOffsetAngle, MaxOffsetAngle, UseRandomOffsetAngle);
        var angle = angleSweep.StepFrom(m_OffsetAngle, DynamicOffsetAngleUpdateSpeed);
        return angle >= FullTurn ? angle - FullTurn : angle;
    }

    /// <summary>A value on its way to a goal, and from there to the next.</summary>
    private struct Sweep
    {
        public float Goal;
        private float step;

        public void TurnAtGoal(float value, float lead, float min, float max, bool atRandom)
        {
            if (min < max && (step < 0 && value - lead <= Goal || step > 0 && value + lead >= Goal))
                Goal = atRandom ? Rng.Rules.Range(min, max) : Goal < max ? max : min;
        }

        public float StepFrom(float value, float speed) => value + (step = value < Goal ? speed : -speed);
    }
}
