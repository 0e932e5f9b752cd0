/*
 * Runs the desktop game, or small programs of the Probe, as child processes and checks them from
 * outside. Input goes in through the desk, and results come back as printed lines, pixels, exit
 * codes and files in the desk's folder. Waiting for a printed line keeps the processes in step, so
 * a wait has to stay ahead of whatever relies on it. Saved values are read last, by opening an
 * engine on the same folder once the child has ended.
 */
using Murrel.Content;
using SkiaSharp;

namespace Murrel.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void The_game_itself_starts_as_told_with_its_editions_icon_without_sound_devices_and_on_a_damaged_save()
    {
        File.WriteAllText(desk.Folder[DataFolder.PreferencesName], "{ broken");
        string[] arguments = ["--data-dir", desk.Folder.Path, "--edition", "ostravel", "--scene", "Games", "--size", "300x500"];
        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, arguments, desk.Environment);
        game.WaitForLine("scene loaded: Games");
        Assert.Equal(Edition.Ostravel.ProductName, desk.Title);
        var (side, _, icon) = desk.Icon();
        // The pixels lie row by row, so the height is the length over the side, and pixel (x, y)
        // is at y * side + x.
        IconPictures.AssertDrawn(Edition.Ostravel, side, icon.Length / side, (x, y) => new SKColor(icon[y * side + x]));

        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Lines, line => line.StartsWith("warning:") && line.Contains("set aside"));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void The_window_shows_the_scene_takes_every_quick_click_and_key_and_saves_when_told_to_end()
    {
        using var game = Open();
        desk.ExpectPicture(480, 800, (240, 250, Color.Red), (240, 550, Color.Blue), (5, 5, Color.Blue));

        // The desk counts y from the top and the game from the bottom, so 200 in a window 800 high
        // is reported as 600.
        desk.At(100, 200, "click --repeat 20 --delay 1 1 click 3");
        game.WaitForLine("key MouseRight");
        desk.Keys("--delay 10 space space space w Left 1 Escape");
        game.WaitForLine("key Escape");

        // Told twice to end, the game must still exit with 0 and have saved its quit count as 1.
        game.Terminate();
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        var clicks = Enumerable.Range(1, 20).Select(count => $"click {count} at 100,600");
        Assert.Equal(clicks, game.Lines.Where(line => line.StartsWith("click")));
        // Listed in sorted order, as the printed lines are before comparing, so this checks which
        // keys came and how often, not their sequence.
        string[] keys = ["key Digit1", "key Escape", "key Left", "key MouseRight", "key Space", "key Space", "key Space", "key W"];
        Assert.Equal(keys, game.Lines.Where(line => line.StartsWith("key")).Order());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
        Assert.Contains("scene loaded: Echo", File.ReadAllLines(desk.Folder[DataFolder.LogName]));

        using var saved = Reopen();
        Assert.Equal((20, 1), (Preferences.GetInt("clicks"), Preferences.GetInt("quit")));
    }

    [Fact]
    public void A_scene_turns_the_window_and_is_letterboxed_in_one_of_the_wrong_shape()
    {
        using var game = Open();
        desk.Keys("l");
        desk.ExpectPicture(800, 480, (400, 150, Color.Red), (5, 5, Color.Blue));

        desk.Resize(600, 1000);
        game.WaitForLine("screen 600x360");
        // The 800x480 scene shrunk to 600 wide is 360 high, which leaves bars of (1000 - 360) / 2
        // = 320: the picture runs from y 320 to 680.
        desk.ExpectPicture(600, 1000, (300, 435, Color.Red), (300, 600, Color.Blue), (300, 300, Color.Black), (300, 700, Color.Black));
        // 670 is 350 below the picture's top edge, and so 360 - 350 = 10 above its bottom.
        desk.At(50, 670, "click 1");
        Assert.Equal("click 1 at 50,10", game.WaitForLine("click"));
    }

    [Fact]
    public void A_game_pad_plugged_in_during_play_steers()
    {
        using var game = Open();
        desk.Keys("p");
        Assert.Equal("stick 0.7,0.7", game.WaitForLine("stick"));
    }

    [Fact]
    public void A_game_killed_while_it_saves_keeps_whole_frames_and_frees_its_folder()
    {
        using var game = Open();
        desk.At(9, 9, "click 1 key b");
        game.WaitForLine("click 1");
        var file = desk.Folder[DataFolder.PreferencesName];
        // The kill must wait until a save with both the click and the first counter is on disk, or
        // there would be nothing to compare.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file) && HoldsAll(File.ReadAllText(file)), game.Patience));
        static bool HoldsAll(string json) => json.Contains("clicks") && json.Contains("first");

        using var second = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path], desk.Environment);
        Assert.Equal(CommandLine.CannotStart, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));

        game.Kill();
        SingleCopyLock.Take(desk.Folder.Path)!.Dispose();
        using var saved = Reopen();
        Assert.Equal((1, 0), (Preferences.GetInt("clicks"), Preferences.GetInt("quit")));
        // The defaults differ, so that two missing values cannot pass as equal.
        Assert.Equal(Preferences.GetInt("first", -1), Preferences.GetInt("second", -2));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state_in_another_process_with_or_without_a_window()
    {
        using var plain = Probe.Start(["tumble", "7", "plain"]);
        using var drawn = Probe.Start(["tumble", "7", "drawn"], desk.Environment);
        using var other = Probe.Start(["tumble", "8", "plain"]);
        Assert.Equal(plain.WaitForLine("state"), drawn.WaitForLine("state"));
        Assert.NotEqual(plain.WaitForLine("state"), other.WaitForLine("state"));
        Assert.InRange(float.Parse(plain.WaitForLine("highest").Split(' ')[1]), 0.4f, 6);
    }

    /// <summary>
    /// Returns only after the window has reported its size, so that no test sends input to a window
    /// that is not up yet.
    /// </summary>
    private ChildProcess Open()
    {
        var game = Probe.Start(["window", desk.Folder.Path], desk.Environment);
        game.WaitForLine("screen 480x800");
        return game;
    }

    private Engine Reopen() => new(new() { DataFolder = desk.Folder.Path });
}
