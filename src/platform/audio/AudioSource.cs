namespace Murrel.Platform;

/// <summary>Plays one clip, and any number of one-shots over it. Sound goes on at time scale 0.</summary>
public sealed class AudioSource : Component
{
    private const float LoudnessSeconds = 0.03f;

    /// <summary>The share of the distance range over which a logarithmic roll-off is brought down to silence.</summary>
    private const float FadeShare = 0.25f;

    [NotCopied]
    private Playback? playback;

    /// <summary>What <see cref="Play()"/> plays. Replacing it stops the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                playback?.Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback: 2 is an octave up and half as long, 0 holds it.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Plays <see cref="Clip"/> whenever the source is enabled.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>0 is heard alike everywhere; 1 is panned and faded by where it is.</summary>
    public float SpatialBlend { get; set => field = Math.Clamp(value, 0, 1); }

    public Rolloff Rolloff { get; set; }

    /// <summary>
    /// For <see cref="Rolloff.Custom"/>: the volume from the minimum distance (0) to the maximum (1). Linear when absent.
    /// </summary>
    public Curve? RolloffCurve { get; set; }

    public float MinDistance { get; set; } = 10;

    public float MaxDistance { get; set; } = 100;

    public MixerGroup? Output { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => Mixer.Current.IsPlaying(this);

    /// <summary>The position in <see cref="Clip"/> in seconds, whatever the pitch; 0 when it does not play.</summary>
    public float PlaybackTime => playback is null ? 0 : (float)(playback.Position / playback.Clip.SampleRate);

    /// <summary>The level (root mean square) of <see cref="Clip"/> where it is playing, before any volume: what a jaw follows.</summary>
    public float Loudness
    {
        get
        {
            if (playback is null)
                return 0;

            var ahead = playback.Clip.Samples[(int)playback.Position..];
            return Audio.LevelOf(ahead[..Math.Min(ahead.Length, (int)(LoudnessSeconds * playback.Clip.SampleRate))]);
        }
    }

    // Not IsRunning: a component that is created before the source may already play it.
    private bool CanPlay => this.Exists() && Enabled && Object.IsActive;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        playback?.Stop();
        playback = CanPlay ? Mixer.Current.Start(Clip, this, isOneShot: false) : null;
    }

    /// <summary>Makes <paramref name="clip"/> the source's clip and plays it from its start.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever is playing. It rings out even if the source is disabled or destroyed meanwhile.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (CanPlay)
            Mixer.Current.Start(clip, this, isOneShot: true, volume);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.Current.Stop(this);

    /// <summary>The share of the volume that is left at a distance.</summary>
    public float VolumeAt(float distance)
    {
        if (distance <= MinDistance || distance >= MaxDistance)
            return distance <= MinDistance ? 1 : 0;

        var along = (distance - MinDistance) / (MaxDistance - MinDistance);
        return Rolloff switch
        {
            Rolloff.Logarithmic => MinDistance / distance * Math.Min(1, (1 - along) / FadeShare),
            Rolloff.Custom when RolloffCurve is not null => RolloffCurve.Evaluate(along),
            _ => 1 - along,
        };
    }

    internal void Forget(Playback ended)
    {
        if (playback == ended)
            playback = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable()
    {
        playback?.Stop();
        Mixer.Current.LetRingOut(this);
    }
}
