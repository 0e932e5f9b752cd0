/*
 * Finds the source folder, sets up a build with artifacts/windows below it, publishes, and then
 * lets WindowsPlay go through its steps. An InvalidOperationException or a TimeoutException on the
 * way is printed with the step it came in, and gives exit code 1.
 */
using System.CommandLine;

namespace Murrel.Rig;

/// <summary>./rig windows: publishes the Windows build and plays it under Wine, from a fresh data folder to a second start.</summary>
internal static class WindowsCommand
{
    private static readonly Option<string> Pictures = new("--pictures")
    {
        Description = "The folder for a picture of each step",
        DefaultValueFactory = _ => Path.Combine(Folder, "pictures"),
    };

    private static string Sources => field ??= FindSources(AppContext.BaseDirectory);

    private static string Folder => Path.Combine(Sources, "artifacts", "windows");

    public static Command Create()
    {
        var command = new Command("windows", "Publishes the Windows build and plays it under Wine; fails if any step goes wrong.")
        {
            Pictures,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var build = new WindowsBuild(Sources, Folder);
        var play = new WindowsPlay(build, Path.GetFullPath(given.GetRequiredValue(Pictures)));
        // Names the stage for the error message while publishing. Once it is null, play.Step names
        // it instead.
        var step = "publishing";
        try
        {
            build.Publish();
            step = null;
            play.Run();
            return 0;
        }
        catch (Exception trouble) when (trouble is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"error: the Windows build, {step ?? play.Step}: {trouble.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Climbs one folder per call until Murrel.slnx is there, and throws past the root, where
    /// GetDirectoryName gives null. The trim matters because GetDirectoryName of /a/b/ is /a/b,
    /// which would climb nowhere.
    /// </summary>
    private static string FindSources(string folder) =>
        File.Exists(Path.Combine(folder, "Murrel.slnx")) ? folder
        : FindSources(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
            ?? throw new InvalidOperationException("The rig runs from outside the sources."));
}
