namespace Murrel.Desktop;

/// <summary>Decides how many logic frames to run before each picture, so that the game keeps its pace on any display.</summary>
public sealed class FramePacer
{
    public const int MostFramesPerPicture = 5;

    private const double FrameSeconds = 1.0 / 60;

    // A frame may run this much early. Otherwise a 60 Hz display's jitter would give no frame to one picture and two to the next.
    private const double LeadSeconds = FrameSeconds / 4;

    private double owedSeconds = FrameSeconds;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - owedSeconds));

    /// <summary>
    /// The frames that have fallen due. Time beyond the most for one picture is dropped: the game slows rather than leaps.
    /// </summary>
    public int FramesDue(TimeSpan sinceLastAsked)
    {
        owedSeconds = Math.Min(owedSeconds + sinceLastAsked.TotalSeconds, MostFramesPerPicture * FrameSeconds);
        var frames = (int)((owedSeconds + LeadSeconds) / FrameSeconds);
        owedSeconds -= frames * FrameSeconds;
        return frames;
    }
}
