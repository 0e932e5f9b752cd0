namespace Murrel.Platform;

/// <summary>A scene's walkable surface and links, and the path searches made on them.</summary>
internal sealed class NavigationMap
{
    /// <summary>Further agents wait a frame, so that a herd that takes fright all at once does not make the game stutter.</summary>
    private const int SearchesPerFrame = 4;

    private PathSearch? search;
    private int frame;
    private int searchesThisFrame;

    public NavigationSurface? Surface { get; set; }

    public List<NavigationLink> Links { get; } = [];

    public WalkableGrid? Grid => Surface?.Grid;

    /// <summary>The means to search, unless this frame's share is used up.</summary>
    public PathSearch? TakeSearch(WalkableGrid grid)
    {
        if (frame != Time.Frame)
            (frame, searchesThisFrame) = (Time.Frame, 0);
        if (search?.Grid != grid)
            search = new(grid, Links);
        return ++searchesThisFrame <= SearchesPerFrame ? search : null;
    }
}
