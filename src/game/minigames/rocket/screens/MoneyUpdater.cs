namespace Murrel.Game.Rocket;

/// <summary>Shows the rocket game's money in the text of its object.</summary>
public sealed class MoneyUpdater : Component
{
    private TextWidget theLabel = null!;

    protected override void OnStart() => theLabel = Object.Require<TextWidget>();

    protected override void OnFrame() => theLabel.ShowNumber(Economy.Instance.WholeFM);
}
