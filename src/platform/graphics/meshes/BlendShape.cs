namespace Murrel.Platform;

/// <summary>A named deformation: how far each vertex (and, if given, its normal) moves at full weight.</summary>
public sealed class BlendShape(string name, Vector3[] positionOffsets, Vector3[]? normalOffsets = null)
{
    /// <summary>Most shapes move a small part of their mesh, so only those vertices are visited.</summary>
    private readonly int[] moved = Enumerable.Range(0, positionOffsets.Length)
        .Where(i => positionOffsets[i] != default || (normalOffsets?[i] ?? default) != default).ToArray();

    public string Name => name;

    /// <summary>Adds a share (1 is the whole shape) of the deformation to the vertices.</summary>
    public void Apply(Span<Vertex> vertices, float share)
    {
        foreach (var i in moved)
        {
            vertices[i].Position += positionOffsets[i] * share;
            if (normalOffsets != null)
                vertices[i].Normal += normalOffsets[i] * share;
        }
    }
}
