namespace Murrel.Content;

/// <summary>The score, coins and best of a mini-game, in a row along the top of the screen, beside its back or pause button.</summary>
public sealed record Scoreboard(TextWidget Score, TextWidget Coins, TextWidget Best)
{
    public static Scoreboard AddTo(RectWidget screen, Icon score = Icon.Star, Icon best = Icon.Cup) => new(
        screen.Pill("Score", score, 122).At(Anchor.UpperCentre, -81, -Ui.Corner).Value,
        screen.Pill("Coins", Icon.Coin, 94).At(Anchor.UpperCentre, 43, -Ui.Corner).Value,
        screen.Pill("Best", best, 122).At(Anchor.UpperCentre, 168, -Ui.Corner).Value);
}
