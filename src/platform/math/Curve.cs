namespace Murrel.Platform;

/// <summary>A value over time through a row of keys, level before the first and after the last. It never changes.</summary>
public sealed class Curve : IShared
{
    private readonly (float Time, float Value)[] keys;

    private Curve(ReadOnlySpan<(float Time, float Value)> keys, CurveShape shape)
    {
        this.keys = keys.ToArray();
        Shape = shape;
        Array.Sort(this.keys);
    }

    /// <summary>No keys: 0 at all times.</summary>
    public static Curve Empty { get; } = Linear();

    public ReadOnlySpan<(float Time, float Value)> Keys => keys;

    public CurveShape Shape { get; }

    public static Curve Constant(float value) => Linear((0f, value));

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, CurveShape.Linear);

    /// <summary>Eases out of the first key and into the last, and flows through the others without overshooting.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, CurveShape.Smooth);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, CurveShape.Eased);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (Shape == CurveShape.Linear)
            return Maths.Lerp(from.Value, to.Value, t);

        var bend = t * (1f - t) * span * (SlopeAt(next - 1) * (1f - t) - SlopeAt(next) * t);
        return Maths.Lerp(from.Value, to.Value, t * t * (3f - 2f * t)) + bend;
    }

    private float SlopeAt(int key)
    {
        if (Shape == CurveShape.Eased || key == 0 || key == keys.Length - 1)
            return 0f;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}

/// <summary>How a <see cref="Curve"/> joins its keys.</summary>
public enum CurveShape { Linear, Smooth, Eased }
