/*
 * Animates one coin from where it is placed to the purse, and gathers coins that arrive close
 * together into one sum. The static Teller is the state that the coins share: a new coin joins it
 * while it still waits to take off, and otherwise becomes the teller itself. Either way the new
 * coin makes the teller count, which raises the sum and puts off its departure. OnFrame then
 * derives position and scale from the coin's age alone, apart from the short swell.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>
/// A coin that springs up where the rules put it, and flies into the purse. Of a shower of them, the first shows
/// the sum and the others are only small change.
/// </summary>
internal sealed class CoinPopup : Component
{
    private const float PopSeconds = 0.25f, FlightSeconds = 0.3f, SumSeconds = 0.5f, LongestWait = 2;
    private const float SmallChange = 0.6f;

    private static readonly Vector2 Scatter = new(70, 30);

    private Vector2 start;
    private Vector2 perch;
    private float takeOff;
    private float age;
    private float size = 1;
    private float swell;
    private int sum;

    /// <summary>The one that shows the sum, or last did.</summary>
    private static CoinPopup? Teller { get; set; }

    private TextWidget Amount { get; set; } = null!;

    public static SceneObject Template()
    {
        var popup = Ui.Template("AddCoin", 40, 40).At(Anchor.UpperRight).Moving(new CoinPopup());
        popup.Emblem(Icon.Coin, 44);
        popup.Object.Require<CoinPopup>().Amount =
            popup.Label("Amount", $"+{MissionManager.CoinsPerDeed}", 32, 76, Candy.Orange.Deeper(0.7f)).At(54, 0);
        return popup.Object;
    }

    protected override void OnStart()
    {
        // The position is read only once, so the coin must have been placed before it starts. The
        // teller keeps perch equal to start and so pops up on the spot.
        perch = start = Object.Require<RectWidget>().AnchoredPosition;
        // Exists comes first because Teller may be null, or a coin that has already been
        // destroyed. A teller in flight no longer counts, so the next coin opens a new sum.
        if (Teller.Exists() && Teller.age < Teller.takeOff)
        {
            Amount.Object.SetActive(false);
            (size, takeOff) = (SmallChange, Rng.Looks.Range(0.1f, 0.3f));
            // The (-1, 1) shifts the scatter to the left and upwards, away from the teller's
            // amount, which stands to the right of its coin.
            perch = start + (Rng.Looks.InsideCircle() + new Vector2(-1, 1)) * Scatter;
        }
        else
        {
            Teller = this;
        }
        Teller.Count();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        var (popped, flown) = (Ease.OutBack.At(age / PopSeconds), Ease.InQuad.At((age - takeOff) / FlightSeconds));
        // The inner step goes from start to perch and the outer one on to the purse, so a small
        // coin that takes off before its pop is over still moves smoothly.
        Object.Require<RectWidget>().AnchoredPosition = Maths.Lerp(Maths.Lerp(start, perch, popped), CityHud.PurseMouth, flown);
        swell = Maths.MoveTowards(swell, 0, 2 * Time.Delta);
        // The coin shrinks to 60 per cent by the time it reaches the purse. A swell of 0.3 is gone
        // after 0.15 seconds.
        Object.LocalScale = new((size + swell) * popped * (1 - 0.4f * flown));
        if (flown >= 1)
            Object.Destroy();
    }

    /// <summary>
    /// Called on the teller by each new coin, itself included. With coins at 0, 0.2 and 0.4
    /// seconds, take-off moves from 0.5 to 0.7 to 0.9. LongestWait stops a steady stream from
    /// holding the sum back beyond an age of 2 seconds.
    /// </summary>
    private void Count()
    {
        (sum, swell, takeOff) = (sum + MissionManager.CoinsPerDeed, 0.3f, MathF.Min(age + SumSeconds, LongestWait));
        Amount.Show($"+{sum}");
    }
}
