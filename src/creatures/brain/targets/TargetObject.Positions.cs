namespace VYN.Creatures.Objects;

// Where the target is, and where a creature goes for it.
public partial class TargetObject
{
    // Zero stands for a move position that has not been worked out yet.
    private Vector3 m_DesiredTargetMovePosition, m_TargetMovePosition;

    public SceneObject? TargetTransform => TargetGameObject;

    public Vector3 TargetTransformPosition => TargetGameObject?.Position ?? Vector3.Zero;

    public Vector3 TargetTransformForward => TargetGameObject?.Forward ?? Vector3.Forward;

    public Vector3 TargetOffsetPosition =>
        TargetGameObject is { } subject ? PositionTools.FixTransformPoint(subject, Move.Offset) : Vector3.Zero;

    public float TargetOffsetAngle =>
        TargetGameObject is { } subject ? MathTools.NormalizeAngle(Move.OffsetAngle + subject.EulerAngles.Y) : 0;

    /// <summary>Where it was last sensed, or where it is while any sense still has it.</summary>
    public Vector3 TargetLastKnownPosition =>
        m_IsVisible || m_IsAudible || m_IsSmellable || Move.LastKnownPosition.IsNear(Vector3.Zero)
            ? TargetTransformPosition
            : Move.LastKnownPosition;

    /// <summary>The offset in effect, with its random part.</summary>
    public Vector3 TargetMovePositionOffset { get; private set; }

    /// <summary>Worked out afresh on each read.</summary>
    public Vector3 DesiredTargetMovePosition =>
        TargetGameObject is { } subject ? CheckPosition(m_DesiredTargetMovePosition = PlaceToGoFor(subject)) : Vector3.Zero;

    /// <summary>What the creature steers to. It follows the desired position in the late steps of an active target.</summary>
    public Vector3 TargetMovePosition =>
        m_TargetMovePosition.IsNear(Vector3.Zero) ? m_TargetMovePosition = DesiredTargetMovePosition : m_TargetMovePosition;

    public Vector3 SetTargetMovePosition(Vector3 position) => m_TargetMovePosition = position;

    public float TargetDistanceTo(Vector3 position) => Distance(TargetTransformPosition, position);

    public float TargetOffsetPositionDistanceTo(Vector3 position) => Distance(TargetOffsetPosition, position);

    public float TargetMovePositionDistanceTo(Vector3 position) => Distance(TargetMovePosition, position);

    public float TargetLastKnownPositionDistanceTo(Vector3 position) => Distance(TargetLastKnownPosition, position);

    public bool TargetMovePositionReached(Vector3 position) => TargetMovePositionDistanceTo(position) <= Move.StoppingDistance;

    public bool TargetMovePositionReached(SceneObject? owner) => owner.Exists() && TargetMovePositionReached(owner.Position);

    public bool TargetMovePositionReached() => TargetMovePositionReached(Owner);

    /// <summary>Within the circle or the rectangle in which move positions are drawn, with the stopping distance added.</summary>
    public bool TargetInMaxRange(Vector3 position)
    {
        if (!Move.UseRandomRect)
            return TargetOffsetPositionDistanceTo(position) <= Move.RandomRange + Move.StoppingDistance;
        var away = Vector3.Abs(Rotations.Yaw(-TargetOffsetAngle) * (position - TargetOffsetPosition));
        var reach = (Move.RandomRangeRect + new Vector3(Move.StoppingDistance)) / 2;
        return away.X <= reach.X && away.Z <= reach.Z;
    }

    /// <summary>The position, moved to the stopping distance from whatever stands near it, if the settings ask for that.</summary>
    public Vector3 CheckPosition(Vector3 position)
    {
        if (!Move.Enabled || !Move.UseCheckPosition || Owner is not { } owner || TargetGameObject is not { } subject)
            return position;
        using var near = ScratchList<Collider>.Rent();
        Physics.OverlapSphere(position, Move.StoppingDistance, near.Items, Move.OverlapPreventionLayerMask, ignore: owner);
        foreach (var collider in near.Items)
        {
            if (collider.Object.IsWithin(subject))
                continue;
            var toward = (SystemTools.ContactPoint(collider, position) - position).Flat;
            position += toward - toward.Normalized * Move.StoppingDistance;
        }
        return position;
    }

    public void UpdateTargetMovePositionOffset(bool randomize) => UpdateTargetMovePositionData(0, randomize);

    /// <summary>Takes the offset and the move position one frame on.</summary>
    public void UpdateTargetMovePositionData(float speed, bool randomize)
    {
        if (Move.Enabled)
        {
            Move.UpdateDynamicOffset();
            var renew = randomize || Move.UpdateOffsetOnRandomizedTimer()
                || Move.UseUpdateOffsetOnMovePositionReached && TargetMoveComplete;
            TargetMovePositionOffset = renew ? Move.UpdateRandomOffset() : Move.RandomizedOffset;
        }
        var desired = DesiredTargetMovePosition;
        // A move position that is not known yet has nowhere to glide from, least of all from the world's origin.
        var current = m_TargetMovePosition.IsNear(Vector3.Zero) ? desired : m_TargetMovePosition;
        m_TargetMovePosition = Move.SmoothPosition(current, desired, speed, TargetMoveComplete);
    }

    /// <summary>Puts the offset into effect as it stands, drawing and moving nothing.</summary>
    internal void AimAtOffset() => TargetMovePositionOffset = Move.RandomizedOffset;

    private float Distance(Vector3 from, Vector3 to) => PositionTools.GetDistance(from, to, Move.IgnoreLevelDifference);

    private Vector3 PlaceToGoFor(SceneObject subject) => Move switch
    {
        { Enabled: false } => subject.Position,
        { MovePositionType: TargetMovePositionType.LastKnownPosition } => TargetLastKnownPosition,
        { MovePositionType: TargetMovePositionType.Range } when Owner is { } owner =>
            PositionTools.GetPositionByDirectionAndRadius(subject.Position, owner.Position - subject.Position, Move.FixedRange),
        { MovePositionType: TargetMovePositionType.OtherTarget, MoveTargetName: { Length: > 0 } name } =>
            CreatureRegister.FindNearestTargetByName(Owner, name, float.PositiveInfinity, child: false)?.Position
                ?? m_DesiredTargetMovePosition,
        _ => PositionTools.FixTransformPoint(subject, TargetMovePositionOffset),
    };
}
