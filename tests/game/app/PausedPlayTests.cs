using System.Globalization;
using Murrel.Game.Breakout;
using Murrel.Game.Destroy;
using Murrel.Game.Pet;
using Murrel.Game.WhackMole;
using Murrel.Game.Zigzag;
using static Murrel.Game.Tests.RocketPlay;

namespace Murrel.Game.Tests;

/// <summary>While a panel has stopped a scene's clock, the scene heeds only the panel, however the player plays.</summary>
public sealed class PausedPlayTests
{
    private const float AfterResumeSeconds = 0.5f;

    private static readonly Vector2 Push = new(0.8f, 0.6f);

    /// <summary>The pet's reactions to touches, counted as they begin.</summary>
    private int touches;

    /// <summary>
    /// Each scene that a panel pauses, and each way in which it is played: "tap" taps and drags where the round takes taps, "keys" steers
    /// by WASD and the arrows, "stick" by the game pad, "Space" is the action key. The zigzag is played by tapping anywhere or by Space,
    /// which on its pause go on with the run, as the panel's own buttons do (see the panel's rows).
    /// </summary>
    public static TheoryData<string, string> Rows()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (scene, ways) in (ReadOnlySpan<(string, string)>)
                 [("GameWhackMole", "tap"), ("GameBreak", "tap"), ("GameRocket", "tap"), ("City", "keys stick Space"),
                  ("Walk", "keys stick Space"), ("Home", "tap"), ("HomePhoto", "tap")])
        {
            foreach (var way in ways.Split())
                rows.Add(scene, way);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Behind_a_pause_nothing_of_the_round_changes_and_nothing_pressed_there_plays_on_after_it(string scene, string way)
    {
        var paused = Round(scene);
        int frames;
        string before, during, after;
        using (var game = paused.Start())
        {
            paused.Pause(game);
            before = paused.State(game);
            var start = Time.Frame;
            var field = paused.Field(game);
            Assert.True(scene == "GameZigzag" || Widgets.At(field)?.Object.Name == "Veil", $"{field} is not on the veil");
            PlayAWay(game, way, field);
            during = paused.State(game);
            Assert.Equal((true, 0f), (game.Shows(paused.Panel), Time.Scale));

            frames = Time.Frame - start;
            game.Click(paused.Resume).Seconds(AfterResumeSeconds);
            // The bricks wait for a tap after the question, with the clock stopped.
            Assert.Equal((false, scene != "GameBreak"), (game.Reachable.Contains(paused.Resume.Split('/')[^1]), Time.Scale > 0));
            after = paused.State(game);
        }

        Assert.Equal(before, during);

        // The same round, paused as long and resumed in the same way, with no hand on the controls.
        using var twin = paused.Start();
        paused.Pause(twin);
        twin.Frames(frames).Click(paused.Resume).Seconds(AfterResumeSeconds);
        Assert.Equal(paused.State(twin), after);
    }

    /// <summary>
    /// A key or a push of the stick made in the very frame in which the panel's button lets the clock run again was made in the pause:
    /// the city's dinosaur neither dashes nor turns for it, and the round goes on as one resumed with no hand on the controls. (The walk's
    /// dinosaur heeds nothing in a frame in which the clock has not yet moved, so it needs no row here.)
    /// </summary>
    [Theory]
    [InlineData("City", "Space")]
    [InlineData("City", "keys")]
    [InlineData("City", "stick")]
    public void What_is_pressed_as_the_pause_ends_is_not_seen(string scene, string way)
    {
        var (press, release) = way switch
        {
            "Space" => (InputEvent.Press(Key.Space), InputEvent.Release(Key.Space)),
            "keys" => (InputEvent.Press(Key.D), InputEvent.Release(Key.D)),
            _ => (InputEvent.PadStick(Push), InputEvent.PadStick(Vector2.Zero)),
        };
        var paused = Round(scene);
        string pressed;
        using (var game = paused.Start())
        {
            paused.Pause(game);
            game.Touch(WithinReach(game, paused.Resume).Widget.ScreenCentre);
            Input.Push(press);
            game.Lift();
            Assert.Equal((false, true), (game.Shows(paused.Panel), Time.Scale > 0));
            Input.Push(release);
            pressed = paused.State(game.Frames().Seconds(AfterResumeSeconds));
        }

        using var twin = paused.Start();
        paused.Pause(twin);
        WithinReach(twin, paused.Resume);
        twin.Click(paused.Resume).Frames().Seconds(AfterResumeSeconds);
        Assert.Equal(paused.State(twin), pressed);
    }

    /// <summary>
    /// After a pause played through by every way, the panel's buttons and keys still answer: "on" is play going on, else the scene or the
    /// panel that the step leads to. The rocket's pause has no back key, since there the back key leaves the game; Tab and Enter work it.
    /// The bricks stand still after their question until a tap on the field, which the game must hear though the clock is stopped.
    /// </summary>
    [Theory]
    [InlineData("GameWhackMole", "Escape", "on")]
    [InlineData("GameWhackMole", "PausePanel/Restart", "GameWhackMole")]
    [InlineData("GameWhackMole", "PausePanel/Exit", SceneNames.Hub)]
    [InlineData("GameBreak", "Escape tap", "on")]
    [InlineData("GameBreak", "ExitPanel/No tap", "on")]
    [InlineData("GameBreak", "ExitPanel/Yes", "ResultPanel")]
    [InlineData("GameZigzag", "Space", "on")]
    [InlineData("GameZigzag", "Escape", "ExitPanel")]
    [InlineData("GameRocket", "Tab Enter", "on")]
    [InlineData("GameRocket", "PausePanel/Exit", "ResultPanel")]
    [InlineData("City", "Escape", "on")]
    [InlineData("City", "PausePanel/Exit", SceneNames.SkinChoice)]
    [InlineData("Walk", "Escape", "on")]
    [InlineData("Home", "Escape", "on")]
    [InlineData("HomePhoto", "Escape", "on")]
    public void The_panel_still_answers_its_buttons_and_keys(string scene, string steps, string leadsTo)
    {
        var paused = Round(scene);
        using var game = paused.Start();
        paused.Pause(game);
        var field = paused.Field(game);
        foreach (var way in (string[])["keys", "stick", "Space", "tap"])
        {
            if (scene != "GameZigzag" || way is "keys" or "stick")
                PlayAWay(game, way, field);
        }

        foreach (var step in steps.Split())
        {
            if (step == "tap")
                game.Tap(field);
            else if (Enum.TryParse<Key>(step, out var key))
                game.Press(key);
            else
                game.Click(step);
        }

        game.Seconds(1.5f);
        if (leadsTo == "on")
            Assert.Equal((false, true), (game.Shows(paused.Panel), Time.Scale > 0));
        else
            Assert.True(Scene.Name == leadsTo || game.Shows(leadsTo), $"{steps} led to {Scene.Name}");
    }

    private static void PlayAWay(Play game, string way, Vector2 field)
    {
        switch (way)
        {
            case "tap":
                game.Tap(field).Seconds(0.2f).Tap(field).Drag(field, field + new Vector2(150, 40)).Tap(field);
                break;
            case "keys":
                game.Down(Key.W, Key.D).Seconds(0.3f).Up(Key.W, Key.D).Press(Key.Left).Hold(Key.Up, 0.3f).Hold(Key.S, 0.2f).Press(Key.A);
                break;
            case "stick":
                // Pushed one way for longer than the other, so that what it does behind the pause cannot even out.
                game.Steer(Push).Seconds(0.3f).Steer(-Push).Seconds(0.1f).Steer(Vector2.Zero);
                break;
            default:
                game.Press(Key.Space).Seconds(0.2f).Hold(Key.Space, 0.3f).Press(Key.Space);
                break;
        }

        game.Seconds(0.3f);
    }

    private Paused Round(string scene) => scene switch
    {
        "GameWhackMole" => new(
            () =>
            {
                var game = Play.Scene(scene).Tap(Screen.Size / 2).Until(() => WhackMoleScript.RisenMole() != null);
                Scene.FindAll<MoleController>().ForEach(mole => mole.Up());
                return game.Seconds(0.3f);
            },
            game => game.Click("Pause"),
            "PausePanel/Resume",
            "PausePanel",
            game => OnTheVeil(game, Scene.FindAll<MoleController>().ConvertAll(mole => mole.Object.Position + Vector3.Up)),
            _ => $"{ScoreManager.score} {ScoreManager.coin} {Scene.Find<GameManager>()!.timer} {Where<MoleController>()}"),
        "GameBreak" => new(
            () =>
            {
                var game = Play.Scene(scene).Frames(2);
                BreakoutScript.Rally(game, 1);
                return game;
            },
            game => game.Back(),
            "ExitPanel/No",
            "ExitPanel",
            game => game.ScreenPointOf(Scene.Find<Paddle>()!.Object.Position + Vector3.Right * 3),
            _ => $"{Scene.Find<Paddle>()!.Object.Position} {Where<Ball>()} {GameBreakManager.instance.score}"),
        "GameZigzag" => new(
            () => Play.Scene(scene).Frames(2).Click("Resume").Seconds(0.5f),
            game => game.Click("Pause"),
            "Resume",
            "PausePanel",
            _ => Screen.Size / 2,
            _ => Scene.Find<VeskGameController>() is { } rules ? $"{rules.turnDirection} {rules.Vehicle.Position} {rules.score}" : ""),
        "GameRocket" => new(
            () => Enter().Launch().Seconds(0.5f),
            game => game.Click("Pause"),
            "PausePanel/Resume",
            "PausePanel",
            game => OnTheVeil(game, [Ship.Object.Position + Vector3.Up * 3, Ship.Object.Position + Vector3.Up * 6]),
            _ => $"{Ship.currentGas} {Ship.thrust} {Ship.Object.Position} {Ship.currentHeight}"),
        "City" => new(
            () => Play.Scene(SceneNames.City).Seconds(0.5f),
            game => game.Click("Pause"),
            "PausePanel/Resume",
            "PausePanel",
            _ => Screen.Size / 2 + new Vector2(0, 100),
            game => $"{Pose(Scene.Find<PlayerMove>()!.Object)} {game.TextOf("Time")}"),
        "Walk" => new(
            () => Outing.Begin(prepare: _ => Preferences.SetInt($"QuestSlot0_{SceneNames.Walk}_Step", 6)),
            game =>
            {
                Outing.Hud.ShowRatePanel();
                game.Frames();
            },
            "RatePanel/Close",
            "RatePanel",
            _ => Screen.Size / 2 + new Vector2(0, 100),
            _ => Pose(Outing.Dinosaur.Object)),
        "HomePhoto" => AtHome("Photo", "ScreenShotPanel", "Close"),
        _ => AtHome("Exit", "ExitPanel", "No"),
    };

    /// <summary>The home behind one of its panels that stop the clock, with the pet's head to be poked through it.</summary>
    private Paused AtHome(string opener, string panel, string closer) => new(
        () =>
        {
            var game = AppPlay.Start(SceneNames.Home).Seconds(3);
            Scene.Find<PlayerAniController>()!.MoveComplete += (_, _) => touches++;
            return game;
        },
        game => game.Click(opener),
        $"{panel}/{closer}",
        panel,
        game => game.ScreenPointOf(Scene.AllNamed("Head")[0].Position),
        _ => $"{touches} {Scene.Find<PlayerAniController>()!.GetCurrentPartsType()}");

    /// <summary>The button of that path, once the panel has eased in far enough for a player to reach it.</summary>
    private static Button WithinReach(Play game, string path)
    {
        Button? found = null;
        game.Until(() => (found = game.Shown<Button>(path).FirstOrDefault(button => button.IsWithinReach)) != null);
        return found!;
    }

    /// <summary>The first of some places whose point on the screen lies on the panel's veil, beside its card.</summary>
    private static Vector2 OnTheVeil(Play game, List<Vector3> places) =>
        places.ConvertAll(game.ScreenPointOf).First(point => Widgets.At(point)?.Object.Name == "Veil");

    private static string Where<T>() where T : Component => string.Join(" ", Scene.FindAll<T>().Select(found => found.Object.Position));

    private static string Pose(SceneObject thing) =>
        string.Create(CultureInfo.InvariantCulture, $"{thing.Position.X:0.000} {thing.Position.Z:0.000} {thing.EulerAngles.Y:0.0}");

    /// <summary>A scene's round: how to reach it and pause it, the panel and its way on, where it takes taps, and its state.</summary>
    private sealed record Paused(
        Func<Play> Start, Action<Play> Pause, string Resume, string Panel, Func<Play, Vector2> Field, Func<Play, string> State);
}
