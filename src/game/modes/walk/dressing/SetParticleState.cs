namespace Murrel.Game.Walk;

/// <summary>Plays its emitters only while some camera sees its object.</summary>
public sealed class SetParticleState : Component, IVisibilityListener
{
    public ParticleEmitter[] ParticleSet { get; init; } = [];

    public void OnBecameVisible() => Array.ForEach(ParticleSet, static emitter => emitter.Play());

    public void OnBecameInvisible() => Array.ForEach(ParticleSet, static emitter => emitter.Stop());
}
