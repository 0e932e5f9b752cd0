/*
 * Checks what a player is told when the game cannot start, and what the help lists. Some tests run
 * the real program as a child process without a display and read its exit code, output and log.
 * The test of the message box instead passes CommandLine.Run a small command that fails on
 * purpose, and collects the text meant for the box. Settings files are written to a scratch folder
 * before the game or the command looks there.
 */
using System.CommandLine;
using System.Globalization;
using Murrel.Content;

namespace Murrel.Desktop.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// A constant, because the attributes below build their expected messages from it.
    /// </summary>
    private const string Mend = ": correct it, or delete it to start with the defaults.";

    /// <summary>Stands for a settings file that the disk refuses to read, even to the root user.</summary>
    private const string Unreadable = "unreadable";

    [Theory]
    [InlineData("--fast", null, "--fast")]
    [InlineData("--edition Rex", null, "Ostravel")]
    [InlineData("--edition", null, "--edition")]
    [InlineData("--scene Nowhere", null, "Nowhere")]
    [InlineData("--seed many", null, "--seed")]
    [InlineData("--size 0x0", null, "--size")]
    [InlineData("", "{\n\"adverts\": fals", "line 2")]
    [InlineData("", "[]", "settings.json")]
    [InlineData("", """{"adverts": "no"}""", "true or false")]
    [InlineData("", """{"storeUrl": "file:///bin/sh"}""", "storeUrl")]
    [InlineData("", """{"advert": false}""", "unknown setting")]
    [InlineData("", """{"adverts": false, "imageUrl": ""}""", "no display")]
    public void What_the_player_can_mend_is_told_in_one_line(string arguments, string? settings, string mention)
    {
        // Declared before the game, so that it is deleted only after the child process that uses
        // it has been disposed of.
        using var folder = new ScratchFolder();
        if (settings != null)
            File.WriteAllText(folder[DataFolder.SettingsName], settings);

        // Dropping empty entries makes an empty string mean no further arguments, not one empty
        // argument.
        using var game = WithoutDisplay(["--data-dir", folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        Assert.InRange(game.WaitForExit(), CommandLine.CannotStart, CommandLine.BadArguments);
        Assert.StartsWith("error: ", Assert.Single(game.Lines));
        Assert.Contains(mention, game.Lines[0]);

        // Started from an icon, the log is all there is to read.
        if (settings != null)
            Assert.Equal(game.Lines[0], File.ReadAllLines(folder[DataFolder.LogName])[^1]);
    }

    /// <summary>
    /// The expected texts go through string.Format: {0} becomes the path of the settings file, and
    /// doubled braces become single ones. The last two rows show how a reason becomes a sentence:
    /// it gains a capital and a full stop, but a full stop already there is not doubled.
    /// </summary>
    [Theory]
    [InlineData("{ broken", null, "The settings file {0} is not valid JSON at line 1" + Mend)]
    [InlineData("[]", null, "The settings file {0} needs an object, such as {{\"adverts\": false}}" + Mend)]
    [InlineData("""{"adverts": "no"}""", null, "The settings file {0} needs \"adverts\" to be true or false" + Mend)]
    [InlineData("""{"imageUrl": "ftp://x"}""", null,
        "The settings file {0} needs \"imageUrl\" to be an http or https address, or empty" + Mend)]
    [InlineData("""{"advert": false}""", null,
        "The settings file {0} has an unknown setting \"advert\" (known: adverts, storeUrl, promotionUrl, moreAppsUrl, imageUrl)" + Mend)]
    [InlineData(Unreadable, null, "The settings file {0} cannot be read. Ask a grown-up to check the game's folder.")]
    [InlineData(null, "this computer's graphics cannot draw the game", "This computer's graphics cannot draw the game.")]
    [InlineData(null, "Murrel is already running.", "Murrel is already running.")]
    public void A_box_tells_the_reason_as_a_sentence_and_what_to_do_about_bad_settings(string? settings, string? reason, string shown)
    {
        using var folder = new ScratchFolder();
        // The link can be made and opened, but a read from the start of the process's memory
        // fails, because nothing is mapped at address zero. Permissions would not do, since root
        // passes them by.
        if (settings == Unreadable)
            File.CreateSymbolicLink(folder[DataFolder.SettingsName], "/proc/self/mem");
        else if (settings != null)
            File.WriteAllText(folder[DataFolder.SettingsName], settings);
        var command = new Command("play");
        command.SetAction(_ =>
        {
            // Rows with a reason fail here and never reach the settings; the others must fail in
            // the load below.
            if (reason != null)
                throw new StartupException(reason);
            Settings.Load(folder.Path);
        });

        var inTheBox = new List<string>();
        Assert.Equal(CommandLine.CannotStart, CommandLine.Run(command, [], inTheBox.Add));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, shown, folder[DataFolder.SettingsName]), Assert.Single(inTheBox));
    }

    [Fact]
    public void Help_lists_the_editions_and_the_scenes()
    {
        using var game = WithoutDisplay(["--help"]);
        Assert.Equal(0, game.WaitForExit());
        // Taken from the program's own lists, so that an edition or scene added there is checked
        // here as well.
        string[] names = [.. Edition.All.Select(edition => edition.Name), .. CommandLine.SceneNames];
        Assert.All(names, name => Assert.Contains(name, string.Concat(game.Lines)));
    }

    /// <summary>
    /// XDG_RUNTIME_DIR has to go too: with WAYLAND_DISPLAY unset, a Wayland client still tries the
    /// default socket in that folder.
    /// </summary>
    private static ChildProcess WithoutDisplay(string[] arguments) =>
        ChildProcess.Of(typeof(DesktopGame).Assembly, arguments, ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));
}
