using VYN.Creatures;

namespace Murrel.Game.Walk;

/// <summary>What both spawners do with a hostile creature that they have just brought in.</summary>
internal static class Hostiles
{
    public static void Ready(SceneObject creature)
    {
        creature.Require<GiveAttack>().IsSpawn = true;

        // The pool places only the root, from which the creature had wandered in its last life.
        var control = creature.Require<VYNCreatureControl>();
        control.Object.Position = creature.Position;
        control.Reset();
        creature.GetInChildren<GetFollowBlood>()?.SetBloodProgress(1);
        creature.GetInChildren<MapMarker>()?.show();
    }
}
