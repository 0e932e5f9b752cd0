namespace Murrel.Platform;

/// <summary>Scales the particle emitter and the sound on its object by something in the climate: rain, wind, nightfall.</summary>
public sealed class WeatherEffect : Component
{
    private ParticleEmitter? emitter;
    private AudioSource? sound;
    private float fullRate;
    private float fullVolume;

    public required Climate Climate { get; init; }

    /// <summary>From 0 for none to 1 for the rate and the volume that they were given.</summary>
    public required Func<Climate, float> Amount { get; init; }

    protected override void OnCreate()
    {
        (emitter, sound) = (Object.Get<ParticleEmitter>(), Object.Get<AudioSource>());
        (fullRate, fullVolume) = (emitter?.Rate ?? 0, sound?.Volume ?? 0);
        OnFrame();
    }

    protected override void OnFrame()
    {
        var amount = Maths.Clamp01(Amount(Climate));
        emitter?.Rate = fullRate * amount;
        sound?.Volume = fullVolume * amount;
    }
}
