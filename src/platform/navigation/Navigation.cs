namespace Murrel.Platform;

/// <summary>Asks the scene's <see cref="NavigationSurface"/> where one can walk. Without one, nowhere.</summary>
public static class Navigation
{
    /// <summary>Finds the walkable point nearest to a point, if there is one within a distance.</summary>
    public static bool Sample(Vector3 point, out Vector3 walkable, float maxDistance)
    {
        walkable = point;
        return Map.Grid?.Nearest(point, maxDistance, out walkable) >= 0;
    }

    internal static NavigationMap Map => PerScene<NavigationMap>.Value;
}
