namespace Murrel.Content;

/// <summary>For each vertex, the triangles around it, each told by its two other corners in winding order.</summary>
internal sealed class Fans
{
    private readonly int[] starts;
    private readonly Blade[] blades;

    public Fans(ReadOnlySpan<int> triangles, int vertexCount)
    {
        starts = new int[vertexCount + 1];
        blades = new Blade[triangles.Length];
        foreach (var vertex in triangles)
            starts[vertex]++;

        for (var vertex = 1; vertex <= vertexCount; vertex++)
            starts[vertex] += starts[vertex - 1];

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            blades[--starts[a]] = new(b, c, i / 3);
            blades[--starts[b]] = new(c, a, i / 3);
            blades[--starts[c]] = new(a, b, i / 3);
        }
    }

    public ReadOnlySpan<Blade> this[int vertex] => blades.AsSpan(starts[vertex], starts[vertex + 1] - starts[vertex]);

    /// <summary>One triangle of a fan.</summary>
    public readonly record struct Blade(int Next, int Last, int Triangle);
}
