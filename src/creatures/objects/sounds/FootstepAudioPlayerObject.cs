/*
 * Times footsteps by speed. SetData chooses the ground and sets up the source; Update then adds up
 * frame time and calls PlayOneShot when a step is due. Without ground data or clips nothing
 * sounds.
 */
namespace VYN.World.Objects;

/// <summary>Plays a step whenever the interval for the walker's speed has passed.</summary>
public class FootstepAudioPlayerObject : VYNOwnerObject
{
    private AudioSource? m_AudioSource;
    private float m_IntervalTimer;

    public FootstepAudioPlayerObject() { }

    public FootstepAudioPlayerObject(VYNWorldBehaviour? component) : base(component) { }

    public FootstepAudioPlayerObject(FootstepAudioPlayerObject? source) : base(source) { }

    public AudioSource? Source => SoundSettings.SourceOf(this, ref m_AudioSource);
    public FootstepAudioDataObject? AudioData { get; private set; }

    /// <summary>Changes to another ground, or to none. All steps on it share one drawn pitch.</summary>
    public void SetData(FootstepAudioDataObject? data)
    {
        AudioData = data;
        Prepare();
    }

    public void Prepare()
    {
        if (AudioData is not null && Source is { } source)
            AudioData.SoundSettings.ApplyTo(source, loop: false);
    }

    public void Update(float speed)
    {
        if (AudioData is not { Clips.Count: > 0 } || Source is not { } source)
            return;
        m_IntervalTimer += Time.Delta;
        var interval = AudioData.Interval.Evaluate(speed);
        // The timer keeps running while the interval is 0, so the first step after a long stand
        // sounds at once.
        if (interval == 0)
        {
            source.Stop();
        }
        else if (interval > 0 && m_IntervalTimer > interval)
        {
            PlayOneShot();
            // Any excess is dropped: with an interval of 0.5, a step at 0.53 restarts from 0 and
            // not from 0.03.
            m_IntervalTimer = 0;
        }
    }

    public void PlayOneShot()
    {
        if (AudioData is not { Clips.Count: > 0 } || Source is not { IsRunning: true } source)
            return;
        // Only the clip changes from step to step; pitch and volume stay as Prepare set them.
        source.Clip = Rng.Rules.Pick(AudioData.Clips);
        source.PlayOneShot(source.Clip);
    }
}
