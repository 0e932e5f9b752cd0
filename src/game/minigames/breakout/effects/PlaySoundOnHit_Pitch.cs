namespace Murrel.Game.Breakout;

/// <summary>Sounds when it is hit, a step higher than the last one of its kind, until the scale starts over.</summary>
public sealed class PlaySoundOnHit_Pitch : Component, ICollisionListener
{
    public static float pitch { get; private set; } = 1;

    public required AudioClip Sound { get; init; }
    public float PitchStep { get; init; } = 0.05f;
    public float MaxPitch { get; init; } = 1.3f;

    public void OnCollisionEnter(Collision collision)
    {
        pitch = pitch + PitchStep > MaxPitch ? 1 : pitch + PitchStep;
        Audio.Play(Sound, pitch: pitch);
    }
}
