using System.Diagnostics.CodeAnalysis;

namespace VYN.World.Utilities;

/// <summary>
/// Arithmetic of positions and directions. A heading of 0 degrees lies along +z and one of 90 along +x; positive is to the right.
/// </summary>
public static class PositionTools
{
    /// <summary>The usual heights above a position from which the ground is looked for, first the one and then the other.</summary>
    public const float NearGroundProbe = 0.5f, FarGroundProbe = 1000;

    public static bool PositionReached(Vector3 a, Vector3 b, float distance, bool ignoreLevel) =>
        GetDistance(a, b, ignoreLevel) <= distance;

    public static float GetDistance(Vector3 a, Vector3 b, bool ignoreLevel) =>
        ignoreLevel ? GetOverGroundDistance(a, b) : Vector3.Distance(a, b);

    public static float GetOverGroundDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length();

    public static Vector3 Heading(Vector3 origin, Vector3 target) => target - origin;

    public static Vector3 OverGroundHeading(Vector3 origin, Vector3 target) => (target - origin).Flat;

    public static Vector3 Direction(Vector3 heading) => heading.Normalized;

    public static float Speed(Vector3 direction) => Maths.Clamp01(direction.Length());

    /// <summary>Steering toward a target: a speed of 1 unless it is reached, and a direction of -1..1.</summary>
    public static void ComputeSpeedDirection(SceneObject root, Vector3 target, out float speed, out float direction)
    {
        speed = Speed(Direction(OverGroundHeading(root.Position, target)));
        direction = speed > 0 ? GetDirectionAngleByPosition(root, target) : 0;
    }

    /// <summary>The angle as a share of a half turn: -1..1, negative to the left.</summary>
    public static float DirectionAngle(Vector3 forward, Vector3 direction) => MathTools.SignedVectorAngle(forward, direction) / 180;

    /// <summary>How far the heading points to the right of forward; it grows with the lengths of the vectors.</summary>
    public static float DirectionAngle(Vector3 forward, Vector3 up, Vector3 heading) => Vector3.Dot(Vector3.Cross(forward, heading), up);

    /// <summary>1 for clearly right, -1 for clearly left, else 0.</summary>
    public static float DirectionAngleExt(Vector3 forward, Vector3 up, Vector3 heading) =>
        DirectionAngle(forward, up, heading) switch { > 1 => 1, < -1 => -1, _ => 0 };

    public static float GetDirectionAngleByPosition(SceneObject subject, Vector3 target) =>
        DirectionAngle(subject.Forward, Direction(OverGroundHeading(subject.Position, target)));

    /// <summary>The vector's heading, -180..180.</summary>
    public static float GetVectorAngleInDegree(Vector3 vector) => vector.Heading;

    /// <summary>The vector's heading, 0..360.</summary>
    public static float GetNormalizedVectorAngle(Vector3 vector) => MathTools.NormalizeAngle(vector.Heading);

    /// <summary>How far the subject would have to turn to face the position, -180..180.</summary>
    public static float GetSignedDirectionAngle(SceneObject? subject, Vector3 position) => subject.Exists()
        ? MathTools.SignedAngle(MathTools.NormalizeAngle(GetNormalizedVectorAngle(position - subject.Position) - subject.EulerAngles.Y))
        : 0;

    /// <summary>The position's heading in the subject's own frame, 0..360.</summary>
    public static float GetPositionAngle(SceneObject? subject, Vector3 position) =>
        GetNormalizedVectorAngle(FixInverseTransformPoint(subject, position));

    /// <summary>Positive when the position lies below the subject.</summary>
    public static float LevelDeviation(SceneObject subject, Vector3 position) => subject.Position.Y - position.Y;

    /// <summary>The difference in yaw, 0..180.</summary>
    public static float CourseDeviation(Quaternion origin, Quaternion target) =>
        MathF.Abs(MathTools.SignedAngle(MathTools.SubtractRotation(target, origin).EulerAngles.Y));

    /// <summary>The sine of the position's bearing, positive when it lies to the left.</summary>
    public static float CourseDeviation(SceneObject subject, Vector3 position) =>
        DirectionAngle(subject.Forward, subject.Up, subject.Forward - Direction(position - subject.Position));

    public static Vector3 GetPositionByAngleAndRadius(Vector3 origin, float angle, float radius) =>
        origin + Vector3.FromHeading(angle) * radius;

    public static Vector3 GetPositionByDirectionAndRadius(Vector3 origin, Vector3 direction, float radius) =>
        GetPositionByAngleAndRadius(origin, direction.Heading, radius);

    /// <summary>A point at that angle from the way the subject faces.</summary>
    public static Vector3 GetDirectionPosition(SceneObject? subject, float angle, float distance) =>
        subject.Exists() ? GetPositionByAngleAndRadius(subject.Position, subject.EulerAngles.Y + angle, distance) : Vector3.Zero;

    /// <summary>As far from the start as the end is, at the given level, in the nearest of the directions fanned out from +x.</summary>
    public static Vector3 GetClampedPosition(Vector3 start, Vector3 end, float level, float stepAngle)
    {
        var yaw = Rotations.FromTo(Vector3.Right, end - start).EulerAngles.Y;
        var snapped = stepAngle == 0 ? yaw : MathF.Round(yaw / stepAngle) * stepAngle;
        return GetPositionByAngleAndRadius(start with { Y = level }, 90 + snapped, Vector3.Distance(start, end));
    }

    public static Vector3 RotatePointAroundPivot(Vector3 pivot, Vector3 point, Vector3 angles) =>
        pivot + Rotations.Euler(angles) * (point - pivot);

    public static Vector3 RotatePointAroundPivot(Vector3 pivot, Vector3 point, float yaw) => pivot + Rotations.Yaw(yaw) * (point - pivot);

    /// <summary>Turns the points in place, and returns the same array.</summary>
    [return: NotNullIfNotNull(nameof(points))]
    public static Vector3[]? RotatePointAroundPivot(Vector3 pivot, Vector3[]? points, float yaw)
    {
        foreach (ref var point in points.AsSpan())
            point = RotatePointAroundPivot(pivot, point, yaw);
        return points;
    }

    public static Vector3 GetRandomCirclePosition(Vector3 origin, float radius) => origin + Rng.Rules.InsideCircle().AtHeight(0) * radius;

    /// <summary>In the ring between two radii, at a whole number of degrees.</summary>
    public static Vector3 GetRandomCirclePosition(Vector3 origin, float min, float max)
    {
        var radius = Rng.Rules.Range(min, max);
        return GetPositionByAngleAndRadius(origin, Rng.Rules.Range(0, 360), radius);
    }

    /// <summary>In a box that is centred on the origin or has its lower corner there.</summary>
    public static Vector3 GetRandomRectPosition(Vector3 origin, Vector3 size, bool centered)
    {
        var (x, z, y) = (Draw(size.X), Draw(size.Z), Draw(size.Y));
        return origin + new Vector3(x, y, z);

        float Draw(float length) => length <= 0 ? 0 : centered ? Rng.Rules.Spread(length / 2) : Rng.Rules.Range(0, length);
    }

    public static Vector3 GetRandomRectPosition(Vector3 origin, float x, float z, bool centered) =>
        GetRandomRectPosition(origin, new Vector3(x, 0, z), centered);

    public static Vector3 GetRandomRectPosition(float x, float z, bool centered) => GetRandomRectPosition(Vector3.Zero, x, z, centered);

    /// <summary>In a box centred on the subject and turned with it.</summary>
    public static Vector3 GetRandomRectPosition(SceneObject? subject, Vector3 size) =>
        FixTransformPoint(subject, GetRandomRectPosition(Vector3.Zero, size, centered: true));

    /// <summary>In a circle, at the height of the ground under its centre.</summary>
    public static Vector3 GetRandomPosition(Vector3 position, float radius) => radius == 0
        ? position
        : GetRandomCirclePosition(position, radius) with { Y = GetGroundLevel(position, NearGroundProbe, FarGroundProbe, 0) };

    public static float GetGroundLevel(Vector3 position, float minOffset, float maxOffset, float baseOffset) =>
        GetGroundLevel(position, GroundCheckType.RAYCAST, LayerMask.DefaultRays, minOffset, maxOffset, baseOffset);

    /// <summary>
    /// The ground's height: by a ray down from the lower offset, then from the higher one; failing that, and for the other kinds of
    /// check, the terrain's; failing that, the position's own. The rays pass through <paramref name="ignored"/> and all below it.
    /// </summary>
    public static float GetGroundLevel(
        Vector3 position, GroundCheckType type, LayerMask layers, float minOffset, float maxOffset, float baseOffset,
        SceneObject? ignored = null)
    {
        if (type == GroundCheckType.NONE)
            return position.Y;
        var probed = type == GroundCheckType.RAYCAST ? Probe(minOffset) ?? Probe(maxOffset) : null;
        return probed ?? Terrain.Active?.GroundAt(position).Y ?? position.Y;

        float? Probe(float offset) => LookDown(position, offset - baseOffset, layers, out var hit, ignored) ? hit.Point.Y : null;
    }

    /// <summary>Casts a ray straight down, without end, from a height above the position.</summary>
    public static bool LookDown(Vector3 position, float height, LayerMask layers, out RaycastHit hit, SceneObject? ignored = null)
    {
        var down = new Ray(position + Vector3.Up * height, Vector3.Down);
        return Physics.Raycast(down, out hit, mask: layers, triggers: WorldManager.TriggerInteraction, ignore: ignored);
    }

    /// <summary>From the subject's frame to the world, as if the subject had no scale.</summary>
    public static Vector3 FixTransformPoint(SceneObject? subject, Vector3 point) =>
        subject.Exists() ? subject.Position + subject.ToWorldDirection(point) : point;

    /// <summary>From the world to the subject's frame, as if the subject had no scale.</summary>
    public static Vector3 FixInverseTransformPoint(SceneObject? subject, Vector3 point) =>
        subject.Exists() ? subject.ToLocalDirection(point - subject.Position) : point;

    /// <summary>The same as <see cref="FixTransformPoint"/>: the subject's position counts.</summary>
    public static Vector3 FixTransformDirection(SceneObject? subject, Vector3 direction) => FixTransformPoint(subject, direction);

    /// <summary>The same as <see cref="FixInverseTransformPoint"/>: the subject's position counts.</summary>
    public static Vector3 FixInverseTransformDirection(SceneObject? subject, Vector3 direction) =>
        FixInverseTransformPoint(subject, direction);

    public static Vector3 GetWorldPosition(SceneObject? subject, Vector3 offset) => FixTransformPoint(subject, offset);

    public static Vector3 GetRelativePosition(SceneObject? subject, Vector3 position) => FixInverseTransformPoint(subject, position);
}
