/*
 * Plays with keys to check that focus and the back key lead where a player expects, in the real
 * scenes and not in empty rooms. Pick moves the focus with Tab and presses Enter, while Ask raises
 * a question to leave by the back key or a button. The steps wait for panels to ease in, since
 * focus and reach depend on what is showing.
 */
namespace Murrel.Game.Tests;

public sealed class KeyboardTests
{
    /// <summary>
    /// Bounds the search in Pick, so that a button the focus does not reach fails the test instead
    /// of looping forever.
    /// </summary>
    private const int MostStops = 20;

    public static TheoryData<string> MiniGames => [.. MiniGame.All.Select(game => game.Scene)];

    [Theory]
    [MemberData(nameof(MiniGames))]
    public void The_keys_alone_lead_into_a_game_and_out_again(string scene)
    {
        using var game = Play.Scene(SceneNames.Hub).Seconds(1);
        Pick(game, scene).UntilScene(scene).Seconds(1);
        // A game may put a question or a result in the way, so up to three are answered. Yes is
        // tried before Exit, and with neither in reach the back key is pressed.
        for (var panels = 0; panels < 3 && Scene.Name == scene; panels++)
        {
            if (game.Reachable.Contains("Yes"))
                Pick(game, "Yes");
            else if (game.Reachable.Contains("Exit"))
                Pick(game, "Exit");
            else
                game.Back();
            game.Seconds(1);
        }

        game.UntilScene(SceneNames.Hub);
    }

    [Theory]
    [InlineData(SceneNames.Home, "Back", "ExitPanel")]
    [InlineData("Game2048", "Back", "ExitPanel")]
    [InlineData("GameBreak", "Back", "ExitPanel")]
    [InlineData("GameDrawLine", "Back", "ExitPanel")]
    [InlineData("GameMath", "Play Back", "ExitPanel")]
    [InlineData("GameZigzag", "Resume Back", "ExitPanel")]
    [InlineData("DrawLineMissions", "Quit", $"{GameDrawLine.EscapeEvent.ExitDialogName}/Dialog")]
    public void A_question_to_leave_stands_on_No_so_that_a_stray_Enter_plays_on(string scene, string steps, string question)
    {
        using var game = Play.Scene(scene).Seconds(1);
        // The last word raises the question and those before it are clicked first: "Play Back"
        // clicks Play and then goes back, while "Back" alone has nothing to click.
        var (start, ask) = (steps.Split()[..^1], steps.Split()[^1]);
        foreach (var button in start)
            game.Click(button).Seconds(0.5f);

        Ask(game, ask).Press(Key.Enter).Seconds(1);
        Assert.Equal((false, false, false), (game.Shows(question), game.Shows("ResultPanel"), Engine.Current.QuitRequested));

        // Asked a second time, because Enter has closed the first question; now Tab shows where
        // the focus stands.
        Ask(game, ask).Press(Key.Tab);
        Assert.Equal(("No", true), (Widgets.Focused?.Object.Name, game.Shows(question)));
    }

    [Fact]
    public void The_back_key_closes_the_hubs_page_before_it_leaves_the_hub()
    {
        using var game = Play.Scene(SceneNames.Hub).Seconds(1);
        Pick(game, "MoreApps").Seconds(1).Back().Seconds(1);
        Assert.Contains("MoreApps", game.Reachable);
        Assert.Equal(SceneNames.Hub, Scene.Name);
        game.Back().UntilScene(SceneNames.Home);
    }

    [Fact]
    public void Sound_that_was_switched_off_in_the_sums_can_be_switched_on_in_the_hub()
    {
        using var game = Play.Scene("GameMath");
        game.Click("Sound").Click("Back").UntilScene(SceneNames.Hub);
        Pick(game, "Unmute").Frames();
        Assert.DoesNotContain("Unmute", game.Reachable);
        game.Click("GameMath").UntilScene("GameMath").Frames();
        Assert.Equal(1, Audio.Volume);
    }

    private static Play Ask(Play game, string way) => (way == "Back" ? game.Back() : game.Click(way)).Seconds(0.5f);

    /// <summary>
    /// A button that already has the focus takes no Tab, and the check before Enter keeps a wrong
    /// one from being pressed.
    /// </summary>
    private static Play Pick(Play game, string button)
    {
        for (var stops = 0; stops < MostStops && Widgets.Focused?.Object.Name != button; stops++)
            game.Press(Key.Tab);
        Assert.Equal(button, Widgets.Focused?.Object.Name);
        return game.Press(Key.Enter);
    }
}
