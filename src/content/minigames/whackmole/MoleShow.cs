/*
 * Turns what happens in the round into sight and sound. From OnStart it listens to the hammer's
 * Struck and Missed and the game's Ended, and OnLateFrame follows the clock while the game is in
 * PLAY. It only displays coins and the record, which it reads from ScoreManager and GameManager.
 * OnStruck and OnMissed share the streak in hitsInARow, which decides between praise and a plain
 * score.
 */
using Murrel.Game.WhackMole;

namespace Murrel.Content.WhackMole;

/// <summary>Swings the hammer, counts the last seconds aloud, and has the pet cheer the blows on.</summary>
internal sealed class MoleShow : Component
{
    private const int TickingSeconds = 5;
    private const int HitsForPraise = 5;

    private static readonly string[] Praise = ["Nice!", "Great!", "Super!", "Wow!"];

    private ParticleEmitter dust = null!;
    /// <summary>
    /// Grows with each hit during play and falls to zero on a miss that lands on the ground; a mole
    /// that gets away leaves it alone.
    /// </summary>
    private int hitsInARow;
    private int secondsLeft;

    public static IEnumerable<Asset> Assets =>
        [Sounds.Pop, Sounds.Squeak, Sounds.StepGrass, Sounds.Tick, Sounds.Sparkle, Sounds.Win, Sounds.LevelUp];

    public required GameManager Game { get; init; }

    public required HummerController Hammer { get; init; }

    /// <summary>What shows of the hammer, pivoted at the end of its handle.</summary>
    public required SceneObject Grip { get; init; }

    public required Onlooker Pet { get; init; }

    public required Popups Popups { get; init; }

    public required TextWidget Coins { get; init; }

    /// <summary>The trophy at the top, which shows the best as it stands once a round is over.</summary>
    public required TextWidget Best { get; init; }

    public required Slider Clock { get; init; }

    public required ResultPanel Result { get; init; }

    protected override void OnStart()
    {
        dust = Object.AddEffect(Effects.Puff(0.8f, Palette.Sand));
        Hammer.Struck += OnStruck;
        Hammer.Missed += OnMissed;
        Game.Ended += OnEnded;
        Pet.React(Reaction.Greeting);
    }

    protected override void OnLateFrame()
    {
        if (Game.state != GameManager.State.PLAY)
            return;

        Clock.Value = 1 - GameManager.time;
        // The cast drops the fraction, so 4.8 seconds left counts as 4. Ticks therefore sound on
        // reaching 4, 3, 2, 1 and 0, five in all, the first just after the five-second mark.
        var left = (int)(Game.timeLimit - Game.timer);
        if (left != secondsLeft && left < TickingSeconds)
        {
            Audio.Play(Sounds.Tick);
            Clock.Fill.Sprite = Skin.Jelly(Candy.Red);
        }

        // Kept up to date on every frame of play, so each second ticks once and not once a frame.
        secondsLeft = left;
    }

    private void OnEnded(bool isRecord)
    {
        Best.ShowNumber(GameManager.Record.Value);
        Result.Announce(isRecord, Pet);
    }

    private void OnStruck(MoleController mole)
    {
        // The blow, the swing and the squeak come before the state check, so a hit outside play
        // still looks right but earns no coin, praise or streak.
        mole.Object.Require<MoleAntics>().TakeBlow();
        Swing();
        Audio.Play(Sounds.Squeak, 0.5f, Rng.Looks.Range(0.9f, 1.25f));
        if (Game.state != GameManager.State.PLAY)
            return;

        var point = Popups.Over(mole.Object.Position.Flat + Vector3.Up * 1.8f);
        Coins.ShowNumber(ScoreManager.coin);
        Popups.FlyCoins(1, point, Coins);
        Pet.Dino.LooksAt = mole.Object;
        if (++hitsInARow % HitsForPraise == 0)
        {
            // Every fifth hit moves one word on: 5 gives 5 / 5 - 1 = 0, "Nice!", and 20 gives
            // "Wow!". Min holds the index at the last word for longer streaks.
            Popups.Say(Praise[Math.Min(hitsInARow / HitsForPraise, Praise.Length) - 1], point, Candy.Yellow, 1.3f);
            Audio.Play(Sounds.Sparkle, 0.7f);
            Pet.React(Reaction.Triumph);
        }
        else
        {
            Popups.Say($"+{HummerController.PointsForHit}", point);
            Pet.React(Reaction.Approval);
        }
    }

    private void OnMissed(Ray ray)
    {
        // A tap on a widget, or a ray that never meets the ground, is no miss and leaves the
        // streak whole.
        if (Widgets.IsPointerOverAny || !ray.HitsPlane(Vector3.Zero, Vector3.Up, out var distance))
            return;

        hitsInARow = 0;
        dust.Emit(8, ray.At(distance));
        Audio.Play(Sounds.StepGrass);
    }

    private void Swing()
    {
        // A second blow can come within the 0.26 seconds of the first; its swing starts afresh
        // instead of two tweens turning the same grip.
        Grip.KillTweens();
        Grip.SetActive(true);
        Tween.Value(Grip, 0, 1, 0.26f, t =>
        {
            // The head drops from 30 degrees up, rests on the mole until t = 0.4, then lifts to 55
            // while the grip shrinks away over the last 30%.
            Grip.LocalEulerAngles = new(0, 0, Keys.At(t, (0, -30f), (0.14f, 0f), (0.4f, 0f), (1, -55f)));
            Grip.LocalScale = new(Maths.InverseLerp(1, 0.7f, t));
        }).Eased(Ease.Linear).Then(() => Grip.SetActive(false));
    }
}
