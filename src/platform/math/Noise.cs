namespace Murrel.Platform;

/// <summary>Smooth, repeatable noise in 0..1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>Gradient noise on a plane; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var low = Maths.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1f, v), Fade(u));
        var high = Maths.Lerp(Slope(cellX, cellY + 1, u, v - 1f), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), Fade(u));
        return Maths.Clamp01(0.5f + 0.7f * Maths.Lerp(low, high, Fade(v)));
    }

    /// <summary>Layers of <see cref="Perlin"/>, each twice as fine and half as strong as the one before.</summary>
    public static float Fractal(float x, float y, int octaves = 3)
    {
        float sum = 0f, total = 0f, weight = 1f;
        for (var octave = 0; octave < octaves; octave++, weight *= 0.5f)
        {
            sum += weight * Perlin(x / weight + 17.3f * octave, y / weight);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Value noise in space.</summary>
    public static float Solid(Vector3 point)
    {
        var (x, y, z) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y), Maths.FloorToInt(point.Z));
        var (u, v, w) = (Fade(point.X - x), Fade(point.Y - y), Fade(point.Z - z));
        return Maths.Lerp(Maths.Lerp(Row(y, z), Row(y + 1, z), v), Maths.Lerp(Row(y, z + 1), Row(y + 1, z + 1), v), w);

        float Row(int rowY, int rowZ) => Maths.Lerp(Hash(x, rowY, rowZ), Hash(x + 1, rowY, rowZ), u);
    }

    /// <summary>An unrelated value in 0..1 for each cell of a grid.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)z * 0xCB1AB31Fu ^ 0x9E3779B9u;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return (bits >> 8) / (float)(1 << 24);
    }

    private static float Slope(int cellX, int cellY, float u, float v)
    {
        var (sin, cos) = MathF.SinCos(Hash(cellX, cellY) * MathF.Tau);
        return cos * u + sin * v;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
