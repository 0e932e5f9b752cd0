namespace Murrel.Game.Destroy;

/// <summary>The names of the layers that decide how a thing in the city takes damage.</summary>
public static class TownLayers
{
    public const string Human = "Human";
    public const string Enemies = "Enemies";
    public const string Props = "Props";
    public const string Vehicles = "Vehicles";
    public const string Destructibles = "Destructibles";
    public const string Buildings = "Buildings";
}
