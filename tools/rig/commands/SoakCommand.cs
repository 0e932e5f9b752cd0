using System.CommandLine;
using static Murrel.Desktop.CommandLine;

namespace Murrel.Rig;

/// <summary>./rig soak: plays at random without a window, and fails on whatever a long game must never come to.</summary>
internal static class SoakCommand
{
    /// <summary>A run of this length from the start screen has to come by every scene that a player can reach.</summary>
    private const float MinutesToSeeEverything = 60;

    private static readonly Option<float> Minutes = new("--minutes") { Description = "Game minutes", DefaultValueFactory = _ => 10 };

    public static Command Create()
    {
        var command = new Command("soak", "Plays at random; fails on an error, a NaN pose, a dead end, endless growth or a missed scene.")
        {
            Minutes, SeedOption, EditionOption, SceneOption,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var seed = given.GetValue(SeedOption) ?? 1;
        try
        {
            var scene = given.GetValue(SceneOption) ?? GameContent.FirstScene;
            var edition = given.GetValue(EditionOption);
            if (given.GetValue(Minutes) * 60 >= Soak.SecondsToJudgeMemory)
                Rehearse(edition ?? Edition.Default);

            using var game = Play.Scene(scene, edition, seed: seed, prepare: started => started.UsesLocalAdverts = true);
            var soak = new Soak(game, seed);
            soak.Run(given.GetValue(Minutes) * 60);
            foreach (var (name, seconds) in soak.SecondsInScene)
                Figures.Print($"seconds_in_{name}", seconds);
            Figures.PrintPeakMemory();
            Console.WriteLine($"least_mb_by_quarter={string.Join(", ", soak.MegabytesByQuarter)}");

            var missed = string.Join(", ", PlayerScenes.Of(Edition.Current).Except(soak.SecondsInScene.Keys));
            Console.WriteLine($"not_reached={missed}");
            if (missed != "" && scene == GameContent.FirstScene && given.GetValue(Minutes) >= MinutesToSeeEverything)
                throw new InvalidOperationException($"never reached {missed}");
            return 0;
        }
        catch (InvalidOperationException trouble)
        {
            Console.Error.WriteLine($"error: soak with seed {seed} failed in {Scene.Name} at frame {Time.Frame}: {trouble.Message}");
            return 1;
        }
    }

    // Makes what the scenes draw on first sight and then keep, so that a late first visit does not look like a leak.
    private static void Rehearse(Edition edition)
    {
        foreach (var script in PlayerScenes.Of(edition).Select(SceneScript.For))
        {
            using var game = Play.Scene(script.SceneName, edition, prepare: script.Prepare);
            script.Run(game);
        }
    }
}
