namespace Murrel.Desktop;

/// <summary>The repeating patterns from which the shaders make clouds, ripples and caustics.</summary>
internal static class Patterns
{
    /// <summary>Red is the thickness of cloud: broad banks with round billows at their edges.</summary>
    public static Asset<Texture> Clouds { get; } = Repeating(256, TextureFilter.Linear, uv =>
    {
        var thickness = 0.7f * Billows(uv, 5) + 0.24f * Billows(uv, 14) + 0.06f * Billows(uv, 30);
        return new(thickness * 1.25f - 0.25f, 0, 0);
    });

    /// <summary>Red and green are the slope of water; blue is the net of light under it.</summary>
    public static Asset<Texture> Ripples { get; } = Repeating(256, TextureFilter.Mipmapped, uv =>
    {
        var bent = uv + 0.012f * Vector2.Sin(new Vector2(uv.Y * 7, uv.X * 6) * MathF.Tau);
        var (nearest, second) = CellDistances(bent, 6);
        var slope = new Vector2(0.5f) + SlopeOfWaves(uv);
        return new(slope.X, slope.Y, MathF.Pow(Maths.Clamp01(1 - (second - nearest) * 2.6f), 3));
    });

    /// <summary>Makes them in the background, so that no frame has to wait for them.</summary>
    public static void Prepare() => Task.Run(() => Parallel.Invoke(Clouds.Make, Ripples.Make));

    private static Asset<Texture> Repeating(int size, TextureFilter filter, Func<Vector2, Color> colorAt) => Asset.Of(() =>
    {
        var texture = Texture.Generated(size, size, colorAt, TextureWrap.Repeat);
        texture.Filter = filter;
        return texture;
    });

    private static float Billows(Vector2 uv, int cells) => 1 - MathF.Pow(CellDistances(uv, cells).Nearest, 1.5f) * 1.3f;

    private static Vector2 SlopeOfWaves(Vector2 uv)
    {
        // Whole numbers of crests across the texture, so that it repeats.
        ReadOnlySpan<Vector2> waves = [new(5, 2), new(-3, 6), new(7, -4), new(2, 9), new(-10, -3), new(12, 7), new(-6, 13)];
        var slope = Vector2.Zero;
        foreach (var wave in waves)
            slope += wave.Normalized * MathF.Cos(MathF.Tau * (Vector2.Dot(uv, wave) + Noise.Hash((int)wave.X))) * 0.11f;
        return slope;
    }

    /// <summary>The distances, in cells, to the two nearest of points scattered one to a cell.</summary>
    private static (float Nearest, float Second) CellDistances(Vector2 uv, int cells)
    {
        var place = uv * cells;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (Maths.FloorToInt(place.X) + i % 3 - 1, Maths.FloorToInt(place.Y) + i / 3 - 1);
            var (column, row) = ((x + cells) % cells, (y + cells) % cells);
            var distance = Vector2.Distance(place, new(x + Noise.Hash(column, row, cells), y + Noise.Hash(column, row, -cells)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return (nearest, second);
    }
}
