/*
 * Puts saved preferences through restarts, interrupted writes, damaged files and a disk that
 * refuses. Most tests set values through Preferences, restart a Play and read back values, files
 * or log lines; the crash test writes through PreferenceFile itself. Where a test damages or edits
 * a saved file by hand, it disposes the engine first and lets Restart load what was put there. The
 * test framework builds a new instance for each case, so no case sees another's scratch folder.
 */
namespace Murrel.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const string Main = DataFolder.PreferencesName;
    private const string Backup = Main + ".bak";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_every_kind_survive_a_restart_and_a_key_holds_only_its_last_kind()
    {
        using var game = Play.Stage();
        Preferences.SetInt("whole", int.MinValue);
        Preferences.SetFloat("tenth", 0.1f);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetString("text", "<a b=\"恐竜\">\n");
        Preferences.SetInt("changed", 1);
        Preferences.SetString("changed", "now text");
        Preferences.SetInt("gone", 1);
        // A frame passes between setting "gone" and removing it, so the removal comes as a later
        // change of its own.
        game.Frames();
        Preferences.Remove("gone");

        game.Restart();
        Assert.Equal(int.MinValue, Preferences.GetInt("whole"));
        Assert.Equal((0.1f, float.PositiveInfinity), (Preferences.GetFloat("tenth"), Preferences.GetFloat("endless")));
        Assert.Equal("<a b=\"恐竜\">\n", Preferences.GetString("text"));
        // The 7 is the fallback handed to GetInt: it comes back because storing text under
        // "changed" dropped the whole number kept there before.
        Assert.Equal((7, "now text"), (Preferences.GetInt("changed", 7), Preferences.GetString("changed")));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void What_is_changed_as_the_game_quits_is_saved_even_after_a_fault_there()
    {
        using var game = Play.Stage();
        // A plain event call would stop at this exception and never reach the second handler, so
        // the saved value shows that the handlers are run apart from each other and that saving
        // comes after them.
        App.Quitting += () => throw new InvalidOperationException("a fault as the game quits");
        App.Quitting += () => Preferences.SetInt("last words", 1);

        var errors = game.ErrorsOf(() => game.Restart());
        Assert.Equal((1, 1), (Preferences.GetInt("last words"), errors.Count(error => error.Contains("a fault as the game quits"))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_that_stops_at_any_step_leaves_the_old_values_or_the_new(int earlierSaves)
    {
        var file = new PreferenceFile(folder.Path);
        for (var save = 1; save <= earlierSaves; save++)
            file.BeginWrite(Purchase(save));
        // Earlier saves are finished before the hook below is set, so the steps collected belong
        // to the save of 9 alone.
        file.FinishWrite();

        // What the disk holds at each step is what a process killed at that step would leave behind.
        List<(AtomicFile.Step Step, Dictionary<string, byte[]> Files)> crashes = [];
        // Each step copies the whole folder into memory, name by name, because the next step
        // changes the files.
        file.Reached = step =>
            crashes.Add((step, Directory.GetFiles(folder.Path).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes)));
        file.BeginWrite(Purchase(9));
        file.FinishWrite();

        // Each step must be reported once and in the order of the enum; otherwise the loop below
        // would quietly check fewer crashes.
        Assert.Equal(Enum.GetValues<AtomicFile.Step>(), crashes.Select(crash => crash.Step));
        foreach (var (step, files) in crashes)
        {
            using var left = new ScratchFolder();
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(left[name], bytes);

            using var game = PlayIn(left);
            // The new 9 counts from the replacement onwards. Before it the old number must be
            // read, which with no earlier saves is 0, the value of a missing key.
            var expected = step == AtomicFile.Step.Replaced ? 9 : earlierSaves;
            Assert.Equal((expected, expected), (Preferences.GetInt("coins"), Preferences.GetInt("skins")));
            // Whatever the crash left in the folder must not hinder the next save either.
            Preferences.SetInt("coins", 10);
            game.Restart();
            Assert.Equal(10, Preferences.GetInt("coins"));
        }
    }

    /// <summary>
    /// The cases are an empty file, NUL characters, JSON cut short, text where a whole number
    /// belongs, a number beyond the int limit of 2,147,483,647, and a JSON null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"ints":{"coins":2""")]
    [InlineData("""{"ints":{"coins":"many"}}""")]
    [InlineData("""{"ints":{"coins":99999999999}}""")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_takes_over(string damage)
    {
        using var game = PlayIn(folder);
        Preferences.SetInt("coins", 1);
        game.Restart();
        // After the second restart the main file holds 2 and the backup still holds 1, which is
        // why 1 is expected once the main file is damaged.
        Preferences.SetInt("coins", 2);
        game.Restart();

        // The second round shows that recovery did not spoil the backup, and that a new damaged
        // file gets the next number instead of overwriting the first.
        for (var time = 1; time <= 2; time++)
        {
            game.Engine.Dispose();
            File.WriteAllText(folder[Main], damage);
            game.Restart().Frames();
            Assert.Equal(1, Preferences.GetInt("coins"));
            Assert.Equal(damage, File.ReadAllText(folder[$"{Main}.damaged-{time}"]));
        }

        // The backup made up for the loss, so the player is told nothing.
        Assert.DoesNotContain(game.LogLines, line => line is PreferenceFile.LostNotice or PreferenceFile.PartlyLostNotice);

        game.Engine.Dispose();
        Assert.Equal(File.ReadAllText(folder[Backup]), File.ReadAllText(folder[Main]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_value_of_the_wrong_kind_costs_only_that_value(bool hasBackup)
    {
        using var game = PlayIn(folder);
        Preferences.SetInt("GameCoins", 300);
        Preferences.SetInt("HaveRate", 1);
        game.Restart();
        // PlayerLevel is set after the first restart, so the backup knows GameCoins and HaveRate
        // but not this key.
        Preferences.SetInt("PlayerLevel", 2);
        game.Restart();
        game.Engine.Dispose();
        if (!hasBackup)
            File.Delete(folder[Backup]);

        const string Typed = """
            {"ints": {"GameCoins": "lots", "HaveRate": 1.5, "PlayerLevel": 4, "DinoSkinState_2": 1},
             "floats": {"CurrentPitch": 0.8}, "strings": {"lastScore": "<a/>"}}
            """;
        File.WriteAllText(folder[Main], Typed);
        game.Restart().Frames();
        // Both unreadable values come from the backup as 300 and 1. Without a backup, GetInt gives
        // the caller's fallback of 200 and the plain default of 0.
        Assert.Equal(hasBackup ? (300, 1) : (200, 0), (Preferences.GetInt("GameCoins", 200), Preferences.GetInt("HaveRate")));
        // The 4 can come only from the edited file, since the game itself had saved 2: good values
        // beside a bad one are kept.
        Assert.Equal((4, 1), (Preferences.GetInt("PlayerLevel"), Preferences.GetInt("DinoSkinState_2")));
        Assert.Equal((0.8f, "<a/>"), (Preferences.GetFloat("CurrentPitch"), Preferences.GetString("lastScore")));
        Assert.Equal(Typed, File.ReadAllText(folder[$"{Main}.damaged-1"]));
        Assert.Single(game.LogLines, line => line.StartsWith("warning:") && line.Contains("\"GameCoins\""));
        Assert.Single(game.LogLines, line => line.StartsWith("warning:") && line.Contains("\"HaveRate\""));
        Assert.Equal(hasBackup ? 0 : 1, game.LogLines.Count(line => line == PreferenceFile.PartlyLostNotice));

        // A second start finds a readable main file, so nothing more is set aside.
        game.Restart();
        Assert.Equal(4, Preferences.GetInt("PlayerLevel"));
        Assert.False(File.Exists(folder[$"{Main}.damaged-2"]));
    }

    /// <summary>
    /// The backup is missing, cut short, or readable but for its coins; in the last case its skins
    /// value of 3 survives and the milder notice is due.
    /// </summary>
    [Theory]
    [InlineData(null, 0, PreferenceFile.LostNotice)]
    [InlineData("{\"ints\":{\"coins\":1", 0, PreferenceFile.LostNotice)]
    [InlineData("""{"ints":{"coins":"lots","skins":3}}""", 3, PreferenceFile.PartlyLostNotice)]
    public void A_file_damaged_beyond_its_backup_is_set_aside_and_the_player_is_told_once_how_much_was_lost(
        string? backup, int skins, string notice)
    {
        using var game = PlayIn(folder);
        Preferences.SetInt("coins", 1234);
        game.Engine.Dispose();
        var saved = File.ReadAllText(folder[Main]);
        // Half of a JSON object lacks its closing brace, so nothing in it can be parsed.
        File.WriteAllText(folder[Main], saved[..(saved.Length / 2)]);
        if (backup != null)
            File.WriteAllText(folder[Backup], backup);

        game.Restart().Frames();
        Assert.Equal((200, skins), (Preferences.GetInt("coins", 200), Preferences.GetInt("skins")));
        Assert.Equal(saved[..(saved.Length / 2)], File.ReadAllText(folder[$"{Main}.damaged-1"]));
        // A damaged backup is set aside under its own name, and a missing one leaves nothing
        // behind.
        Assert.Equal(backup != null, File.Exists(folder[$"{Backup}.damaged-1"]));

        // Another restart must not bring a second notice.
        game.Restart().Seconds(1);
        Assert.Single(game.LogLines, line => line is PreferenceFile.LostNotice or PreferenceFile.PartlyLostNotice);
        Assert.Contains(notice, game.LogLines);
    }

    [Fact]
    public void A_disk_that_refuses_gives_one_warning_and_is_tried_again()
    {
        using var game = PlayIn(folder);
        // A folder under the temporary file's name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(folder[Main + ".tmp"]);
        bool IsWarning(string line) => line.StartsWith("warning:");
        Preferences.SetInt("coins", 1);
        game.UntilInRealTime(() => game.LogLines.Exists(IsWarning));
        Preferences.SetInt("coins", 2);
        // The check runs as the restart is prepared, when the second failed change has had its
        // chance to add a warning and must not have done so.
        game.Restart(prepare: _ => Assert.Single(game.LogLines, IsWarning));

        Preferences.SetInt("coins", 3);
        // A new run may warn once more, which makes two in total.
        game.UntilInRealTime(() => game.LogLines.Count(IsWarning) == 2);
        obstacle.Delete();
        // Nothing is changed after the obstacle is gone, so the file can appear only if the
        // pending save is tried again.
        game.Seconds(5).UntilInRealTime(() => File.Exists(folder[Main]));
    }

    /// <summary>A folder stands in the way of the file, or of the one that it is written through, and refuses even the root user.</summary>
    [Theory]
    [InlineData(Main + ".tmp", "Your progress cannot be saved. Ask a grown-up to check the game's folder.")]
    [InlineData(Main, "Your saved progress cannot be read, and nothing can be saved. Ask a grown-up to check the game's folder.")]
    public void A_disk_that_refuses_either_way_tells_the_player_once_and_asks_for_the_same_help(string blocked, string notice)
    {
        Directory.CreateDirectory(folder[blocked]);
        using var game = PlayIn(folder);
        Preferences.SetInt("coins", 1);
        game.UntilInRealTime(() => game.LogLines.Contains(notice));
        Preferences.SetInt("coins", 2);
        game.Seconds(2);
        Assert.Single(game.LogLines, line => line.StartsWith("Your", StringComparison.Ordinal));
    }

    /// <summary>
    /// Refused are names that lead out of the folder, .bak and .tmp endings, a .json name even in
    /// capitals, the empty name, and COM1, which Windows reserves whatever the extension. "concert"
    /// passes although it begins with the reserved name CON.
    /// </summary>
    [Theory]
    [InlineData("icon_3-b.png", true)]
    [InlineData("concert", true)]
    [InlineData("../icon", false)]
    [InlineData("..", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a\\b", false)]
    [InlineData("Settings.JSON", false)]
    [InlineData("preferences.json.bak", false)]
    [InlineData("other.json.tmp", false)]
    [InlineData("COM1.png", false)]
    [InlineData("", false)]
    public void Only_a_plain_name_from_outside_may_name_a_file(string name, bool isPlain) =>
        Assert.Equal(isPlain, DataFolder.IsPlainName(name));

    /// <summary>
    /// The one scene is a bare stand, so what a restart brings back comes from the given folder.
    /// </summary>
    private static Play PlayIn(ScratchFolder data) => new(new() { DataFolder = data.Path, Scenes = [new InlineScene("Test")] }, "Test");

    /// <summary>
    /// Both keys carry the same number, so a mixture of an old and a new save would show as two
    /// different values.
    /// </summary>
    private static byte[] Purchase(int number) => new PreferenceValues { Ints = { ["coins"] = number, ["skins"] = number } }.ToJson();
}
