namespace Murrel.Platform;

/// <summary>A simpler mesh that is shown from some distance on.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh)
{
    /// <summary>The mesh for a distance, given levels in order of distance.</summary>
    public static Mesh Choose(Mesh finest, ReadOnlySpan<DetailLevel> levels, float distance)
    {
        for (var i = levels.Length - 1; i >= 0; i--)
        {
            if (distance >= levels[i].From)
                return levels[i].Mesh;
        }

        return finest;
    }
}
