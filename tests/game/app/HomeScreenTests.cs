/*
 * Plays the home screen as a player would, through its buttons, sliders and back key, with empty
 * rooms for the other modes. Each test gets a game of its own, already past the opening half
 * second. Where something has to outlast the session, the test restarts the game and looks again.
 * The pauses of 0.4 seconds after opening a panel let it ease in before its buttons are used.
 */
namespace Murrel.Game.Tests;

public sealed class HomeScreenTests : IDisposable
{
    private readonly Play game = AppPlay.Start(SceneNames.Home);

    /// <summary>
    /// Looked up anew at each use, because a restart puts a new home screen in place of the one a
    /// stored group would belong to.
    /// </summary>
    private static MixerGroup Voice => UIOutDoor.instance!.MixerSet;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_voice_is_heard_at_once_and_kept_only_when_saved()
    {
        var first = (Voice.Pitch, Voice.Volume);
        game.Click("Voice").Seconds(0.4f).Slide("Pitch", 0);
        Assert.True(Voice.Pitch < 1);
        game.Click("Close").Restart().Frames();
        Assert.Equal(first, (Voice.Pitch, Voice.Volume));

        game.Click("Voice").Seconds(0.4f).Slide("Pitch", 1).Slide("Volume", 0.1f);
        var chosen = (Voice.Pitch, Voice.Volume);
        // Reset is heard at once but not saved, so after going back and restarting, the values
        // chosen before it must return.
        game.Click("Save").Click("Voice").Seconds(0.4f).Click("Reset");
        Assert.Equal(first, (Voice.Pitch, Voice.Volume));
        game.Back().Restart().Frames();
        Assert.Equal(chosen, (Voice.Pitch, Voice.Volume));
    }

    [Theory]
    [InlineData("Voice", "SettingPanel", "Close", 1)]
    [InlineData("Photo", "ScreenShotPanel", "Close", 0)]
    [InlineData("Rate", "RatePanel", "Later", 0)]
    [InlineData("Exit", "ExitPanel", "No", 0)]
    [InlineData("MoreApps", "MoreAppPanel", "Close", 1)]
    public void Each_panel_closes_by_pointer_and_by_the_back_key_in_either_shape(
        string opener, string panel, string closer, float timeScale)
    {
        // The size is swapped at the end of each pass, so the pointer closes the panel in the tall
        // 480x800 window and the back key in the wide 800x480 one.
        foreach (var close in (Action[])[() => game.Click($"{panel}/{closer}"), () => game.Back()])
        {
            game.Click(opener).Seconds(0.4f);
            Assert.Equal((true, timeScale), (game.Shows(panel), Time.Scale));
            Assert.DoesNotContain("Action1", game.Reachable);
            close();
            // ExitPanel is checked too, since a back key that closes a panel must not also raise
            // the question to leave.
            Assert.Equal((false, false, 1), (game.Shows(panel), game.Shows("ExitPanel"), Time.Scale));
            Screen.Resize(Screen.Height, Screen.Width);
            game.Frames();
        }
    }

    [Fact]
    public void The_back_key_closes_the_topmost_panel_and_then_asks_to_leave()
    {
        UIOutDoor.instance!.ShowSettingPanel();
        UIOutDoor.instance.ShowRatePanel();
        game.Back();
        Assert.Equal((false, true), (game.Shows("RatePanel"), game.Shows("SettingPanel")));
        // The first Back closes the settings, and the second finds no panel open and so raises the
        // question.
        game.Back().Back().Seconds(0.4f).Click("ExitPanel/Yes");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void Rating_sharing_and_the_other_editions_lead_to_the_store_without_the_network()
    {
        var web = new FakeWeb();
        // The fake web goes in as the game restarts, so that requests made while the scene starts
        // would be recorded as well.
        game.Restart(prepare: _ => Services.Web = web).Seconds(0.6f).Click("Rate").Seconds(0.4f).Click("RateNow");
        Assert.Equal((true, "market://details?id=example.murrel.belvakor"), (PlayerPrefsKey.HaveRate, game.Desktop.Clipboard));
        game.Click("Share");
        Assert.Contains("the link is market://details?id=example.murrel.belvakor . Wish", game.Desktop.Clipboard);
        game.Click("MoreApps").Seconds(0.4f).Click("Murrel Zuvek");
        Assert.EndsWith("murrel.zuvek", game.Desktop.Clipboard);
        Assert.Empty(web.Asked);
    }

    [Fact]
    public void A_photo_is_written_only_when_saved_and_a_failed_write_is_told()
    {
        game.Click("Photo").Seconds(0.4f).Click("Close");
        Assert.Empty(Directory.GetFiles(DataFolder.Path, "*.png"));

        game.Click("Photo");
        var path = DataFolder.PathOf(UIOutDoor.instance!.ScreenShot!.getFileName(0));
        Assert.Matches(@"Murrel_.+_\d{4}(-\d\d){5}_480x800\.png$", path);
        File.WriteAllText(path, "older");
        // A folder in the place of the temporary file makes the write fail. The older photo must
        // survive that, and the panel stay open for another try.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        game.Seconds(0.4f).Click("SavePhoto");
        Assert.Equal(("older", true), (File.ReadAllText(path), game.Shows("ScreenShotPanel")));
        Assert.Contains("could not be saved", game.TextOf("ToastText"));

        obstacle.Delete();
        game.Click("SavePhoto");
        // The second try replaces the older text with a real picture, as high as the window.
        Assert.Equal((800, false), (Texture.Decode(File.ReadAllBytes(path))?.Height, game.Shows("ScreenShotPanel")));
    }

    [Fact]
    public void Turning_the_window_changes_the_view_and_ends_the_tip_for_good()
    {
        Assert.True(game.Shows("Tips"));
        var buttons = game.Reachable.ToArray();
        Screen.Resize(1600, 960);
        game.Frames();
        Assert.Equal((40, false), (Camera.Main!.FieldOfView, game.Shows("Tips")));
        // The buttons must be the same and in the same order after the turn.
        Assert.Equal(buttons, game.Reachable);

        Screen.Resize(480, 800);
        game.Frames();
        Assert.Equal(60, Camera.Main.FieldOfView);
        Assert.False(game.Restart().Frames().Shows("Tips"));
    }
}
