namespace Murrel.Game.Rocket;

/// <summary>Removes an effect after a second.</summary>
public sealed class ExplosionController : Component
{
    protected override void OnStart() => Object.Destroy(delay: 1);
}
