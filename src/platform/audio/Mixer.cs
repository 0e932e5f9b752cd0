/*
 * Holds the list of sounding clips that audio sources feed through Start. Step runs three stages
 * over it: each playback takes gain and pitch from its source, the output hands channels to what
 * is audible, then positions advance and finished playbacks leave the list. Stop only marks a
 * playback as over and detaches its source, so the list keeps its length until AdvanceAll, and
 * ended objects are reused by later calls to Start.
 */
namespace Murrel.Platform;

/// <summary>Keeps everything that is sounding, moves it on once a logic frame, and tells the output, if there is one.</summary>
internal sealed class Mixer
{
    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];

    public static Mixer Current => PerHost<Mixer>.Value;

    public event Action<AudioClip>? Started;

    public List<AudioListener> Listeners { get; } = [];

    public float Volume { get; set; } = 1;

    /// <summary>Whether the output stands still, as it does while the game is suspended.</summary>
    public bool IsSilent
    {
        get => Output?.IsSilent ?? field;
        set
        {
            field = value;
            Output?.IsSilent = value;
        }
    }

    public MixerOutput? Output
    {
        get;
        set
        {
            // Channels belong to the output that lent them. Cleared here, they are taken anew from
            // the next output at its first Follow.
            playing.ForEach(playback => playback.ReleaseChannel(cut: true));
            field = value;
            value?.IsSilent = IsSilent;
        }
    }

    private SceneObject? Ears => Listeners.Count > 0 ? Listeners[^1].Object : Camera.Main?.Object;

    public Playback? Start(AudioClip? clip, AudioSource? source, bool isOneShot, float volume = 1, float pitch = 1)
    {
        // Playback and channel wrap their positions by the clip's sample count, so an empty clip
        // is refused.
        if (clip is not { SampleCount: > 0 })
            return null;

        var playback = spare.TryPop(out var used) ? used : new Playback();
        playback.Start(clip, source, isOneShot, volume, pitch);
        playing.Add(playback);
        Started?.Invoke(clip);
        return playback;
    }

    public bool IsPlaying(AudioSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source)
                return true;
        }

        return false;
    }

    public void Stop(AudioSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    public void LetRingOut(AudioSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source)
            {
                // Volume, place and pitch are read one last time, because after LeaveSource
                // nothing updates them.
                playback.FollowSource(Ears);
                playback.LeaveSource();
            }
        }
    }

    public void Step()
    {
        var ears = playing.Count > 0 ? Ears : null;
        foreach (var playback in playing)
            playback.FollowSource(ears);

        // Comes before the advance: a channel taken at position 0 starts at full gain, while one
        // taken later fades in from silence.
        Output?.Follow(playing, Volume);
        AdvanceAll();
    }

    private void AdvanceAll()
    {
        // Survivors slide down over the finished in one pass, in order. With A, B, C and B over, C
        // moves to slot 1 and one entry is cut from the end.
        int kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var playback = playing[i];
            if (!playback.IsOver)
                playback.Advance(FrameSeconds);

            if (playback.IsOver)
                spare.Push(playback.Emptied());
            else
                playing[kept++] = playback;
        }

        playing.RemoveRange(kept, playing.Count - kept);
    }
}
