namespace VYN.Creatures.Objects;

/// <summary>The geometry of a move. This file finds the places to go to; the ground has its own.</summary>
public partial class LocomotionObject : LocomotionMovesObject
{
    /// <summary>However short the segments are, one covers at least this share of the way.</summary>
    private const float LeastSegmentShare = 0.1f;

    public LocomotionObject() { }

    public LocomotionObject(VYNWorldBehaviour? component) : base(component) { }

    public LocomotionObject(LocomotionObject? source) : base(source) { }

    /// <summary>The target, for the steps of a move; without one no move begins.</summary>
    private protected TargetObject Target => CurrentTarget!;

    /// <summary>The end of the next segment on the way to the desired position, on the ground.</summary>
    public Vector3 ModulateMovePosition(Vector3 ownerPosition, Vector3 desired)
    {
        var position = CurrentMove.SegmentLength > 0 ? NextSegment(ownerPosition, desired) : desired;
        return position with { Y = GetGroundLevelByPosition(position) };
    }

    /// <summary>Straight away from the target, give or take the random angle, and out of its selection range.</summary>
    public Vector3 GetEscapePosition()
    {
        var (threat, escape) = (Target.TargetTransformPosition, CurrentMove.Escape);
        HasEscape = true;
        TargetRelatedDirectionAngle = PositionTools.GetSignedDirectionAngle(Target.TargetGameObject, Walker.Position);
        EscapeAngle = PositionTools.GetNormalizedVectorAngle(Walker.Position - threat) + Rng.Rules.Spread(escape.RandomEscapeAngle);
        return EscapeMovePosition =
            PositionTools.GetPositionByAngleAndRadius(threat, EscapeAngle, Target.Selectors.SelectionRange + escape.EscapeDistance);
    }

    /// <summary>To the target's right while the target lies to the creature's right, else to its left.</summary>
    public Vector3 GetAvoidPosition()
    {
        HasAvoid = true;
        TargetRelatedDirectionAngle = PositionTools.GetSignedDirectionAngle(Target.TargetGameObject, Walker.Position);
        CreatureRelatedDirectionAngle = PositionTools.GetSignedDirectionAngle(Walker, Target.TargetTransformPosition);
        var aside = CreatureRelatedDirectionAngle < 0 ? Vector3.Left : Vector3.Right;
        return AvoidMovePosition = PositionTools.FixTransformPoint(Target.TargetGameObject, aside * CurrentMove.Avoid.AvoidDistance);
    }

    public Vector3 GetOrbitPosition() => CurrentMove.AdvanceOrbit(Target.TargetMovePosition, Walker.Position);

    public Vector3 GetDetourPosition()
    {
        DetourComplete |= DetourPositionReached;
        return DetourComplete ? Target.TargetMovePosition : CurrentMove.Detour.Position;
    }

    /// <summary>Anywhere within one segment of the creature.</summary>
    public Vector3 GetRandomPosition() => PositionTools.GetRandomPosition(Walker.Position, CurrentMove.GetMoveSegmentLength());

    private Vector3 NextSegment(Vector3 from, Vector3 to)
    {
        var (distance, segment) = (Vector3.Distance(from, to), CurrentMove.GetMoveSegmentLength());
        if (distance == 0 || distance <= segment / 2)
            return to;

        var end = Maths.Lerp(from, to, MathF.Max(segment / distance, LeastSegmentShare));
        if (CurrentMove.DeviationLength > 0)
            end += Vector3.Cross(Vector3.Up, end - from).Normalized * CurrentMove.GetMoveDeviationVariance();
        return end;
    }
}
