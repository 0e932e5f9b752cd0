namespace Murrel.Content.Proving;

/// <summary>Shows its object's flames for as long as its light burns.</summary>
internal sealed class FlamesWhileLit : Component
{
    protected override void OnLateFrame()
    {
        var (flames, isLit) = (Object.Require<ParticleEmitter>(), Object.Require<Light>().Enabled);
        if (isLit && !flames.IsPlaying)
            flames.Play();
        else if (!isLit && flames.IsPlaying)
            flames.Stop();
    }
}
