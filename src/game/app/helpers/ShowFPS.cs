/*
 * Counts frames and, once more than f_UpdateInterval seconds have passed, divides the count by the
 * time that really elapsed and starts again.
 */
using System.Diagnostics;

namespace Murrel.Game;

/// <summary>A developer's aid that shows the frames a second, by the real clock.</summary>
public sealed class ShowFPS : Component
{
    private readonly long began = Stopwatch.GetTimestamp();
    private float f_LastInterval;
    private int i_Frames;
    private float f_Fps;

    public float f_UpdateInterval { get; init; } = 0.5f;

    public required TextWidget FpsText { get; init; }

    private float RealTime => (float)Stopwatch.GetElapsedTime(began).TotalSeconds;

    protected override void OnStart() => (f_LastInterval, i_Frames) = (RealTime, 0);

    protected override void OnFrame()
    {
        i_Frames++;
        var now = RealTime;
        // The right side is evaluated before anything is assigned, so the old count and start time
        // are used: 26 frames in 0.52 s give 50.00.
        if (now > f_LastInterval + f_UpdateInterval)
            (f_Fps, i_Frames, f_LastInterval) = (i_Frames / (now - f_LastInterval), 0, now);
        FpsText.Show($"FPS:{f_Fps:f2}");
    }
}
