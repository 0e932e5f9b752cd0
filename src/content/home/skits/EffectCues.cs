namespace Murrel.Content.Home;

/// <summary>Starts and stops the particle effects below a skit's props when its clip says so.</summary>
public sealed class EffectCues : Component
{
    public void StartEffect(string name) => Emitter(name).Play();

    public void StopEffect(string name) => Emitter(name).Stop();

    private ParticleEmitter Emitter(string name) => Object.FindChild(name)!.Require<ParticleEmitter>();
}
