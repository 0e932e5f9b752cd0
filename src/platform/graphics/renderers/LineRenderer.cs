/*
 * Builds the ribbon afresh on each Submit, from the points and the view it is drawn for, and keeps
 * nothing derived from them between calls. Submit reserves the quads, then walks the points with
 * EdgesAt, which gives the two corners at each one, and joins every pair to the pair before. With
 * round ends, WriteCap fills the slots left over.
 */
using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>Shows a ribbon through points that always faces the camera. A texture runs along it once, from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>A round end is a fan of quads, each covering two of its slices.</summary>
    private const int QuadsPerCap = 5;

    /// <summary>Keeps a sharp corner from reaching out farther than twice the line's width.</summary>
    private const float SharpestCorner = 0.5f;

    private static readonly Material Plain = Material.Flat();

    public LineRenderer() => CastsShadows = false;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>When false the points are in the object's space; widths are in metres either way.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        get => MathF.Max(StartWidth, EndWidth);
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public bool HasRoundEnds { get; set; }

    /// <summary>Setting it drops points from the end, or adds some at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            // Growing happens here, so SetCount below only cuts or keeps the length and exposes no
            // unset items. A negative value empties the list.
            while (Points.Count < value)
                Points.Add(default);
            CollectionsMarshal.SetCount(Points, Math.Max(value, 0));
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Of(CollectionsMarshal.AsSpan(Points));
            // Grown after the transform, so that the object's scale does not stretch the width.
            return (InWorldSpace ? box : box.Transformed(Object.WorldMatrix)).Grown(Width / 2);
        }
    }

    protected override Material DefaultMaterial => Plain;

    protected internal override void Submit(DrawList list)
    {
        var segments = Points.Count - 1;
        // EdgesAt divides by the number of segments, so it needs at least one.
        if (segments < 1)
            return;
        // Must match what is written below: 4 points with round ends take 3 + 10 = 13 quads.
        var corners = list.AddQuads(ShownMaterial, segments + (HasRoundEnds ? 2 * QuadsPerCap : 0), Bounds);
        var first = EdgesAt(0, list.View);
        var last = first;
        // Each quad starts from the corners that ended the last one, so bends leave no gap.
        // Afterwards the span begins at the caps' slots.
        for (var i = 1; i <= segments; i++, corners = corners[DrawList.CornersPerQuad..])
        {
            var next = EdgesAt(i, list.View);
            (corners[0], corners[1], corners[2], corners[3]) = (last.Right, last.Left, next.Left, next.Right);
            last = next;
        }

        if (!HasRoundEnds)
            return;
        // The sides are passed in opposite orders because that order decides which way a cap
        // bulges: backward at the first point, onward at the last.
        WriteCap(corners, first.Right, first.Left, list.View);
        WriteCap(corners[(QuadsPerCap * DrawList.CornersPerQuad)..], last.Left, last.Right, list.View);
    }

    private static void WriteCap(Span<Vertex> corners, Vertex from, Vertex to, in View view)
    {
        var hub = new Vertex((from.Position + to.Position) / 2, (from.Uv + to.Uv) / 2, from.Color);
        var side = from.Position - hub.Position;
        var outward = Vector3.Cross(side, view.SightTo(hub.Position).Normalized);
        for (var quad = 0; quad < QuadsPerCap; quad++, corners = corners[DrawList.CornersPerQuad..])
        {
            corners[0] = hub;
            for (var i = 0; i < 3; i++)
            {
                // Quad 0 has its rim at 0, 18 and 36 degrees, and quad 4 ends at 180, on the other
                // edge.
                var (sin, cos) = float.SinCosPi((2f * quad + i) / (2 * QuadsPerCap));
                corners[i + 1] = new(hub.Position + side * cos + outward * sin, from.Uv, from.Color);
            }
        }
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return InWorldSpace ? point : Vector3.Transform(point, Object.WorldMatrix);
    }

    private (Vertex Left, Vertex Right) EdgesAt(int index, in View view)
    {
        var point = PointAt(index);
        var sight = view.SightTo(point).Normalized;
        // An end point is its own missing neighbour; that zero difference must stay zero when
        // normalized, so that the one real segment sets the direction.
        var before = Vector3.Cross(sight, (point - PointAt(index - 1)).Normalized).Normalized;
        var after = Vector3.Cross(sight, (PointAt(index + 1) - point).Normalized).Normalized;
        var across = (before + after).Normalized;
        // Widens a bend to keep the ribbon's breadth: at a right angle both dots are 0.71, so the
        // half width grows 1.41 times. At an end, the larger dot is the real segment's.
        var narrowing = MathF.Max(SharpestCorner, MathF.Max(Vector3.Dot(across, before), Vector3.Dot(across, after)));

        // Counts points, not distance: the middle one of three is at 0.5 however long its segments
        // are.
        var along = index / (Points.Count - 1f);
        var side = across * (float.Lerp(StartWidth, EndWidth, along) / 2 / narrowing);
        var color = Maths.Lerp(StartColor, EndColor, along) * Tint;
        return (new(point + side, new(along, 1), color), new(point - side, new(along, 0), color));
    }
}
