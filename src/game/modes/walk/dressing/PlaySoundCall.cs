namespace Murrel.Game.Walk;

/// <summary>The sounds that a dinosaur's animations ask for by name.</summary>
public sealed class PlaySoundCall : Component
{
    /// <summary>Its steps are heard.</summary>
    public bool MovePlay { get; set; }

    /// <summary>What plays the sounds outside the walk world.</summary>
    public AudioSource? AudioSet { get; init; }

    public AudioClip? MoveAudio { get; set; }

    public AudioClip? HowlingSound { get; init; }

    public AudioClip? DeadAudio { get; init; }

    public AudioClip? AttackAudio { get; init; }

    public AudioClip? DefendAudio { get; init; }

    public void PlayMoveSound() => Play(MovePlay ? MoveAudio : null);

    public void PlayHowlingSound() => Play(HowlingSound);

    public void PlayDeadSound() => Play(DeadAudio);

    public void PlayAttackSound() => Play(AttackAudio);

    public void PlayDefend() => Play(DefendAudio);

    private void Play(AudioClip? clip)
    {
        if (UIWalkScene.Instance is { } screen)
            screen.PlaySound(clip, IsOneShot: true);
        else
            AudioSet?.PlayOneShot(clip);
    }
}
