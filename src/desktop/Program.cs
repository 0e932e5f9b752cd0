/*
 * Turns the command line into the engine's options and plays one game with them. Main only builds
 * the commands and hands them to Run; the work is in the actions set on them, Play for the game
 * and a hidden subcommand that writes an icon file instead. Play puts defaults in place of a
 * missing edition, folder, seed or scene, then DesktopGame.Run takes over.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Murrel.Content;
using static Murrel.Desktop.CommandLine;

namespace Murrel.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static readonly Option<string?> DataFolderOption = new("--data-dir")
    {
        Description = "Where progress, settings.json and the log are kept",
        HelpName = "DIR",
    };

    private static readonly Argument<string> IconFile = new("FILE");

    private static int Main(string[] arguments)
    {
        var command = new Command("play", "Murrel: a pet dinosaur that repeats what you say.")
        {
            EditionOption, SceneOption, SeedOption, SizeOption, DataFolderOption, GizmosOption, new HelpOption(),
        };
        command.SetAction(Play);

        // The Windows and macOS publishes run this, since the icon is drawn by the game's own code.
        var icon = new Command("write-icon", "Writes the game's icon as a Windows .ico or a macOS .icns file") { Hidden = true };
        icon.Add(IconFile);
        icon.SetAction(given => ProgramIcon.Write(given.GetValue(IconFile)!, Edition.Default));
        command.Add(icon);
        return Run(command, arguments, StartProblemBox.Show);
    }

    private static void Play(ParseResult given)
    {
        var edition = given.GetValue(EditionOption) ?? Edition.Default;
        var folder = given.GetValue(DataFolderOption) ?? DataFolder.DefaultFor(edition.Name);
        // The default above steps in only for null, so a blank --data-dir gets this far and is
        // refused before GetFullPath, which throws on an empty path.
        if (string.IsNullOrWhiteSpace(folder))
            throw new StartupException("--data-dir needs a folder");

        // The full path keeps pointing at the same folder even if the current directory changes.
        var options = GameContent.OptionsFor(edition) with
        {
            Seed = given.GetValue(SeedOption) ?? Environment.TickCount,
            DataFolder = Path.GetFullPath(folder),
        };
        var scene = given.GetValue(SceneOption) ?? GameContent.FirstScene;
        DesktopGame.Run(options, scene, given.GetValue(SizeOption), given.GetValue(GizmosOption));
    }
}
