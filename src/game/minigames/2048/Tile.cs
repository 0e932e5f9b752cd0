namespace Murrel.Game.Game2048;

/// <summary>A numbered tile of the board.</summary>
public sealed class Tile : Component
{
    public const string Tag = "Tile";

    public int value { get; private set; }

    /// <summary>How many doublings the value is: 1 for 2, 11 for 2048.</summary>
    public int power { get; private set; }

    public static string MaterialPath(int value) => $"Materials/{value}";

    public void setValue(int value)
    {
        (this.value, power) = (value, BitOperations.Log2((uint)value));
        Object.Require<Renderer>().Material = Resources.Load<Material>(MaterialPath(value));
    }
}
