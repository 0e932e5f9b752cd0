/*
 * Compares the text's change count each frame and plays one short swell when it differs.
 */
namespace Murrel.Content;

/// <summary>Makes a widget swell for a moment whenever a text changes.</summary>
public sealed class HopOnChange : Component
{
    private const float Seconds = 0.25f;
    private const float Swell = 0.22f;

    private int seenChanges;
    /// <summary>
    /// Starts as finished, so nothing hops before the first change.
    /// </summary>
    private float age = Seconds;

    public required TextWidget Watched { get; init; }

    protected override void OnStart() => seenChanges = Watched.Changes;

    protected override void OnLateFrame()
    {
        if (age >= Seconds && seenChanges != Watched.Changes)
            age = 0;
        // Also updated during a hop, so changes made meanwhile neither restart it nor queue
        // another.
        seenChanges = Watched.Changes;
        if (age >= Seconds)
            return;

        age += Time.FrameLength;
        // Half a sine wave: 1.22 midway, and back to 1 at the end.
        Object.LocalScale = new Vector3(1 + Swell * MathF.Sin(Maths.Clamp01(age / Seconds) * MathF.PI));
    }
}
