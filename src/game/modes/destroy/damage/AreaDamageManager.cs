/*
 * Creates an object with an AreaDamage for each explosion, and gets a call back to AreaDamage for
 * each thing that it reaches. The layer of the victim then decides which component is looked up
 * and what damage it gets; other layers, or a missing component, leave the hit without effect.
 * Initialize finds or adds the holder that explosions are parented to, so it belongs before the
 * first of them.
 */
namespace Murrel.Game.Destroy;

/// <summary>Sets off explosions, and hands each of their hits to whatever takes damage on the object reached.</summary>
public static class AreaDamageManager
{
    private const string HolderName = "Effects";
    private const float PushOnPeople = 2;

    public static int areaDamageCounter { get; private set; }
    public static SceneObject? areaDamageHolder { get; private set; }

    /// <summary>Each explosion shows its sphere.</summary>
    public static bool areaDamageDebug { get; set; } = true;

    public static void Initialize() => areaDamageHolder = Scene.FindByName(HolderName) ?? Scene.Add(HolderName);

    /// <summary>Every <paramref name="name"/> gives the same explosion.</summary>
    public static void AddAreaDamage(string name, Vector3 position, SceneObject? sender = null)
    {
        var area = Scene.Add($"AreaDamage{++areaDamageCounter}");
        area.Add<AreaDamage>().Initialize(new() { position = position }, sender);
        area.SetParent(areaDamageHolder);
    }

    public static void AreaDamage(ProjectileData pd, HitData hit)
    {
        if (hit.gameObject is not { } victim)
            return;

        switch (Layers.NameOf(victim.Layer))
        {
            case TownLayers.Props:
                // Props get a fixed smash, whatever the strength or age of the explosion.
                victim.Get<Props>()?.Damage(ProjectileData.Smash());
                break;
            case TownLayers.Destructibles or TownLayers.Buildings:
                victim.Get<Destructible>()?.Damage(pd);
                break;
            case TownLayers.Vehicles:
                (victim.Get<Vehicle>() ?? VehicleAbove(victim, pd.sender))?.Damage(pd);
                break;
            case TownLayers.Human or TownLayers.Enemies:
                // The copy matters: the explosion reuses its own data for the next victim, which
                // must still find the full strength there.
                victim.Get<Human>()?.Damage(pd with { strength = PushOnPeople });
                break;
        }
    }

    /// <summary>The climb ends at the sender and short of the root.</summary>
    private static Vehicle? VehicleAbove(SceneObject part, SceneObject? sender)
    {
        // With a wheel under a body under a root, the body is examined but the root is not.
        // Stopping at the sender keeps a hit on one of its parts from climbing to the sender's own
        // Vehicle. Without a sender, only the root ends the climb.
        for (var above = part.Parent; above?.Parent is not null && above != sender; above = above.Parent)
        {
            if (above.Get<Vehicle>() is { } vehicle)
                return vehicle;
        }

        return null;
    }
}
