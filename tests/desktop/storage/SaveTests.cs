/*
 * Runs the game and its probe as separate processes on scratch folders, and hinders their saving
 * with kills, full or read-only disks, a cut file and a folder without rights. The kill tests
 * start again on the same folder and compare what is found with what was reported before. The
 * others read the game's lines and files, and share PlaysOnAndEndsWell to see that the game still
 * plays and exits normally.
 */
using System.Runtime.Versioning;
using Murrel.Content;
using Murrel.Game;

namespace Murrel.Desktop.Tests;

/// <summary>The saved game against real kills and real disks that refuse.</summary>
public sealed class SaveTests
{
    /// <summary>
    /// Four folders with 25 kills each make the hundred, and the folders are worked on in parallel.
    /// </summary>
    private const int Folders = 4, KillsInEach = 25;

    [Fact]
    public void A_hundred_kills_while_coins_change_never_lose_what_was_saved() => Parallel.For(0, Folders, seed =>
    {
        using var folder = new ScratchFolder();
        var (rng, saved) = (new Rng(seed), 0);
        // Runs 26 times, because the start after a kill is what shows whether the save survived
        // it.
        for (var kills = 0; kills <= KillsInEach; kills++)
        {
            using var game = Probe.Start(["earn", folder.Path]);
            var found = game.WaitForLine("found").Split(' ');
            // The two numbers must agree, so a save that holds only part of a change is caught.
            Assert.Equal(found[1], found[2]);
            // More than the last reported amount is allowed, because the kill can fall between a
            // save and the line that reports it.
            Assert.InRange(int.Parse(found[1]), saved, int.MaxValue);

            game.WaitForLine("saved");
            // A varying wait makes the kills land at different moments of the changing and saving.
            Thread.Sleep(rng.Range(0, 30));
            game.Kill();
            Assert.All(game.Lines, line => Assert.Matches("^(found|saved) ", line));
            // Read after the kill, so that lines printed during the wait count too. There is at
            // least one, as the test has waited for it.
            saved = int.Parse(game.Lines[^1].Split(' ')[1]);
        }
    });

    [Fact]
    public void Coins_and_a_saved_voice_outlive_a_kill_one_second_later()
    {
        using var folder = new ScratchFolder();
        string changed;
        // The block ends the first process before this one opens the same folder.
        using (var game = Probe.Start(["home", folder.Path]))
        {
            // What follows the word is the coins and then the rest, which is compared whole with
            // what is heard after the restart.
            changed = game.WaitForLine("changed")["changed ".Length..];
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Kill();
        }

        using var again = new Play(GameContent.OptionsFor(Edition.Default) with { DataFolder = folder.Path }, SceneNames.Home).Frames();
        Assert.Equal($"{200 + Homebody.Earned}", changed.Split(' ')[0]);
        Assert.Equal(changed, Homebody.Heard());
    }

    // Both refuse even the root user, and need no right to mount anything.
    [Theory]
    [InlineData("full")]
    [InlineData("read-only")]
    public void A_disk_that_refuses_gives_one_warning_and_the_game_goes_on(string disk)
    {
        using var desk = new Desk();
        // Writing to /dev/full fails as on a disk without space, so the link makes each write to
        // the temporary file fail.
        File.CreateSymbolicLink(desk.Folder[DataFolder.PreferencesName + ".tmp"], "/dev/full");
        // /proc/self stands for the read-only disk, since no file can be created there. The link
        // above plays no part in that case.
        string[] arguments = ["--data-dir", disk == "full" ? desk.Folder.Path : "/proc/self", "--scene", "OutDoor"];
        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, arguments, desk.Environment);
        game.WaitForLine("Your progress cannot be saved");

        PlaysOnAndEndsWell(desk, game, toldOnce: "warning: progress cannot be saved");
    }

    [Fact]
    public void A_save_damaged_beyond_its_backup_is_told_once_and_the_game_goes_on()
    {
        using var desk = new Desk();
        // Ends in the middle of a key, so it cannot be parsed, and the folder holds no backup to
        // fall back on.
        const string Cut = """{"ints":{"GameCoins":1234,"PlayerLev""";
        File.WriteAllText(desk.Folder[DataFolder.PreferencesName], Cut);
        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path], desk.Environment);
        game.WaitForLine("scene loaded: OutDoor");

        PlaysOnAndEndsWell(desk, game, toldOnce: "Your saved progress was damaged");
        // The damaged text must be kept unchanged under another name.
        Assert.Equal(Cut, File.ReadAllText(desk.Folder[DataFolder.PreferencesName + ".damaged-1"]));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_save_that_the_game_may_not_read_is_told_as_such_and_left_as_it_was()
    {
        using var desk = new Desk();
        const string Saved = """{"ints":{"GameCoins":1234}}""";
        File.WriteAllText(desk.Folder[DataFolder.PreferencesName], Saved);
        // Without any rights on the folder, the game can neither open the save nor create a file
        // beside it.
        File.SetUnixFileMode(desk.Folder.Path, UnixFileMode.None);
        try
        {
            using var game = AsPlayer(["--data-dir", desk.Folder.Path, "--scene", "OutDoor"], desk.Environment);
            game.WaitForLine("Your saved progress cannot be read");
            PlaysOnAndEndsWell(desk, game, toldOnce: "warning: saved progress cannot be read");
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("Your progress cannot be saved", StringComparison.Ordinal));
        }
        finally
        {
            // The rights must come back even after a failure, since the checks below read the
            // folder and it could not be emptied without them.
            File.SetUnixFileMode(desk.Folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // The save must be the only entry, with no log, temporary file or damaged copy beside it.
        Assert.Equal([desk.Folder[DataFolder.PreferencesName]], Directory.GetFileSystemEntries(desk.Folder.Path));
        Assert.Equal(Saved, File.ReadAllText(desk.Folder[DataFolder.PreferencesName]));
    }

    /// <summary>
    /// The game, started with a player's rights over files: the root user reads and writes whatever it likes, unless it gives up
    /// its power over file modes.
    /// </summary>
    private static ChildProcess AsPlayer(string[] arguments, (string, string?)[] environment)
    {
        string[] game = ["dotnet", typeof(DesktopGame).Assembly.Location, .. arguments];
        // Capabilities taken from the bounding set are missing once setpriv executes dotnet, so
        // file modes then bind the game even under root.
        return Environment.IsPrivilegedProcess
            ? new ChildProcess("setpriv", ["--bounding-set=-dac_override,-dac_read_search", .. game], environment)
            : new ChildProcess(game[0], game[1..], environment);
    }

    /// <summary>Leaves home and ends the game, which has said the line once and met no error on the way.</summary>
    private static void PlaysOnAndEndsWell(Desk desk, ChildProcess game, string toldOnce)
    {
        desk.LeaveHome(game);
        game.Terminate();
        // Waiting for the exit first means that the checks below see the lines printed while
        // closing as well.
        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Lines, line => line.StartsWith(toldOnce, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }
}
