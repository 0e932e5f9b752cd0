namespace Murrel.Content.Destroy;

/// <summary>The pieces that house fronts are made of, each described on a wall that faces -z.</summary>
internal static class Facade
{
    /// <summary>How far each layer of trim stands off the one behind it.</summary>
    public const float Proud = 0.05f;

    private static readonly Color GlassLow = Color.Hex(0x4C9BE0), GlassHigh = Color.Hex(0xC4F0FF);

    /// <summary>Describes each wall of a box in turn with its middle at the origin, given its number (0 is the front) and width.</summary>
    public static void EachWall(MeshBuilder m, Vector3 size, Action<int, float> describe) => m.Around(4, wall =>
    {
        var (width, depth) = wall % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
        using (m.At(new(0, 0, -depth / 2)))
            describe(wall, width);
    });

    /// <summary>Walls that darken toward the ground, on a plinth.</summary>
    public static void Walls(MeshBuilder m, Vector3 size, Color color) => m
        .Box(new(0, size.Y / 2, 0), size, Paint.ByHeight(0, color.Deeper(0.12f), size.Y, color.Lighter(0.15f)), 0.35f)
        .Slab(new(0, 0.2f, 0), new(size.X + 0.3f, 0.7f, size.Z + 0.3f), color.Deeper(0.4f), 0.14f);

    /// <summary>Evenly spaced windows across a wall; some have the light on.</summary>
    public static void Windows(MeshBuilder m, float width, float y, int count, bool arched = false)
    {
        for (var i = 0; i < count; i++)
            Window(m, new((i - (count - 1) / 2f) * (width - 1) / count, y), new(1.5f, 1.8f), arched);
    }

    public static void Window(MeshBuilder m, Vector2 centre, Vector2 size, bool arched = false)
    {
        var (low, high) = m.Rng.Chance(0.15f) ? (Palette.Gold, Palette.Cream) : (GlassLow, GlassHigh);
        Pane(m, centre, size, 2, Paint.ByHeight(centre.Y - size.Y / 2, low, centre.Y + size.Y / 2, high), arched);
        Pane(m, centre, size + new Vector2(0.4f), 1, Palette.Snow, arched);
        if (m.IsDistant)
            return;

        Pane(m, centre, size with { X = 0.12f }, 3, Palette.Snow);
        m.Box(new(centre.X, centre.Y - size.Y / 2 - 0.15f, -0.1f), new(size.X + 0.6f, 0.2f, 0.45f), Palette.Snow, 0);
    }

    public static void Door(MeshBuilder m, float x, Color color)
    {
        Pane(m, new(x, 1.35f), new(1.6f, 2.7f), 5, color, arched: true);
        Pane(m, new(x, 1.45f), new(2.1f, 2.9f), 4, Palette.Snow, arched: true);
        if (!m.IsDistant)
            m.Ball(new(x + 0.45f, 1.2f, -0.3f), 0.14f, Palette.Sun, 5);
    }

    /// <summary>A flat shape, so many layers off the wall.</summary>
    public static void Pane(MeshBuilder m, Vector2 centre, Vector2 size, int layer, Paint paint, bool arched = false)
    {
        Vector2[] edge = arched && !m.IsDistant ? [new(1, -1), new(1, 0.4f), new(0.8f, 0.8f), new(0.35f, 1)] : [new(1, -1), new(1, 1)];
        var rows = edge.Length - 1;
        m.Surface(1, rows, PointAt, paint);

        Vector3 PointAt(float u, float v) =>
            new(centre + edge[Maths.RoundToInt(v * rows)] * size / 2 * new Vector2(2 * u - 1, 1), -layer * Proud);
    }

    /// <summary>A striped cloth that curves out and down from a rail.</summary>
    public static void Awning(MeshBuilder m, Vector3 rail, float width, float reach, Color stripe)
    {
        var stripes = (int)(width / 0.9f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var left = rail + Vector3.Right * width * ((float)i / stripes - 0.5f);
            m.Surface(1, m.Segments(3, fewest: 1),
                (u, v) => left + new Vector3(u * width / stripes, Maths.SinDegrees(90 * v) - 1, -reach * Maths.CosDegrees(90 * v)),
                i % 2 == 0 ? stripe : Palette.Snow);
        }
    }
}
