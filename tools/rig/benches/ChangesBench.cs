using System.CommandLine;
using Murrel.Game;

namespace Murrel.Rig;

/// <summary>
/// Visits every part of the game once, changes scene fifty times more, and prints what the process held before and after.
/// </summary>
internal static class ChangesBench
{
    private const int Changes = 50;
    private const float SecondsInScene = 0.3f;

    /// <summary>Enough for the device to let go of what is no longer drawn.</summary>
    private const int FramesToSettle = 700;

    private static readonly string[] Round =
    [
        .. MiniGame.All.Select(game => game.Scene), SceneNames.Walk, SceneNames.SeaWalk, SceneNames.SkinChoice, SceneNames.City,
        SceneNames.Home, SceneNames.Hub,
    ];

    public static bool Run(ParseResult given)
    {
        using var visitor = new Visitor(given, given.GetValue(CommandLine.EditionOption));
        return visitor.Studio.Perform(_ =>
        {
            var first = Round.ToDictionary(scene => scene, Visit);
            PrintHoldings(visitor, "before");

            // Whole rounds, so that both counts are taken in the same scene.
            var later = Enumerable.Repeat(Round, (Changes + Round.Length - 1) / Round.Length).SelectMany(round => round)
                .ToLookup(scene => scene, Visit);
            PrintHoldings(visitor, "after");
            Figures.Print("changes", later.Sum(loads => loads.Count()));

            // The visitor had been to the home before the first round.
            Figures.Print("again_over_first_worst", later.Where(loads => loads.Key != SceneNames.Home)
                .Max(loads => Figures.Percentile([.. loads], 0.5) / first[loads.Key]));
            Figures.PrintPeakMemory();
        });

        double Visit(string scene)
        {
            var milliseconds = visitor.Enter(scene);
            visitor.Stay(SecondsInScene);
            return milliseconds;
        }
    }

    private static void PrintHoldings(Visitor visitor, string when)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var frame = 0; frame < FramesToSettle; frame++)
            visitor.Studio.Window.DrawToEnd();
        Figures.Print($"heap_{when}_mb", GC.GetTotalMemory(forceFullCollection: true) / Figures.BytesPerMegabyte);
        Figures.Print($"process_{when}_mb", Environment.WorkingSet / Figures.BytesPerMegabyte);
        Figures.Print($"device_resources_{when}", visitor.Studio.Window.Renderer.ResourceCount);
    }
}
