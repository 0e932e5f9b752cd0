using System.CommandLine;
using static Murrel.Desktop.CommandLine;

namespace Murrel.Rig;

/// <summary>./rig bench: measures a scene or a named bench and prints key=value lines.</summary>
internal static class BenchCommand
{
    /// <summary>The benches that are not scenes. Each answers whether it ran to its end.</summary>
    private static readonly Dictionary<string, Func<ParseResult, bool>> Named = new()
    {
        ["start"] = StartBench.Run,
        ["crowd"] = CrowdBench.Run,
        ["sound"] = SoundBench.Run,
        ["changes"] = ChangesBench.Run,
        ["still"] = StillBench.Run,
        [LoadBench.Name] = LoadBench.Run,
    };

    private static readonly Argument<string> Subject = new("name") { Description = $"{string.Join(", ", Named.Keys)}, or a scene" };

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory.") { Subject, EditionOption, SceneOption, SizeOption, SeedOption };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var name = given.GetRequiredValue(Subject);
        if (Named.TryGetValue(name, out var bench))
            return bench(given) ? 0 : 1;
        if (SceneNames.Contains(name))
            return LoadBench.RunApart(given, name) & SceneBench.Run(given, name) ? 0 : 1;
        throw new StartupException($"unknown bench \"{name}\" (known: {string.Join(", ", Named.Keys.Concat(SceneNames))})");
    }
}
