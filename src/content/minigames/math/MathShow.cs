/*
 * Gives the sums game its feedback without deciding anything in it. OnStart subscribes to the
 * controller's events for answers, level rises and the end, and the handlers respond with tweens,
 * popups, sound and pet reactions. OnLateFrame polls the slider while a game is playing and
 * colours the bar.
 */
using Murrel.Game.GameMath;

namespace Murrel.Content.GameMath;

/// <summary>Rewards and rebukes each answer, and turns the bar red and the pet anxious as time runs out.</summary>
internal sealed class MathShow : Component
{
    /// <summary>
    /// Marks on the slider's value. Alarming must stay below Worrying: OnLateFrame tests it first,
    /// and would otherwise never reach yellow.
    /// </summary>
    private const float Worrying = 0.5f, Alarming = 0.22f;
    private const int RightForDelight = 3;

    private int rightInARow;
    private bool wasAlarming;

    public static IEnumerable<Asset> Assets => [Sounds.Correct];

    public required GameMathController Game { get; init; }

    public required Onlooker Pet { get; init; }

    public required Popups Popups { get; init; }

    public required TextWidget Level { get; init; }

    public required ResultPanel Result { get; init; }

    protected override void OnStart()
    {
        Game.Answered += OnAnswered;
        Game.LevelRose += OnLevelRose;
        Game.Ended += isRecord => Result.Announce(isRecord, Pet, sounds: false);
        Pet.React(Reaction.Greeting);
    }

    protected override void OnLateFrame()
    {
        if (!Game.isPlaying)
            return;

        var left = Game.slider.Value;
        Level.Show($"Level {Game.currentLevel}");
        Game.slider.Fill.Sprite = Skin.Jelly(left < Alarming ? Candy.Red : left < Worrying ? Candy.Yellow : Candy.Green);
        // The pet reacts on the frame in which the value drops below 0.22; wasAlarming holds
        // further alarms back until the value has risen again.
        if (left < Alarming && !wasAlarming)
            Pet.React(Reaction.Alarm);
        wasAlarming = left < Alarming;
    }

    private void OnAnswered(int id, int points)
    {
        var answer = Game.answers[id];
        if (points == 0)
        {
            var button = answer.Object.GetInParents<Button>()!.Object;
            // left runs from 1 to 0, giving three full swings whose width shrinks from 8 degrees
            // to none. The sine is zero at both ends, so the button starts and ends upright.
            Tween.Value(button, 1, 0, 0.35f, left => button.LocalEulerAngles = new(0, 0, 8 * left * MathF.Sin(left * 3 * MathF.Tau)))
                .Eased(Ease.Linear);
            rightInARow = 0;
            Pet.React(Reaction.Doubt);
            return;
        }

        Game.expression.Scaled(0.5f).Object.TweenScale(Vector3.One, 0.2f).Eased(Ease.OutBack);
        Popups.Scatter(Icon.Star, answer.ScreenCentre);
        Popups.Say($"+{points}", Game.slider.Widget.ScreenCentre, Candy.Yellow, 0.8f);
        Popups.FlyCoins(1, answer.ScreenCentre, Game.coinValue);
        Audio.Play(Sounds.Correct);
        // The third, sixth and ninth right answers in a row bring Delight; a wrong one sets the
        // count back to 0.
        Pet.React(++rightInARow % RightForDelight == 0 ? Reaction.Delight : Reaction.Approval);
    }

    private void OnLevelRose()
    {
        Popups.Say("Level up!", Level.ScreenCentre, Candy.Yellow, 1.4f);
        Pet.React(Reaction.Triumph);
    }
}
