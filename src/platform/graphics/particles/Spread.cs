namespace Murrel.Platform;

/// <summary>A value drawn afresh for each particle. Written as a number, or as a pair such as (0.5f, 1).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Looks.Range(Min, Max);
}
