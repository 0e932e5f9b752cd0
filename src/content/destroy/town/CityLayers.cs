using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The city's layers. Explosions reach 16 to 19.</summary>
internal static class CityLayers
{
    public const int Folk = 16, Props = 17, Vehicles = 18, Buildings = 19, Debris = 20, Enemies = 21, Destructibles = 22, Dinosaur = 23;

    public static void Define()
    {
        Layers.Define(Folk, TownLayers.Human);
        Layers.Define(Props, TownLayers.Props);
        Layers.Define(Vehicles, TownLayers.Vehicles);
        Layers.Define(Buildings, TownLayers.Buildings);
        Layers.Define(Enemies, TownLayers.Enemies);
        Layers.Define(Destructibles, TownLayers.Destructibles);
        Layers.Define(Debris, nameof(Debris));
        Layers.Define(Dinosaur, nameof(Dinosaur));

        // Debris and townsfolk meet only the ground, the walls and the dinosaur. That keeps hundreds of flying parts cheap, and
        // leaves the knocking over to the player.
        foreach (var other in (int[])[Folk, Props, Vehicles, Debris])
        {
            Physics.IgnoreLayerCollision(Debris, other);
            Physics.IgnoreLayerCollision(Folk, other);
        }
    }
}
