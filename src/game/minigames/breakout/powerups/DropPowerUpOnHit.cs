namespace Murrel.Game.Breakout;

/// <summary>Makes a block pay a coin and drop something when it is hit.</summary>
public sealed class DropPowerUpOnHit : Component, ICollisionListener
{
    public required SceneObject effect_obj { get; init; }

    public void OnCollisionEnter(Collision collision)
    {
        if (GameBreakManager.instance.IsOver)
            return;
        GameBreakManager.instance.SetCoin(1);
        effect_obj.Clone(Object.Position, Quaternion.Identity);
    }
}
