namespace VYN.World.Utilities;

/// <summary>Rings, arcs, arrows and paths for the gizmo overlay, drawn in its current colour. Angles are in degrees.</summary>
public static class CustomGizmos
{
    private const float FullTurn = 360;
    private const float RingStep = 4;
    private const float LeastStep = 0.5f;
    private const float HeadLength = 0.25f, HeadAngle = 20;
    private const float OrnamentSize = 0.25f;

    /// <summary>A circle in the plane at right angles to <paramref name="up"/>.</summary>
    public static void Circle(Vector3 position, Vector3 up, float radius)
    {
        var spoke = up.AnyPerpendicular() * radius;
        Sweep(0, FullTurn, RingStep, dotted: false, angle => position + Rotations.Around(up, angle) * spoke);
    }

    /// <summary>A level circle in steps of so many degrees.</summary>
    public static void Circle(Vector3 center, float radius, float degrees, bool dotted, string text = "", bool showText = false)
    {
        Sweep(0, FullTurn, degrees, dotted, angle => Around(center, angle, radius));
        Caption(center, radius, text, showText);
    }

    /// <summary>Draws nothing; see the dotted form of <c>Circle</c>.</summary>
    public static void DottedCircle(Vector3 center, float radius) { }

    /// <summary>Draws nothing; circles carry their own captions.</summary>
    public static void Text(string text, Vector3 position, Color? color = null) { }

    public static void ZickZackCircle(Vector3 center, float radius, string text = "", bool showText = false)
    {
        Zigzag(center, radius, OrnamentSize);
        Caption(center, radius, text, showText);
    }

    /// <summary>A circle with teeth, which point inward when inverse.</summary>
    public static void TriCircle(Vector3 center, float radius, string text = "", bool showText = false, bool inverse = false)
    {
        Circle(center, radius, OrnamentStep(radius), dotted: false, text, showText);
        Zigzag(center, radius, inverse ? -OrnamentSize : OrnamentSize);
    }

    /// <summary>A circle with rays, which point inward when inverse.</summary>
    public static void BeamCircle(
        Vector3 center, float radius, float degrees, bool dotted, float length,
        string text = "", bool showText = false, bool inverse = false)
    {
        Circle(center, radius, degrees, dotted, text, showText);
        for (var angle = 0f; angle < FullTurn; angle += MathF.Max(degrees, LeastStep))
            Gizmos.Line(Around(center, angle, radius), Around(center, angle, radius + (inverse ? -length : length)));
    }

    /// <summary>A wire capsule between two points of the subject's frame.</summary>
    public static void Capsule(SceneObject subject, Vector3 start, Vector3 end, float radius)
    {
        (start, end) = (PositionTools.FixTransformPoint(subject, start), PositionTools.FixTransformPoint(subject, end));
        var axis = start.IsNear(end) ? subject.Up : end - start;
        Gizmos.WireSphere(start, radius);
        Gizmos.WireSphere(end, radius);
        for (var angle = 0; angle < FullTurn; angle += 90)
        {
            var side = Rotations.Around(axis, angle) * axis.AnyPerpendicular() * radius;
            Gizmos.Line(start + side, end + side);
        }
    }

    /// <summary>A wire box in the subject's frame.</summary>
    public static void Box(SceneObject subject, Vector3 size, Vector3 center) =>
        Gizmos.WireCube(PositionTools.FixTransformPoint(subject, center), size, subject.Rotation);

    /// <summary>The step that evenly divides an arc reaching <paramref name="angle"/> to either side.</summary>
    public static float GetBestDegrees(float radius, float angle)
    {
        var step = MathF.Min(MathTools.RadianToDegree(0.5f / radius) + 5, 45);
        return angle == 0 ? step : 2 * angle / MathF.Ceiling(2 * angle / step);
    }

    /// <summary>The step that suits a circle: the wider it is, the finer.</summary>
    public static float GetCircleDegrees(float radius) => Maths.Clamp(MathF.Floor(90 / radius) * 1.5f, 1.5f, 90);

    /// <summary>An arc between two angles from the way the subject faces, at the height <paramref name="level"/>.</summary>
    public static void Arc(SceneObject subject, float radius, float degrees, float left, float right, float level, bool dotted) =>
        Sweep(left, right, degrees, dotted, angle => PositionTools.GetDirectionPosition(subject, angle, radius) with { Y = level });

    /// <summary>A level arc between two headings.</summary>
    public static void Arc(Vector3 center, float radius, float degrees, float left, float right, bool dotted) =>
        Sweep(left, right, degrees, dotted, angle => Around(center, angle, radius));

    /// <summary>The two edges of such an arc, as arrows that point outward unless inverted.</summary>
    public static void ArrowArc(SceneObject subject, float radius, float degrees, float left, float right, float level, bool invert)
    {
        var hub = subject.Position with { Y = level };
        foreach (var angle in (ReadOnlySpan<float>)[left, right])
        {
            var rim = PositionTools.GetDirectionPosition(subject, angle, radius) with { Y = level };
            Arrow(invert ? rim : hub, invert ? hub - rim : rim - hub);
        }
    }

    /// <summary>
    /// One round from where the creature stands, its radius drifting by <paramref name="shift"/> a step between two limits.
    /// </summary>
    public static void Orbit(
        SceneObject creature, Vector3 center, float radius, float degrees, float shift, float min, float max, float level)
    {
        center.Y = level;
        var first = PositionTools.GetNormalizedVectorAngle(creature.Position - center);
        var step = MathF.Max(MathF.Abs(degrees), LeastStep);
        Sweep(0, FullTurn, step, dotted: false, PointAt);
        Circle(PointAt(0), Vector3.Up, OrnamentSize);
        Circle(PointAt(FullTurn), Vector3.Up, OrnamentSize);

        Vector3 PointAt(float turned) => Around(center, first + turned * Maths.Sign(degrees), RadiusAt(turned));
        float RadiusAt(float turned) => shift == 0 ? radius : Maths.Clamp(radius + shift * turned / step, min, max);
    }

    /// <summary>The head is always of the standard size.</summary>
    public static void Arrow(Vector3 position, Vector3 direction, float headLength = HeadLength, float headAngle = HeadAngle)
    {
        Gizmos.Ray(position, direction);
        ArrowHead(position + direction, direction);
    }

    public static void ArrowHead(Vector3 position, Vector3 direction, float headLength = HeadLength, float headAngle = HeadAngle)
    {
        if (direction.IsNear(Vector3.Zero))
            return;
        var look = Rotations.Look(direction);
        Gizmos.Ray(position, look * Vector3.FromHeading(180 + headAngle) * headLength);
        Gizmos.Ray(position, look * Vector3.FromHeading(180 - headAngle) * headLength);
    }

    public static void Triangle(Vector3 position, Vector3 direction, float headLength = HeadLength, float headAngle = HeadAngle) =>
        ArrowHead(position, direction, headLength, headAngle);

    /// <summary>A line that keeps clear of both its ends. Unless levels are used, it runs at the height of its start.</summary>
    public static void OffsetPath(Vector3 from, float fromOffset, Vector3 to, float toOffset, bool arrow, bool useLevel)
    {
        if (!useLevel)
            to.Y = from.Y;
        if (Vector3.Distance(from, to) <= fromOffset + toOffset)
            return;
        var (start, end) = (GetPathSection(from, to, fromOffset, inverse: false), GetPathSection(from, to, toOffset, inverse: true));
        Gizmos.Line(start, end);
        if (!arrow)
            return;
        ArrowHead(start, to - from);
        ArrowHead(end, to - from);
    }

    /// <summary>The point so far along the way or, when inverse, so far short of its end.</summary>
    public static Vector3 GetPathSection(Vector3 from, Vector3 to, float length, bool inverse)
    {
        var whole = Vector3.Distance(from, to);
        var along = inverse ? whole - length : length;
        return along < whole ? Maths.Lerp(from, to, along / whole) : to;
    }

    private static Vector3 Around(Vector3 center, float angle, float radius) =>
        PositionTools.GetPositionByAngleAndRadius(center, angle, radius);

    private static float OrnamentStep(float radius) => GetBestDegrees(radius, FullTurn / 2);

    private static void Zigzag(Vector3 center, float radius, float depth)
    {
        var step = OrnamentStep(radius) / 2;
        Sweep(0, FullTurn, step, dotted: false, angle => Around(center, angle, radius + Maths.RoundToInt(angle / step) % 2 * depth));
    }

    private static void Caption(Vector3 center, float radius, string text, bool show)
    {
        if (show && !string.IsNullOrEmpty(text))
            Gizmos.Label(Around(center, 0, radius), text);
    }

    private static void Sweep(float from, float to, float step, bool dotted, Func<float, Vector3> pointAt)
    {
        step = MathF.Max(step, LeastStep);
        for (var i = 0; from + i * step < to; i += dotted ? 2 : 1)
            Gizmos.Line(pointAt(from + i * step), pointAt(MathF.Min(from + (i + 1) * step, to)));
    }
}
