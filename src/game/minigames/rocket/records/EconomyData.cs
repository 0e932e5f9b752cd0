namespace Murrel.Game.Rocket;

/// <summary>The balances of the <see cref="Economy"/>.</summary>
public sealed class EconomyData
{
    public float FM { get; set; }

    public float PM { get; set; }

    public float Energy { get; set; }
}
