/*
 * Blinks the camera's background between a flash colour and the colour it had at start, in a
 * routine that each new flash restarts.
 */
namespace Murrel.Game.Breakout;

/// <summary>Flashes its camera's background twice.</summary>
public sealed class ScreenFlash : Component
{
    private Color originalColor;

    public float FlashDuration { get; init; } = 0.05f;
    public Color FlashColor { get; init; } = Color.White;

    public void Flash()
    {
        // A blink cut short may leave the flash colour showing; the new one still ends on the
        // colour kept at start.
        StopRoutines();
        StartRoutine(Blink(Object.Require<Camera>()));
    }

    protected override void OnStart() => originalColor = Object.Require<Camera>().BackgroundColor;

    private IEnumerator<Wait> Blink(Camera camera)
    {
        foreach (var color in (Color[])[FlashColor, originalColor, FlashColor, originalColor])
        {
            camera.BackgroundColor = color;
            yield return Wait.Seconds(FlashDuration);
        }
    }
}
