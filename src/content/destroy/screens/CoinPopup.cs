using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>A coin that springs up where the rules put it, and flies into the purse.</summary>
internal sealed class CoinPopup : Component
{
    private const float PopSeconds = 0.25f, FlightSeconds = 0.3f;

    private static readonly Vector2 Scatter = new(90, 50);

    private Vector2 start;
    private Vector2 perch;
    private float takeOff;
    private float age;

    public static SceneObject Template()
    {
        var popup = Ui.Template("AddCoin", 40, 40).At(Anchor.UpperRight).Moving(new CoinPopup());
        popup.Emblem(Icon.Coin, 44);
        popup.Label("Amount", $"+{MissionManager.CoinsPerDeed}", 26, 50, Candy.Orange.Deeper(0.7f)).At(36, 0);
        return popup.Object;
    }

    // Many come at once after an explosion, so each takes its own place and time.
    protected override void OnStart()
    {
        start = Object.Require<RectWidget>().AnchoredPosition;
        perch = start + Rng.Looks.InsideCircle() * Scatter;
        takeOff = PopSeconds + Rng.Looks.Range(0.05f, 0.35f);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        var (popped, flown) = (Ease.OutBack.At(age / PopSeconds), Ease.InQuad.At((age - takeOff) / FlightSeconds));
        Object.Require<RectWidget>().AnchoredPosition = Maths.Lerp(Maths.Lerp(start, perch, popped), CityHud.PurseMouth, flown);
        Object.LocalScale = new(popped * (1 - 0.4f * flown));
        if (flown >= 1)
            Object.Destroy();
    }
}
