namespace Murrel.Game.Rocket;

/// <summary>A kind of equipment, which comes in three levels.</summary>
public sealed record Gear(string Prefix)
{
    public const int Levels = 3;

    public static Gear Thrust { get; } = new("THRUST");

    public static Gear Gas { get; } = new("GAS");

    public static Gear Magnet { get; } = new("MAGNET");

    /// <summary>The lowest level that is equipped, or 0.</summary>
    public int EquippedLevel => Enumerable.Range(1, Levels).FirstOrDefault(level => PlayerEquip.Instance.IsEquipped(NameOf(level)));

    /// <summary>What a level of <see cref="Gas"/> adds to the tank.</summary>
    public static int ExtraGas(int level) => level switch { 1 => 100, 2 => 150, 3 => 200, _ => 0 };

    /// <summary>The name id of an item, such as "GAS_2".</summary>
    public string NameOf(int level) => $"{Prefix}_{level}";
}
