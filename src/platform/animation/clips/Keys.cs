namespace Murrel.Platform;

/// <summary>Reads a list of keys, in order of time, at any time; before the first and after the last it holds.</summary>
public static class Keys
{
    public static float At(float time, params ReadOnlySpan<ClipKey<float>> keys)
    {
        var (from, to, share) = Around(time, keys);
        return from + (to - from) * share;
    }

    public static Vector3 At(float time, params ReadOnlySpan<ClipKey<Vector3>> keys)
    {
        var (from, to, share) = Around(time, keys);
        return from + (to - from) * share;
    }

    private static (T From, T To, float Share) Around<T>(float time, ReadOnlySpan<ClipKey<T>> keys)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, to.Ease.Between(from.Time, to.Time, time));
    }
}
