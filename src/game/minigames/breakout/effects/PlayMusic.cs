/*
 * Starts one looping clip, then copies Time.Scale into its pitch each frame, so a scale of 0.5
 * gives a pitch of 0.5.
 */
namespace Murrel.Game.Breakout;

/// <summary>Loops music that slows down with the game.</summary>
public sealed class PlayMusic : Component
{
    private AudioSource _localAudio = null!;

    public required AudioClip BackgroundMusic { get; init; }

    protected override void OnStart()
    {
        _localAudio = Object.GetOrAdd<AudioSource>();
        _localAudio.Loop = true;
        _localAudio.Play(BackgroundMusic);
    }

    protected override void OnFrame() => _localAudio.Pitch = Time.Scale;
}
