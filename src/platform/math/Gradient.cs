namespace Murrel.Platform;

/// <summary>A colour over time, blended between keys given in rising order; white without keys. It never changes.</summary>
public sealed class Gradient(params ReadOnlySpan<(float Time, Color Color)> keys) : IShared
{
    private readonly (float Time, Color Color)[] keys = keys.ToArray();

    public Gradient(Color from, Color to) : this((0f, from), (1f, to))
    {
    }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Maths.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
