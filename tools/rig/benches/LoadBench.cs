using System.CommandLine;

namespace Murrel.Rig;

/// <summary>Times a scene's load as a player meets it: asked for in a running game, until its first frame is drawn. And then again.</summary>
internal static class LoadBench
{
    public const string Name = "load";

    /// <summary>A quick player's time to find the button.</summary>
    private const float SecondsToChoose = 1;

    public static bool Run(ParseResult given)
    {
        var scene = given.GetValue(CommandLine.SceneOption) ?? throw new StartupException($"the {Name} bench needs --scene");
        using var visitor = new Visitor(given);
        return visitor.Studio.Perform(_ =>
        {
            foreach (var key in (string[])["load_ms", "load_again_ms"])
            {
                visitor.Enter(Visitor.DoorTo(scene));
                visitor.Stay(SecondsToChoose);
                Figures.Print(key, visitor.Enter(scene));
            }
        });
    }

    /// <summary>What one process has made stays made, so a bench that has loaded the scene itself needs another for this.</summary>
    public static bool RunApart(ParseResult given, string scene)
    {
        var edition = given.GetValue(CommandLine.EditionOption) ?? Edition.Default;
        string[] size = given.GetValue(CommandLine.SizeOption) is { } sides ? ["--size", $"{sides.Width}x{sides.Height}"] : [];
        using var other = ChildProcess.Of(typeof(LoadBench).Assembly, ["bench", Name, "--scene", scene, "--edition", edition.Name, .. size]);
        var wentWell = other.WaitForExit() == 0;
        Array.ForEach(other.Lines, Console.WriteLine);
        return wentWell;
    }
}
