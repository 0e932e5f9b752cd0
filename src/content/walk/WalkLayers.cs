using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The layers of the walk world. The ground is on the default one.</summary>
public static class WalkLayers
{
    public const int Player = 8;
    public const int Creatures = 9;

    /// <summary>The big things: the camera keeps in front of them, and the lake mirrors them.</summary>
    public const int Landmarks = 10;

    /// <summary>Trunks, boulders and the world's fence, which stop feet but not the camera.</summary>
    public const int Obstacles = 11;

    /// <summary>What only the map's camera sees.</summary>
    public const int Map = 12;

    /// <summary>The rocks that face the cliffs. Creatures steer round them, but are never held by them.</summary>
    public const int Crags = 13;

    /// <summary>The falling stream, which the camera keeps in front of and the player cannot walk into. Rays skip it.</summary>
    public const int Falls = Layers.IgnoreRaycast;

    public static void Define()
    {
        Layers.Define(Player, WalkNames.PlayerLayer);
        Layers.Define(Creatures, nameof(Creatures));
        Layers.Define(Landmarks, nameof(Landmarks));
        Layers.Define(Obstacles, nameof(Obstacles));
        Layers.Define(Map, nameof(Map));
        Layers.Define(Crags, nameof(Crags));
        Physics.IgnoreLayerCollision(Creatures, Crags);
        for (var other = 0; other < Layers.Count; other++)
            Physics.IgnoreLayerCollision(Falls, other, ignore: other != Player);
    }
}
