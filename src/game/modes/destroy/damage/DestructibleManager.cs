namespace Murrel.Game.Destroy;

/// <summary>The layers of destructible things, and the object under which debris is gathered.</summary>
public static class DestructibleManager
{
    private const string HolderName = "Debris";

    public static int destructibleLayer => Layers.NumberOf(TownLayers.Destructibles);
    public static int buildingLayer => Layers.NumberOf(TownLayers.Buildings);
    public static SceneObject? debrisHolder { get; private set; }

    public static void Initialize() => debrisHolder = Scene.FindByName(HolderName) ?? Scene.Add(HolderName);
}
