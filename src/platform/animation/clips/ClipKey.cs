namespace Murrel.Platform;

/// <summary>A value at a time, and the ease with which it is reached from the key before. Written as a tuple: <c>(0.5f, up)</c>.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
