namespace Murrel.Platform;

/// <summary>A seeded random generator. Equal or reversed bounds never throw.</summary>
public sealed class Rng(int seed) : IShared
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>The generator of everything that decides the game.</summary>
    public static Rng Rules => Engine.Current.RulesRng;

    /// <summary>The generator of what is only seen or heard, so that drawing never changes the game.</summary>
    public static Rng Looks => Engine.Current.LooksRng;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>0..1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)FloatSteps;

    /// <summary>Both bounds included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>Up to <paramref name="amount"/> either side of zero.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public bool Chance(float probability) => probability >= 1f || Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InsideCircle() => Vector3.FromHeading(Range(0f, 360f)).XZ * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var y = Spread(1f);
        return Vector3.FromHeading(Range(0f, 360f)) * MathF.Sqrt(1f - y * y) + Vector3.UnitY * y;
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Rotations.Look(OnSphere(), OnSphere());

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
