namespace Murrel.Platform;

/// <summary>The corners that an agent still has before it.</summary>
internal sealed class NavigationPath
{
    private readonly List<bool> linked = [];

    public List<Vector3> Corners { get; } = [];

    public bool IsEmpty => Corners.Count == 0;

    /// <summary>The way to the next corner is a link.</summary>
    public bool IsAtLink => !IsEmpty && linked[0];

    public void Add(Vector3 corner, bool byLink = false)
    {
        Corners.Add(corner);
        linked.Add(byLink);
    }

    public void PassCorner()
    {
        Corners.RemoveAt(0);
        linked.RemoveAt(0);
    }

    public void Clear()
    {
        Corners.Clear();
        linked.Clear();
    }

    /// <summary>As a map would measure it.</summary>
    public float LengthFrom(Vector3 position)
    {
        var length = 0f;
        foreach (var corner in Corners)
        {
            length += (corner - position).Flat.Length();
            position = corner;
        }

        return length;
    }
}
