namespace Murrel.Content;

/// <summary>A connected patch of triangles that all face along one axis, and so can be flattened by dropping that axis.</summary>
internal sealed class Island(int axis)
{
    public List<int> Triangles { get; } = [];

    public Vector2 Min { get; set; } = new(float.MaxValue);

    public Vector2 Max { get; set; } = new(float.MinValue);

    /// <summary>Its place in the atlas, in pixels.</summary>
    public int Left { get; set; }

    public int Bottom { get; set; }

    public Vector2 Flatten(Vector3 p) => new(p[(axis + 1) % 3], p[(axis + 2) % 3]);

    public float Depth(Vector3 p) => p[axis];
}
