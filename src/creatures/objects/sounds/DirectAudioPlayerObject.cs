/*
 * Plays one sound at a time on a source that is added to the owner when first needed. Init
 * prepares that source, and the base constructor that takes a component already calls it. Play
 * draws a clip, stops what is running, prepares the source again and starts a loop or a one-shot.
 */
namespace VYN.World.Objects;

/// <summary>A direct sound that plays its own settings on a source of its own.</summary>
public class DirectAudioPlayerObject : DirectAudioObject
{
    private AudioSource? m_AudioSource;

    public DirectAudioPlayerObject() { }

    public DirectAudioPlayerObject(VYNWorldBehaviour? component, DirectAudioDataObject? source = null) : base(component, source) { }

    public DirectAudioPlayerObject(DirectAudioDataObject? source) : base(source) { }

    public AudioSource? Source => SoundSettings.SourceOf(this, ref m_AudioSource);
    public AudioClip? CurrentClip => Source?.Clip;

    /// <summary>
    /// The owner is tested first, so an inactive one gets no source added.
    /// </summary>
    private AudioSource? LiveSource => Owner is { IsActive: true } && Source is { Enabled: true } source ? source : null;

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        Prepare();
    }

    /// <summary>Sets the source up for the selected clip; false when there is nothing to play or nothing to play it on.</summary>
    public bool Prepare()
    {
        if (LiveSource is not { } source)
            return false;
        source.PlayOnStart = false;
        if (SoundSettings.Prepare(source, Loop))
            return true;
        SoundSettings.ResetSource(source);
        (source.Clip, source.Loop) = (null, false);
        return false;
    }

    public void Play(VYNWorldBehaviour? component)
    {
        base.Init(component);
        Play();
    }

    public void Play()
    {
        if (LiveSource is not { } source)
            return;
        if (!Enabled || SoundSettings.GetNextClip() is not { } clip)
        {
            Stop();
            return;
        }

        // With Loop set and Break off, while clip A plays, drawing B cuts it and drawing A lets it
        // play on.
        var changesLoop = Loop && source.Clip?.Name != clip.Name;
        if (source.IsPlaying && !Break && !changesLoop)
            return;
        // Stop clears the clip, so Prepare must follow it; that puts the clip drawn above on the
        // source, with a new pitch.
        Stop();
        if (!Prepare())
            return;
        if (Loop)
            source.Play();
        else
            source.PlayOneShot(clip);
    }

    public void Stop()
    {
        // Tests the field and not Source, because reading Source could add one just to stop it.
        if (!m_AudioSource.Exists())
            return;
        m_AudioSource.Stop();
        m_AudioSource.Clip = null;
    }
}
