/*
 * Launches the game repeatedly as a child process and times it by the lines it prints on loading
 * its first scene and its home scene. The runs follow one another, and their medians and the
 * slowest start are printed once all have finished.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Murrel.Rig;

/// <summary>Times the real game, as a new player gets it, from the start of its process to the home scene.</summary>
internal static class StartBench
{
    private const int Runs = 3;

    public static bool Run(ParseResult given)
    {
        using var display = Studio.EnsureDisplay();
        try
        {
            var edition = given.GetValue(CommandLine.EditionOption) ?? Edition.Default;
            // ToArray makes the runs happen once; a lazy query would launch the game again for
            // each figure below. A timeout in any run leaves all figures unprinted.
            var runs = Enumerable.Range(0, Runs).Select(_ => Measure(edition)).ToArray();
            Figures.Print("first_scene_ms", Figures.Percentile([.. runs.Select(run => run.FirstScene)], 0.5));
            Figures.Print("start_ms", Figures.Percentile([.. runs.Select(run => run.Home)], 0.5));
            Figures.Print("start_worst_ms", runs.Max(run => run.Home));
            return true;
        }
        catch (TimeoutException trouble)
        {
            Console.Error.WriteLine($"error: {trouble.Message}");
            return false;
        }
    }

    private static (double FirstScene, double Home) Measure(Edition edition)
    {
        // A new data folder for each run keeps one run's stored data from the next. Being declared
        // first, it is disposed of after the game.
        using var folder = new ScratchFolder();
        var began = Stopwatch.GetTimestamp();
        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--edition", edition.Name, "--data-dir", folder.Path]);
        game.WaitForLine($"scene loaded: {GameContent.FirstScene}");
        var firstScene = Figures.MillisecondsSince(began);
        game.WaitForLine($"scene loaded: {GameContent.HomeScene}");
        // Both times count from the launch, so the second includes the first.
        return (firstScene, Figures.MillisecondsSince(began));
    }
}
