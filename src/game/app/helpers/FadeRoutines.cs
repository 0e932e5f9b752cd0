/*
 * Eases the alpha of a widget, sprite or group over a number of seconds. The public routines
 * differ only in the read and write functions that they hand to Fade, which does the stepping with
 * one write a frame.
 */
namespace Murrel.Game;

/// <summary>Routines that take on a colour at once and ease toward its alpha. Each ends early when its target is gone.</summary>
public static class FadeRoutines
{
    public static IEnumerator<Wait> FadeImage(ImageWidget? target, float duration, Color color) => FadeGraphic(target, duration, color);

    public static IEnumerator<Wait> FadeText(TextWidget? target, float duration, Color color) => FadeGraphic(target, duration, color);

    public static IEnumerator<Wait> FadeSprite(SpriteRenderer? target, float duration, Color color) =>
        Fade(target, duration, color.A, sprite => sprite.Color.A, (sprite, alpha) => sprite.Color = color.WithAlpha(alpha));

    public static IEnumerator<Wait> FadeCanvasGroup(WidgetGroup? target, float duration, float targetAlpha) =>
        Fade(target, duration, targetAlpha, group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    private static IEnumerator<Wait> FadeGraphic(Graphic? target, float duration, Color color) =>
        Fade(target, duration, color.A, graphic => graphic.Alpha, (graphic, alpha) => graphic.Color = color.WithAlpha(alpha));

    private static IEnumerator<Wait> Fade<T>(T? target, float duration, float to, Func<T, float> read, Action<T, float> write)
        where T : Component
    {
        if (!target.Exists())
            yield break;

        var from = read(target);
        // With a duration of 2 and frames of 0.5 s, progress runs 0, 0.25, 0.5, 0.75 and the loop
        // ends at 1.
        for (var progress = 0f; progress < 1; progress += Time.Delta / duration)
        {
            write(target, Maths.Lerp(from, to, Maths.SmoothRamp(0, 1, progress)));
            yield return Wait.Frame;
            // The target may have been destroyed during the wait, so it is checked again before
            // the next write.
            if (!target.Exists())
                yield break;
        }

        // The loop ends without writing progress 1, so the exact final alpha is set here.
        write(target, to);
    }
}
