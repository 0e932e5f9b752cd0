/*
 * Turns the step words into actions, plays them in order in one Studio, and writes the pictures
 * they took to a single PNG. Prepare is handed to the studio as its set-up callback, where adverts
 * and stored preferences are put in place. Perform then runs the steps, and its answer decides the
 * exit code. Combine lays several pictures out on one sheet.
 */
using System.CommandLine;
using System.Globalization;
using static Murrel.Desktop.CommandLine;

namespace Murrel.Rig;

/// <summary>./rig shot: plays a scene by a list of steps and saves what was seen as one picture.</summary>
internal static class ShotCommand
{
    private const int WidestSheet = 2000;
    private const float MostSheetPixels = 2_400_000;

    private static readonly Argument<string> SceneName = new("scene") { Description = SceneOption.Description, CustomParser = ParseScene };
    private static readonly Argument<string> Output = new("picture") { Description = "The PNG file to write" };
    private static readonly Argument<string[]> StepList = new("steps") { Description = Steps.Help };
    private static readonly Option<int?> Coins = new("--coins") { Description = "The balance to start with" };
    private static readonly Option<bool> Adverts = new("--adverts") { Description = "Show full-screen advert cards as the game does" };
    private static readonly Option<string[]> Stored = new("--set") { Description = "Store a preference first", HelpName = "KEY=VALUE" };

    public static Command Create()
    {
        var command = new Command("shot", "Plays a scene in a real window on simulated time and saves a picture.")
        {
            SceneName, Output, StepList, EditionOption, SizeOption, SeedOption, GizmosOption, Coins, Adverts, Stored,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var scene = given.GetRequiredValue(SceneName);
        var words = given.GetValue(StepList) is { Length: > 0 } listed ? listed : ["wait:1"];
        // All words are parsed before the display and the studio exist, so a step that Parse
        // refuses costs no start of the game.
        var steps = Array.ConvertAll(words, Steps.Parse);
        // Declared before the studio so that it is disposed after it.
        using var display = Studio.EnsureDisplay();
        using var studio = new Studio(given, scene, given.GetValue(EditionOption), Prepare, given.GetValue(Coins));
        var wentWell = studio.Perform(game =>
        {
            Array.ForEach(steps, step => step(game));
            if (studio.Shots is [])
                game.Shot();
        });

        ContactSheet.Save(Combine(studio.Shots), given.GetRequiredValue(Output));
        Console.WriteLine($"{given.GetValue(Output)}: {studio.Shots.Count} of {Screen.Width}x{Screen.Height}, ending in {Scene.Name}");
        return wentWell ? 0 : 1;

        void Prepare(Play game)
        {
            game.UsesLocalAdverts = given.GetValue(Adverts);
            // The word "script" among the steps also brings in the scene script's own preparation.
            // It comes before the --set values, so those have the last word.
            if (words.Contains("script"))
                SceneScript.For(scene).Prepare(game);
            Array.ForEach(given.GetValue(Stored) ?? [], Store);
        }
    }

    private static void Store(string assignment)
    {
        // Splits at the first = only, so a=b=c stores b=c under a.
        if (assignment.Split('=', 2) is not [var key, var value])
            throw new StartupException($"--set needs KEY=VALUE, not \"{assignment}\"");

        // Whole numbers are tried first, because 5 would also parse as a float. 3000000000
        // overflows an int and so is stored as a float.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var whole))
            Preferences.SetInt(key, whole);
        else if (float.TryParse(value, CultureInfo.InvariantCulture, out var fraction))
            Preferences.SetFloat(key, fraction);
        else
            Preferences.SetString(key, value);
    }

    private static Texture Combine(List<(string Label, Texture Picture)> shots)
    {
        if (shots is [var only])
            return only.Picture;

        var sheet = new ContactSheet(WidestSheet);
        // Area grows with the square of the scale, hence the root. Two shots of 1600x1200 hold
        // 3,840,000 pixels, which gives the root of 0.625, about 0.79.
        var scale = MathF.Sqrt(MostSheetPixels / shots.Sum(shot => (float)shot.Picture.Width * shot.Picture.Height));
        shots.ForEach(shot => sheet.Add(shot.Label, shot.Picture, scale));
        return sheet.Paint();
    }
}
