namespace Murrel.Game.Rocket;

/// <summary>For a panel about one product, which the game does not have. It does nothing.</summary>
public sealed class InfoPanelUpdate : Component
{
    public int currentProduct { get; set; }
}
