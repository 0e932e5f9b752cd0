using System.Diagnostics.CodeAnalysis;

namespace VYN.World.Objects;

/// <summary>Plays one timed sound at a time, for as long as its holder keeps calling <c>Update</c>.</summary>
public class AudioPlayerObject : VYNImpulsTimerObject
{
    private AudioSource? m_AudioSource;
    [NotCopied] private AudioObject? m_AudioData;

    public AudioPlayerObject() { }

    public AudioPlayerObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public AudioSource? Source => SoundSettings.SourceOf(this, ref m_AudioSource);
    public AudioClip? CurrentClip => Source?.Clip;

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        if (Source is { } source)
            SoundSettings.ResetSource(source);
    }

    /// <summary>Takes up a sound and starts its timer. With none, or a silent one, the player stops.</summary>
    public void Play(AudioObject? data)
    {
        if (Source is not { } source || !DrawOrStop(data))
            return;
        if (data == m_AudioData && source.Clip?.Name == data.Selected!.Name)
            return;

        // In this order, an end impulse that is still owed sounds the old setting and not the new one.
        SetImpulseData(data);

        // Another setting's loop would never end, and so never let this one be heard.
        if (data != m_AudioData && source.Loop)
            source.Clip = null;
        m_AudioData = data;
        SetActive(Enabled);
    }

    public override void Stop()
    {
        var endsWithSound = Active && UseEnd;
        SetActive(false);
        m_AudioData = null;
        if (m_AudioSource.OrNull() is not { } source)
            return;

        // Clearing the clip ends a loop but lets a one-shot ring out; stopping the source would cut the end sound before it is heard.
        if (!endsWithSound)
            source.Stop();
        source.Clip = null;
    }

    public override void Action()
    {
        if (m_AudioData is { Enabled: true, Selected: not null } data)
            Sound(data, data.Loop);
    }

    public void PlayLoop(AudioObject? data) => Sound(data, asLoop: true);

    public void PlayOneShot(AudioObject? data) => Sound(data, asLoop: false);

    public void Prepare(AudioObject? data)
    {
        if (data is { Enabled: true } && Source is { } source)
            data.SoundSettings.Prepare(source, data.Loop);
    }

    private void Sound(AudioObject? data, bool asLoop)
    {
        if (Source is not { } source || !DrawOrStop(data) || (source.IsPlaying && !data.Break))
            return;
        source.Stop();
        Prepare(data);
        if (asLoop)
            source.Play();
        else
            source.PlayOneShot(source.Clip);
    }

    private bool DrawOrStop([NotNullWhen(true)] AudioObject? data)
    {
        if (data is { Enabled: true } && data.GetNextClip() is not null)
            return true;
        Stop();
        return false;
    }
}
