/*
 * Builds the block game's screen and keeps it up to date as the game reports time, points and the
 * end of a round. AddTo creates the component and fills its fields, and OnStart then points the
 * tutorial hand at a block. In play, TimeLabel and CurrentPoints refresh the pills, with sounds
 * and cheers; at the end TotalScore fills in the result panel and ShowBestScore opens it after a
 * short wait. New records are judged against bestBefore, the best score as it stood when the
 * screen was built.
 */
using Murrel.Game;
using Murrel.Game.Blocks;
using Murrel.Game.Rocket;

namespace Murrel.Content.Blocks;

/// <summary>Answers the messages that the block game sends to "GUIManager": time, points, hint and result.</summary>
internal sealed class BlockDisplay : Component
{
    private const int HopsPerCheer = 25;
    private const float HurrySeconds = 10, ResultDelay = 1.3f;

    /// <summary>Each hop plays the next note of a tune that climbs and comes down again.</summary>
    private static readonly Asset<AudioClip>[] Notes =
    [
        .. "C5 D5 E5 G5 A5 C6 A5 G5 E5 G5 A5 G5 E5 D5 C5 G4".Split()
            .Select(note => Sounds.Effect(() => Instrument.Marimba.Play(Tune.PitchOf(note), 0), "Note")),
    ];

    private BlockManager manager = null!;
    private Hopper hopper = null!;
    private TextWidget time = null!;
    private TextWidget points = null!;
    private TextWidget best = null!;
    private RectWidget tutorial = null!;
    private RectWidget hand = null!;
    private Popups popups = null!;
    private ResultPanel result = null!;
    private int bestBefore;

    public static IEnumerable<Asset> Assets => [.. Notes, Sounds.Tick, Sounds.Sparkle, Sounds.Win, Sounds.LevelUp, Sounds.Ding];

    public static void AddTo(Stage stage, BlockManager manager, Hopper hopper)
    {
        var display = stage.Add(SceneParts.Display).Add(new BlockDisplay { manager = manager, hopper = hopper });
        display.bestBefore = (int)Score.Read(Score.HopBestKey).amount;

        var screen = stage.Canvas();
        screen.BackButton(LittleGame.Leave).OnBackKey();
        display.points = screen.Pill("Score", Icon.Star, 104).At(Anchor.UpperCentre, -90, -Ui.Corner).Value;
        display.time = screen.Pill("Time", Icon.Clock, 126).At(Anchor.UpperCentre, 41, -Ui.Corner).Value;
        display.best = screen.Pill("Best", Icon.Cup, 108, $"{display.bestBefore}").At(Anchor.UpperCentre, 175, -Ui.Corner).Value;
        // Hint and hand share this group, so switching it off hides both.
        display.tutorial = screen.Group("Tutorial");
        display.tutorial.Hint("Tap the next lily pad, quickly!").At(Anchor.LowerCentre, 0, 32);
        display.hand = display.tutorial.Group("Hand", 0, 0).Moving(new WorldPin());
        display.hand.Emblem(Icon.Hand, 76).At(24, -22).Moving(new Idle { Bob = 8, Seconds = 0.8f });
        display.popups = Popups.AddTo(screen);
        display.result = AddResult(screen);
    }

    public void TimeLabel(string text)
    {
        // Repeats of the same text end here, so a hurried clock ticks once for each change of the
        // label.
        if (time.Text == text)
            return;

        time.Text = text;
        if (manager.currentTime >= HurrySeconds)
            return;

        time.Color = Candy.Orange.Lighter(0.3f);
        Audio.Play(Sounds.Tick);
    }

    /// <summary>
    /// Only hides the tutorial, whatever its name suggests; TotalScore calls it too, so that the
    /// hint is gone by the result.
    /// </summary>
    public void CheckShowTutorial() => tutorial.Object.SetActive(false);

    public void CurrentPoints(int total)
    {
        points.ShowNumber(total);
        if (total > bestBefore)
            best.ShowNumber(total);
        // The sixteen notes repeat: hops 1 and 17 both play the first. The total must be at least
        // 1, as 0 would give the index -1.
        Audio.Play(Notes[(total - 1) % Notes.Length]);
        // With a best of 40 this is true at 41 and not again at 42. It counts on points rising by
        // one, and without an earlier best it stays false.
        var isNewBest = bestBefore > 0 && total == bestBefore + 1;
        if (!isNewBest && total % HopsPerCheer != 0)
            return;

        var place = Screen.Size * new Vector2(0.5f, 0.74f);
        popups.Say(isNewBest ? "New best!" : $"{total} hops!", place, Candy.Yellow, 1.4f);
        popups.Scatter(Icon.Star, place, 150);
        Audio.Play(Sounds.Sparkle);
    }

    public void TotalScore(int total)
    {
        result.Score.ShowNumber(total);
        CheckShowTutorial();
        // With time left the round ended some other way, so the pet's cheer and the words about
        // time are left out.
        if (manager.currentTime > 0)
            return;

        hopper.FaceCamera();
        hopper.Pet.React(Reaction.Triumph);
        popups.Say("Time's up!", Screen.Size * new Vector2(0.5f, 0.6f), Candy.Yellow, 1.5f);
        Audio.Play(Sounds.Ding);
    }

    public void ShowBestScore() => CallLater(OpenResult, ResultDelay);

    public void UpdateBestScore(int score)
    {
        best.ShowNumber(score);
        result.Best.ShowNumber(score);
    }

    /// <summary>
    /// The blocks must exist by now, with a breakable one in row 0 for the hand to point at.
    /// </summary>
    protected override void OnStart() => hand.Object.Require<WorldPin>().Target =
        Scene.FindAll<BlockBehavior>().Find(block => block is { canBeBroken: true, Row: 0 })!.Object;

    // This game pays no coins, so the best score has the row to itself.
    private static ResultPanel AddResult(RectWidget screen)
    {
        var result = screen.ResultPanel("ResultPanel", "Well played!", LittleGame.Reload, LittleGame.Leave);
        result.Card.At(0, 70);
        result.Coins.Object.Parent!.SetActive(false);
        result.Best.Object.Parent!.Require<RectWidget>().At(6, -30);
        return result;
    }

    private void OpenResult()
    {
        result.Object.SetActive(true);
        // UpdateBestScore leaves bestBefore alone, so a record still shows after the new best is
        // written. A first score above 0 counts as one here, though CurrentPoints doesn't hail it.
        result.Announce(manager.currentPoints > bestBefore, hopper.Pet);
    }
}
