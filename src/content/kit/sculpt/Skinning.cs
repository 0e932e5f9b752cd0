/*
 * Bind fills one row of bone weights per vertex from the sculpture, smooths the rows over the
 * mesh, and writes the strongest shares back into the shell's own vertex list. The rows lie end to
 * end in two flat buffers that swap roles each round.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Murrel.Content;

/// <summary>Gives each vertex of a shell to the bones of the lumps that form it, and evens the shares out along the surface.</summary>
internal static class Skinning
{
    private const int SmoothingRounds = 6;

    public static void Bind(Shell shell, Sculpture sculpture, int bones)
    {
        var count = shell.Vertices.Count;
        // Rounded up to whole SIMD vectors: 20 bones with 8 lanes give 24. Average relies on this,
        // and the padding stays zero.
        var stride = (bones + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;
        var (weights, smoothed) = (new float[count * stride], new float[count * stride]);
        Parallel.For(0, count, i => sculpture.Weigh(shell.Vertices[i].Position, weights.AsSpan(i * stride, bones)));

        var fans = new Fans(CollectionsMarshal.AsSpan(shell.Triangles), count);
        for (var round = 0; round < SmoothingRounds; round++)
        {
            // Reading one buffer and writing the other keeps the result independent of thread
            // order.
            Parallel.For(0, count, i => Average(fans[i], weights, smoothed.AsSpan(i * stride, stride)));
            (weights, smoothed) = (smoothed, weights);
        }

        var vertices = shell.Vertices;
        Parallel.For(0, count, i =>
            CollectionsMarshal.AsSpan(vertices)[i] = vertices[i] with { Bones = BoneShares.Strongest(weights.AsSpan(i * stride, bones)) });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Average(ReadOnlySpan<Fans.Blade> fan, float[] weights, Span<float> result)
    {
        for (var bone = 0; bone < result.Length; bone += Vector<float>.Count)
        {
            var sum = Vector<float>.Zero;
            // The result's length doubles as the row stride.
            foreach (var blade in fan)
                sum += new Vector<float>(weights, blade.Next * result.Length + bone);

            (sum / Math.Max(fan.Length, 1)).CopyTo(result[bone..]);
        }
    }
}
