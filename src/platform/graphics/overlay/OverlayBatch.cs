using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>The flat triangles drawn over everything else, in the order added, in screen pixels with y up.</summary>
public sealed class OverlayBatch
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<OverlayRun> runs = [];

    /// <summary>Raised for each drawn frame, to have the batch filled. Handlers last as long as the host.</summary>
    public static event Action<OverlayBatch> Filling
    {
        add => PerHost<Painters>.Value.All += value;
        remove => PerHost<Painters>.Value.All -= value;
    }

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<OverlayRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Empties the batch and has it filled for this frame: gizmos first, then whoever handles <see cref="Filling"/>.</summary>
    public void Refill()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        Clip = null;
        Gizmos.Paint(this);
        PerHost<Painters>.Value.All?.Invoke(this);
    }

    /// <summary>Adds triangles whose indices count from the first of the given corners. No texture means plain colour.</summary>
    public void Add(Texture? texture, ReadOnlySpan<OverlayVertex> corners, ReadOnlySpan<int> triangles)
    {
        texture ??= Texture.White;
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != Clip)
            runs.Add(new(texture, Clip, indices.Count, 0));
        runs[^1] = runs[^1] with { IndexCount = runs[^1].IndexCount + triangles.Length };
        foreach (var index in triangles)
            indices.Add(vertices.Count + index);
        vertices.AddRange(corners);
    }

    public void AddTriangle(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c) => Add(texture, [a, b, c], [0, 1, 2]);

    /// <summary>Adds a quad whose corners go round it in either direction.</summary>
    public void AddQuad(Texture? texture, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d) =>
        Add(texture, [a, b, c, d], [0, 1, 2, 0, 2, 3]);

    /// <summary>Adds an upright rectangle that shows the whole texture, or the given part of it.</summary>
    public void AddRect(Texture? texture, Rect area, Color color, Rect? uvs = null)
    {
        var uv = uvs ?? Rect.Unit;
        AddQuad(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        OverlayVertex Corner(float x, float y) =>
            new(new(area.X + area.Width * x, area.Y + area.Height * y), new(uv.X + uv.Width * x, uv.Y + uv.Height * y), color);
    }

    private sealed class Painters
    {
        public Action<OverlayBatch>? All;
    }
}
