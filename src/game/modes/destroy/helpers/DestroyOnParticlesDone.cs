namespace Murrel.Game.Destroy;

/// <summary>Lets an effect play once, and removes it when its last particle has gone.</summary>
public sealed class DestroyOnParticlesDone : Component
{
    private List<ParticleEmitter> systems = [];

    public void Initialize()
    {
        systems = Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        systems.ForEach(static system => system.Loops = false);
    }

    protected override void OnFrame()
    {
        if (!systems.Exists(static system => system.IsAlive))
            Object.Destroy();
    }
}
