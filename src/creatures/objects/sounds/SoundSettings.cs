namespace VYN.World.Objects;

/// <summary>
/// What timed sounds, direct sounds and footsteps have in common: the clips, the choice among them, and the set-up of a source.
/// </summary>
public sealed class SoundSettings
{
    private const int MostDraws = 5;

    public float Volume = 0.5f;
    public float MinPitch = 1, MaxPitch = 1.5f, PitchMaximum = 10;
    public float MinDistance = 2, MaxDistance = 7, DistanceMaximum = 7;
    public Rolloff RolloffMode;
    public MixerGroup? MixerGroup;

    private AudioClip? m_Selected;

    public List<AudioClip?> Clips { get; set => field.Refill(value); } = [];

    /// <summary>The clip drawn last; the first read draws one.</summary>
    public AudioClip? Selected => m_Selected ?? GetNextClip();

    /// <summary>A source as it is before any setting has been applied to it.</summary>
    public static void ResetSource(AudioSource source)
    {
        source.Rolloff = Rolloff.Logarithmic;
        source.Volume = 0.5f;
        source.Pitch = 1;
        source.MinDistance = 10;
        source.MaxDistance = 100;
        source.SpatialBlend = 1;
    }

    /// <summary>A player's own source, which is added to its owner when it is first needed.</summary>
    public static AudioSource? SourceOf(VYNOwnerObject player, ref AudioSource? source) =>
        source = source.OrNull() ?? player.Owner?.Add<AudioSource>();

    public void Copy(SoundSettings? source) => OwnSettings.Copy(source, this);

    /// <summary>Draws a clip, trying not to repeat the last. An empty entry keeps the last.</summary>
    public AudioClip? GetNextClip()
    {
        if (Clips.Count == 0)
            return null;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var drawn = Rng.Rules.Pick(Clips);
            if (drawn != m_Selected || drawn is null || Clips.Count < 2)
                return m_Selected = drawn ?? m_Selected;
        }

        return m_Selected;
    }

    /// <summary>Sets everything but the clip, with a newly drawn pitch.</summary>
    public void ApplyTo(AudioSource source, bool loop)
    {
        // A sound begun in a pause would get pitch 0, never end, and keep its player from every later one.
        var timeScale = Time.Scale > 0 ? Time.Scale : 1;
        source.Pitch = Rng.Rules.Range(MinPitch, MaxPitch) * timeScale;
        (source.Volume, source.Loop, source.SpatialBlend) = (Volume, loop, 1);
        (source.Rolloff, source.MinDistance, source.MaxDistance) = (RolloffMode, MinDistance, MaxDistance);
        source.Output = MixerGroup ?? source.Output;
    }

    /// <summary>Puts the selected clip on the source and applies the settings; false, with nothing done, when there is no clip.</summary>
    public bool Prepare(AudioSource source, bool loop)
    {
        if (Selected is not { } clip)
            return false;
        source.Clip = clip;
        ApplyTo(source, loop);
        return true;
    }
}
