namespace Murrel.Platform;

/// <summary>What the animator and the clip player share: one clip playing, perhaps another fading out, and their events and pose.</summary>
public abstract class ClipBlender : Component
{
    [NotCopied] private PoseMixer? mixer;
    [NotCopied] private List<ClipEvent>? passed;
    [NotCopied] private Playhead playing;
    [NotCopied] private Playhead fading;
    [NotCopied] private float fadeLength;
    [NotCopied] private float fadeLeft;

    /// <summary>When set, no pose is written while no camera sees this renderer. Time, states, events and root motion go on.</summary>
    public Renderer? PosesOnlyWhileSeen { get; set; }

    /// <summary>Ignores the time scale, as what moves on a pause panel must.</summary>
    public bool UsesUnscaledTime { get; set; }

    private protected ref Playhead Playing => ref playing;

    private protected ref readonly Playhead Fading => ref fading;

    private protected bool IsFading => fadeLeft > 0;

    private protected float FrameTime => UsesUnscaledTime ? Time.FrameLength : Time.Delta;

    private float Weight => IsFading ? Ease.InOutSine.At(1 - fadeLeft / fadeLength) : 1;

    private PoseMixer Mixer => mixer ??= new PoseMixer(Object);

    private protected void Begin(Playhead next, float fadeSeconds)
    {
        if (IsFading)
            Mixer.Freeze();
        else
            Mixer.Thaw();

        fading = playing;
        playing = next;
        fadeLeft = fadeLength = fadeSeconds;
    }

    /// <summary>Moves both clips on by a frame at their own speeds, and gives their blended root motion.</summary>
    private protected Vector3 Advance(float seconds, float playingSpeed, float fadingSpeed)
    {
        passed ??= [];
        var faded = IsFading ? fading.Advance(seconds * fadingSpeed, passed) : Vector3.Zero;
        var played = playing.Advance(seconds * playingSpeed, passed);
        fadeLeft = Math.Max(0, fadeLeft - Math.Abs(seconds));
        return Maths.Lerp(faded, played, Weight);
    }

    private protected void WritePose()
    {
        if (!PosesOnlyWhileSeen.Exists() || PosesOnlyWhileSeen.IsVisible)
            Mixer.Apply(fading, playing, Weight);
    }

    /// <summary>Last in a step, because a receiver may do anything to this component.</summary>
    private protected void SendEvents()
    {
        while (passed is [var next, ..])
        {
            passed.RemoveAt(0);
            Object.Send(next.Message, next.Argument);
        }
    }
}
