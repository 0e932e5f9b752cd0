namespace Murrel.Game.Breakout;

/// <summary>Sends out particles where it is hit, and ends the run of blocks: it belongs on the paddle.</summary>
public sealed class EmitParticlesOnHit : Component, ICollisionListener
{
    public int NumberOfParticles { get; init; } = 30;

    public void OnCollisionEnter(Collision collision)
    {
        Object.Require<ParticleEmitter>().Emit(NumberOfParticles, collision.Point);
        GameBreakManager.touch_count = 0;
    }
}
