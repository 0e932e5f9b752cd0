using System.CommandLine;
using Murrel.Game;

namespace Murrel.Rig;

/// <summary>
/// Times a scene's load as a player meets it, twice: from asking for it in a running game until its first frame is drawn.
/// </summary>
internal static class LoadBench
{
    public const string Name = "load";

    /// <summary>A quick player's time to find the button.</summary>
    private const float SecondsToChoose = 1;

    public static bool Run(ParseResult given)
    {
        var scene = given.GetValue(CommandLine.SceneOption) ?? throw new StartupException($"the {Name} bench needs --scene");
        var usualEdition = scene == SceneNames.SeaWalk ? Edition.Ostravel : Edition.Default;
        using var visitor = new Visitor(given, given.GetValue(CommandLine.EditionOption) ?? usualEdition);
        return visitor.Studio.Perform(_ =>
        {
            Figures.Print("load_ms", Visit(visitor, scene));
            Figures.Print("load_again_ms", Visit(visitor, scene));
        });
    }

    /// <summary>What one process has made stays made, so a bench that has loaded the scene itself needs another for this.</summary>
    public static bool RunApart(ParseResult given, string scene)
    {
        List<string> arguments = ["bench", Name, "--scene", scene];
        if (given.GetValue(CommandLine.EditionOption) is { } edition)
            arguments.AddRange("--edition", edition.Name);
        if (given.GetValue(CommandLine.SizeOption) is { } size)
            arguments.AddRange("--size", $"{size.Width}x{size.Height}");
        using var other = ChildProcess.Of(typeof(LoadBench).Assembly, arguments);
        var wentWell = other.WaitForExit() == 0;
        Array.ForEach(other.Lines, Console.WriteLine);
        return wentWell;
    }

    private static double Visit(Visitor visitor, string scene)
    {
        visitor.Enter(DoorTo(scene));
        visitor.Stay(SecondsToChoose);
        var onLoader = scene is SceneNames.Walk or SceneNames.SeaWalk ? visitor.Enter(SceneNames.ToWalk) : 0;
        return onLoader + visitor.Enter(scene);
    }

    /// <summary>The scene in which a player asks for that one.</summary>
    private static string DoorTo(string scene) => scene switch
    {
        SceneNames.City => SceneNames.SkinChoice,
        SceneNames.Hub or SceneNames.Walk or SceneNames.SeaWalk or SceneNames.SkinChoice => SceneNames.Home,
        _ => SceneNames.Hub,
    };
}
