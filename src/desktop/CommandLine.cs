using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using Murrel.Content;

namespace Murrel.Desktop;

/// <summary>The options that the game and the rig share, and their one way of reporting what is wrong.</summary>
public static class CommandLine
{
    public const int CannotStart = 1;
    public const int BadArguments = 2;

    private const int LargestSide = 8192;

    public static Option<Edition?> EditionOption { get; } = new("--edition")
    {
        Description = $"One of {string.Join(", ", Edition.All)}; the first is the default",
        HelpName = "NAME",
        CustomParser = given => Edition.Named(given.Tokens[0].Value) ?? Refuse<Edition>(given, Unknown("edition", given, Edition.All)),
    };

    public static Option<string?> SceneOption { get; } = new("--scene")
    {
        Description = $"One of {string.Join(", ", SceneNames)}",
        HelpName = "NAME",
        CustomParser = ParseScene,
    };

    public static Option<int?> SeedOption { get; } = new("--seed")
    {
        Description = "The same seed and input give the same game",
        HelpName = "N",
        CustomParser = given => ParseNumber(given.Tokens[0].Value) ?? Refuse<int?>(given, "--seed needs a whole number"),
    };

    public static Option<Size?> SizeOption { get; } = new("--size")
    {
        Description = "The window's size",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public static Option<bool> GizmosOption { get; } = new("--gizmos") { Description = "Draw the developers' lines, shapes and labels" };

    public static IEnumerable<string> SceneNames => GameContent.Scenes.Select(scene => scene.Name);

    /// <summary>
    /// Runs a command. Whatever the user can mend gives one line and a non-zero exit code; a start that cannot go on also
    /// passes the line to <paramref name="tellPlayer"/>, unless the player already sees what is wrong. Bad arguments are not
    /// passed on, since only a command line gives any.
    /// </summary>
    public static int Run(Command command, string[] arguments, Action<string>? tellPlayer = null)
    {
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            var reason = parsed.UnmatchedTokens is [var stray, ..] ? $"unknown argument \"{stray}\" (see --help)" : first.Message;
            return Fail(reason, BadArguments);
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            Fail(problem.Message, CannotStart);
            if (!problem.PlayerSeesIt)
                tellPlayer?.Invoke(PlayersLine(problem.Message));
            return CannotStart;
        }
    }

    public static string? ParseScene(ArgumentResult given) =>
        SceneNames.FirstOrDefault(name => name.Equals(given.Tokens[0].Value, StringComparison.OrdinalIgnoreCase))
        ?? Refuse<string>(given, Unknown("scene", given, SceneNames));

    private static Size? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x').Select(ParseNumber).ToArray() is [{ } width, { } height]
        && Math.Min(width, height) >= GameWindow.SmallestSide && Math.Max(width, height) <= LargestSide
            ? new Size(width, height)
            : Refuse<Size?>(given, $"--size needs a width and a height from {GameWindow.SmallestSide} to {LargestSide}, such as 480x800");

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Unknown<T>(string kind, ArgumentResult given, IEnumerable<T> known) =>
        $"unknown {kind} \"{given.Tokens[0].Value}\" (known: {string.Join(", ", known)})";

    private static T? Refuse<T>(ArgumentResult given, string reason)
    {
        given.AddError(reason);
        return default;
    }

    /// <summary>The one line that tells why the game cannot go on.</summary>
    public static string ErrorLine(string reason) => $"error: {reason.ReplaceLineEndings(" ")}";

    /// <summary>The same reason as a sentence for a player, who reads it in a box rather than among a program's output.</summary>
    public static string PlayersLine(string reason)
    {
        var line = reason.ReplaceLineEndings(" ").Trim();
        return line is [var first, .. var rest] ? $"{char.ToUpperInvariant(first)}{rest}{(line.EndsWith('.') ? "" : ".")}" : line;
    }

    private static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine(ErrorLine(reason));
        return exitCode;
    }
}
