using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>Soft shapes pressed together like clay, each with a colour and the bones that move it.</summary>
/// <example><c>new Sculpture().Add(Shape.Ball(a, 1), colour: red).Add(Shape.Ball(b, 0.6f), 0.3f, pink).ToMesh(triangles: 600)</c></example>
public sealed class Sculpture
{
    private const float Far = 1e6f;

    /// <summary>Bones hand over across a wider band than the fillet, or joints would crease.</summary>
    private const float BoneSpread = 0.04f;

    private readonly List<Lump> lumps = [];

    /// <summary>A box that holds everything added.</summary>
    public (Vector3 Min, Vector3 Max) Extent { get; private set; } = (new(Far), new(-Far));

    /// <summary>Presses a shape on; <paramref name="blend"/> is the width of the fillet where it meets what is there.</summary>
    public Sculpture Add(Shape shape, float blend = 0, Color? colour = null, Binding? bones = null)
    {
        lumps.Add(new(shape, blend, Carves: false, colour ?? Color.White, bones));
        var reach = new Vector3(shape.Reach + blend / 2);
        Extent = (Vector3.Min(Extent.Min, shape.Centre - reach), Vector3.Max(Extent.Max, shape.Centre + reach));
        return this;
    }

    /// <summary>Scoops a shape out of what is there; the hollow takes the colour, when one is given.</summary>
    public Sculpture Carve(Shape shape, float blend = 0, Color? colour = null)
    {
        lumps.Add(new(shape, blend, Carves: true, colour, null));
        return this;
    }

    /// <summary>The same clay, to work on further without changing this.</summary>
    public Sculpture Copy()
    {
        var copy = new Sculpture { Extent = Extent };
        copy.lumps.AddRange(lumps);
        return copy;
    }

    // Sculpting is over before the runtime would get round to optimising it, so the inner loops of this kit ask for that at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 p)
    {
        var distance = Far;
        foreach (var lump in lumps)
        {
            var atLeast = Vector3.Distance(p, lump.Shape.Centre) - lump.Shape.Reach;
            if (atLeast < (lump.Carves ? -distance : distance) + lump.Blend)
                distance = lump.Join(distance, lump.Shape.Distance(p));
        }

        return distance;
    }

    public Vector3 Normal(Vector3 p, float step = 0.004f)
    {
        Vector3 Slope(Vector3 corner) => corner * Distance(p + corner * step);
        return (Slope(new(1, -1, -1)) + Slope(new(-1, -1, 1)) + Slope(new(-1, 1, -1)) + Slope(Vector3.One)).Normalized;
    }

    /// <summary>Where a line from a point inside comes out: the way to seat eyes, horns and buttons on the surface.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        const float Precision = 0.001f;
        direction = direction.Normalized;
        for (var depth = -Distance(inside); depth > 0; depth = -Distance(inside))
            inside += direction * MathF.Max(depth * 0.7f, Precision);

        return inside;
    }

    /// <summary>The finished surface in about so many triangles. No feature thinner than two cells survives.</summary>
    /// <param name="focus">Where triangles are best spent.</param>
    public Shell Cast(int triangles, float cell, int bones = 0, Shape? focus = null)
    {
        var shell = SurfaceNets.Build(this, cell);
        if (bones > 0)
            Skinning.Bind(shell, this, bones);

        shell = Simplifier.Reduce(shell, triangles, focus);
        var shadeReach = Vector3.Distance(Extent.Min, Extent.Max) * 0.06f;
        shell.Change(vertex => vertex with { Colour = Occlusion.Shade(this, vertex, ColourAt(vertex.Position), shadeReach) });
        return shell;
    }

    /// <summary>Fills in each bone's share of a point of the surface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Weigh(Vector3 p, Span<float> weights)
    {
        var distance = Far;
        foreach (var lump in lumps)
        {
            if (lump is not { Carves: false, Bones: { } bones })
                continue;

            var own = lump.Shape.Distance(p);
            var share = Share(distance, own, lump.Blend + BoneSpread);
            distance = lump.Join(distance, own);
            if (share > 0)
            {
                foreach (ref var weight in weights)
                    weight *= 1 - share;

                var (first, second, handOver) = bones.At(p);
                weights[first] += share * (1 - handOver);
                weights[second] += share * handOver;
            }
        }
    }

    private Color ColourAt(Vector3 p)
    {
        var (distance, colour) = (Far, Color.White);
        foreach (var lump in lumps)
        {
            var own = lump.Shape.Distance(p);
            if (lump.Colour is { } paint)
                colour = Maths.Lerp(colour, paint, Share(lump.Carves ? -distance : distance, own, lump.Blend / 2));

            distance = lump.Join(distance, own);
        }

        return colour;
    }

    private static float Share(float distance, float own, float width) => Maths.SmoothRamp(-width - 1e-6f, width, distance - own);

    private sealed record Lump(Shape Shape, float Blend, bool Carves, Color? Colour, Binding? Bones)
    {
        public float Join(float distance, float own) =>
            Carves ? -Shape.SmoothMin(-distance, own, Blend) : Shape.SmoothMin(distance, own, Blend);
    }
}
