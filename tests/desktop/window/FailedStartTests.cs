/*
 * Makes the game fail to start, or stop in play, and checks what the player is told and what the
 * log keeps. Each test has its own desk, with a window manager and a data folder, and spoils one
 * thing before starting the game as a child process. Where a message box is expected, LineInTheBox
 * photographs it, closes it and returns the line that the game printed. The tests also check that
 * the folder can be used afterwards, and that a second copy calls the first one forward.
 */
namespace Murrel.Desktop.Tests;

/// <summary>What a player who started the game from an icon learns when it cannot start, and what its log keeps.</summary>
public sealed class FailedStartTests : IDisposable
{
    private const string BoxTitle = "Murrel";

    /// <summary>The variable that makes the software renderer offer an older OpenGL than it has.</summary>
    private const string OpenGLVersion = "MESA_GL_VERSION_OVERRIDE";

    /// <summary>
    /// The window manager is needed for minimising, for the active window and for WM_STATE. xUnit
    /// creates the class anew for each test, so no two tests share a desk.
    /// </summary>
    private readonly Desk desk = new(managesWindows: true);

    public void Dispose() => desk.Dispose();

    /// <summary>The game's environment on the desk, with its message boxes allowed.</summary>
    private (string, string?)[] WithBoxes => [.. desk.Environment, (StartupException.NoBoxVariable, null)];

    [Theory]
    [InlineData("settings", "settings.json is not valid JSON at line 1")]
    [InlineData("a folder held by a copy that cannot be called", "already running")]
    [InlineData("graphics without OpenGL 3.3", "this computer's graphics cannot draw the game")]
    public void The_line_that_says_why_the_game_cannot_start_shows_in_a_box_until_it_is_closed(string trouble, string mention)
    {
        if (trouble == "settings")
            File.WriteAllText(desk.Folder[DataFolder.SettingsName], "{ broken");
        // Holds the folder from this process until the test ends, so the game finds it taken but
        // no running copy to bring forward. In the other cases this is null, which a using
        // declaration accepts.
        using var held = trouble.StartsWith("a folder held") ? SingleCopyLock.Take(desk.Folder.Path) : null;
        (string, string?)[] graphics = trouble.StartsWith("graphics") ? [(OpenGLVersion, "3.2")] : [];

        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path], [.. WithBoxes, .. graphics]);
        Assert.Contains(mention, LineInTheBox(game));
    }

    [Fact]
    public void The_graphics_library_s_own_words_follow_the_players_in_the_log()
    {
        (string, string?)[] environment = [.. desk.Environment, (OpenGLVersion, "3.2")];
        // Started without WithBoxes, so no box holds the game open and it exits by itself.
        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path], environment);
        Assert.Equal(CommandLine.CannotStart, game.WaitForExit());
        var line = Assert.Single(game.Lines);
        Assert.Contains("updating the graphics driver may help", line);

        var log = File.ReadAllLines(desk.Folder[DataFolder.LogName]);
        // The log's last two lines belong together: first the player's line, then the library's
        // words.
        Assert.Equal(line, log[^2]);
        Assert.StartsWith("cannot open a window with OpenGL 3.3: Could not create GL context", log[^1]);
    }

    [Fact]
    public void A_start_that_fails_in_a_way_nobody_foresaw_is_told_as_plainly_and_lets_go_of_the_folder()
    {
        using var build = new ScratchFolder();
        // A copy, because the test destroys a library in it that the running tests need
        // themselves.
        var program = CopyOfTheBuild(build.Path);

        // Cut short as a broken download leaves it, but not so far into the library that the system's loader itself fails.
        File.WriteAllBytes(Path.Combine(build.Path, "runtimes", "linux-x64", "native", "libSkiaSharp.so"), []);
        // The block ends the failed game before the folder is opened again below.
        using (var game = new ChildProcess("dotnet", [program, "--data-dir", desk.Folder.Path], WithBoxes))
        {
            var line = LineInTheBox(game);
            Assert.Contains("installing it again may help", line);
            Assert.Contains(desk.Folder[DataFolder.LogName], line);
            var log = File.ReadAllText(desk.Folder[DataFolder.LogName]);
            // The log must open with the very line that the box showed, followed by the exception.
            Assert.StartsWith($"{line}\nSystem.TypeInitializationException: ", log);
            Assert.Contains("libSkiaSharp", log);
        }

        // Starts from the intact build on the same folder, which works only if the failed start
        // has let go of it.
        using var next = Probe.Start(["window", desk.Folder.Path], desk.Environment);
        next.WaitForLine(SceneLoader.LoadedLine);
        next.Terminate();
        Assert.Equal(0, next.WaitForExit());
    }

    [Fact]
    public void A_fault_that_ends_the_game_in_play_is_kept_in_the_log()
    {
        using var game = Probe.Start(["window", desk.Folder.Path], desk.Environment);
        game.WaitForLine("screen");
        // The probe's scene is expected to answer this key with the fault whose text is checked
        // below.
        desk.Keys("f");
        Assert.NotEqual(0, game.WaitForExit());

        var log = File.ReadAllText(desk.Folder[DataFolder.LogName]);
        // The line breaks at both ends demand whole lines, with something logged before them.
        Assert.Contains($"\nerror: the game stopped at a fault\nSystem.InvalidOperationException: {EchoScene.Fault}\n", log);
    }

    [Fact]
    public void A_second_copy_brings_the_first_back_from_behind_and_from_its_minimised_state_instead_of_a_box()
    {
        using var first = Probe.Start(["window", desk.Folder.Path], desk.Environment);
        first.WaitForLine("screen");
        // Waits for the visible window and insists on a single match, so the id is surely that of
        // the first copy.
        var window = Assert.Single(desk.Run("xdotool search --sync --onlyvisible --name Murrel"));
        desk.Run($"xdotool windowminimize --sync {window}");

        using var elsewhere = new ScratchFolder();
        // A folder of its own lets this copy run beside the first one and take the foreground.
        using var other = Probe.Start(["window", elsewhere.Path], desk.Environment);
        other.WaitForLine("screen");
        // Without this wait the last check could pass on the state from before the second copy
        // started.
        Assert.True(SpinWait.SpinUntil(() => ActiveWindow() != window, first.Patience));

        // Boxes are allowed here, so if one were shown the game would wait on it and not exit as
        // the next line expects.
        using var second = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path], WithBoxes);
        Assert.Equal(CommandLine.CannotStart, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));
        // Polls, because the window manager restores and activates the window in its own time,
        // possibly after the second copy has exited.
        Assert.True(
            SpinWait.SpinUntil(() => ActiveWindow() == window && WindowState(window) == "Normal", TimeSpan.FromSeconds(10)),
            $"The first copy's window is {WindowState(window)}, and the active one is {ActiveWindow()}.");
    }

    [Fact]
    public void The_log_keeps_the_line_of_a_failed_start_after_two_starts_that_got_going()
    {
        File.WriteAllText(desk.Folder[DataFolder.SettingsName], "{ broken");
        using (var failed = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path], desk.Environment))
            Assert.Equal(CommandLine.CannotStart, failed.WaitForExit());
        // Kept for comparison after the later starts have written logs of their own.
        var reason = File.ReadAllLines(desk.Folder[DataFolder.LogName])[^1];
        Assert.StartsWith("error: ", reason);

        // Without the broken settings the folder is fit for a normal start again.
        File.Delete(desk.Folder[DataFolder.SettingsName]);
        for (var start = 0; start < 2; start++)
        {
            using var game = Probe.Start(["window", desk.Folder.Path], desk.Environment);
            game.WaitForLine(SceneLoader.LoadedLine);
            game.Terminate();
            Assert.Equal(0, game.WaitForExit());
        }

        // The line may have moved to the older log by now, so both are searched as one.
        string[] logs = [.. File.ReadAllLines(desk.Folder[DataFolder.LogName]), .. File.ReadAllLines(desk.Folder[DataFolder.LogName + ".old"])];
        Assert.Contains(reason, logs);
        // Both good starts must be in the logs too, so keeping the failure may not push them out.
        Assert.Equal(2, logs.Count(line => line.StartsWith(SceneLoader.LoadedLine)));
    }

    /// <summary>
    /// Photographs the box and closes it as a player would, checks that the game then exits as one that cannot start, having said
    /// one line, and that the box shows that line whole; returns the line.
    /// </summary>
    private string LineInTheBox(ChildProcess game)
    {
        var box = desk.WaitForWindowTitled(BoxTitle);
        // Taken before the key press below, which closes the box.
        desk.Run($"import -window {box} PNG24:{desk.Folder["box.png"]}");
        var picture = Texture.Decode(File.ReadAllBytes(desk.Folder["box.png"]))!;

        desk.Run($"xdotool windowfocus --sync {box} key Return");
        // The game exits only once its box is closed, so this also shows that the key reached it.
        Assert.Equal(CommandLine.CannotStart, game.WaitForExit());
        var line = Assert.Single(game.Lines);

        // Written whole, the line spans the box but for its margins; cut off, it would run into an edge.
        var (left, right) = InkBetween(picture);
        // Asks for more than 5 pixels a character, so a line of 60 characters must span over 300.
        Assert.True(right - left > 5 * line.Length, $"The box is {picture.Width} wide and shows ink from {left} to {right}.");
        Assert.InRange(left, 4, picture.Width / 4);
        // In a box 400 pixels wide, the ink must begin between 4 and 100 and end between 300 and
        // 395.
        Assert.InRange(right, picture.Width * 3 / 4, picture.Width - 5);
        return line;
    }

    /// <summary>Copies the tests' build, which holds the game's, as a player's folder; returns the game's program in the copy.</summary>
    private static string CopyOfTheBuild(string folder)
    {
        var from = AppContext.BaseDirectory;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // Keeps each file's place below the build folder, as native libraries are looked up in
            // subfolders such as runtimes.
            var copy = Path.Combine(folder, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Throws if the file exists already, so the target folder must start out empty.
            File.Copy(file, copy);
        }

        return Path.Combine(folder, Path.GetFileName(typeof(DesktopGame).Assembly.Location));
    }

    /// <summary>
    /// The window's id as xdotool prints it, in the same form as its search gives, so the two can
    /// be compared as text.
    /// </summary>
    private string ActiveWindow() => desk.Run("xdotool getactivewindow")[0];

    /// <summary>Normal or Iconic, as the window manager keeps it.</summary>
    private string WindowState(string window) =>
        desk.Run($"xprop -id {window} WM_STATE").Select(line => line.Trim()).First(line => line.StartsWith("window state:"))[14..];

    /// <summary>The leftmost and rightmost columns that hold something other than the picture's background.</summary>
    private static (int Left, int Right) InkBetween(Texture picture)
    {
        // A distance between colours, where black and white are about 1.73 apart. Faint shading
        // therefore does not count as ink.
        const float Unlike = 0.4f;
        // A pixel just inside the corner, taken to be plain background.
        var background = picture.GetPixel(2, 2).Rgb;
        // Starts the wrong way round so that the first ink sets both ends. A picture without ink
        // gives a negative width, which fails the check in LineInTheBox.
        var (left, right) = (picture.Width, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (Vector3.Distance(picture.GetPixel(x, y).Rgb, background) > Unlike)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }

        return (left, right);
    }
}
