namespace Murrel.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the change made at the share <paramref name="t"/> of the time, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => InAndOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InAndOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (1 - t) * MathF.Exp(-5 * t) * MathF.Cos(t * 3 * MathF.Tau),
        Ease.Hold => 0,
        _ => t,
    };

    /// <summary>0 before <paramref name="start"/>, 1 after <paramref name="end"/>, and eased between them.</summary>
    public static float Between(this Ease ease, float start, float end, float time) =>
        time >= end ? 1 : time <= start ? 0 : ease.At((time - start) / (end - start));

    private static float InAndOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall that takes one unit of time, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (top, halfSpan) = time < 1 ? (0f, 1f) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfSpan * halfSpan + (time - top) * (time - top);
    }
}
