/*
 * Plays each chosen scene in a Studio of its own, once per edition, and goes on when Perform
 * answers false, so that the sheet and the count take in the other scenes too. Visit runs the
 * script and checks its pictures inside Perform, then saves them and adds thumbnails to the shared
 * sheet. One failed visit is enough for exit code 1.
 */
using System.CommandLine;
using static Murrel.Desktop.CommandLine;

namespace Murrel.Rig;

/// <summary>
/// ./rig tour: plays every scene of every edition by its script, and saves the pictures and one contact sheet. An error or a blank
/// picture fails it.
/// </summary>
internal static class TourCommand
{
    private const int SheetWidth = 3200;
    private const float ThumbnailHeight = 240;
    private const int SamplesAcross = 32;

    /// <summary>A picture with more than this in one flat colour is blank. The plainest real one, a splash screen, has 0.82.</summary>
    private const float LargestPlainShare = 0.9f;

    private static readonly Argument<string> Folder = new("folder") { Description = "Where the pictures go" };

    public static Command Create()
    {
        var command = new Command("tour", "Plays every scene of every edition (or those named) and saves screenshots and a contact sheet.")
        {
            Folder, EditionOption, SceneOption, SizeOption, SeedOption,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var display = Studio.EnsureDisplay();
        var sheet = new ContactSheet(SheetWidth);
        var failures = 0;
        foreach (var edition in given.GetValue(EditionOption) is { } chosen ? [chosen] : Edition.All)
        {
            sheet.BeginRow();
            foreach (var scene in given.GetValue(SceneOption) is { } named ? [named] : SceneNames)
                failures += Visit(given, edition, scene, sheet) ? 0 : 1;
        }

        var path = Path.Combine(given.GetRequiredValue(Folder), "contact-sheet.png");
        ContactSheet.Save(sheet.Paint(), path);
        Console.WriteLine($"{path}: {failures} scenes failed");
        return failures == 0 ? 0 : 1;
    }

    private static bool Visit(ParseResult given, Edition edition, string scene, ContactSheet sheet)
    {
        var script = SceneScript.For(scene);
        using var studio = new Studio(given, scene, edition, script.Prepare);
        var wentWell = studio.Perform(game =>
        {
            script.Run(game);
            // Called inside Perform because it returns nothing and reports through Log.Error
            // alone, while Visit judges by what Perform answers.
            CheckPictures(studio);
        });
        foreach (var (index, (label, picture)) in studio.Shots.Index())
        {
            // The number keeps two shots with the same label apart, and the trim drops the dash
            // that an empty label leaves. A first shot labelled "at ease" ends in -1-at-ease.
            var name = $"{edition}-{scene}-{index + 1}-{label.Replace(' ', '-')}".TrimEnd('-');
            ContactSheet.Save(picture, Path.Combine(given.GetRequiredValue(Folder), name + ".png"));
            // A picture 720 high is scaled by a third, so thumbnails share one height whatever the
            // window size.
            sheet.Add($"{scene} {label}", picture, ThumbnailHeight / picture.Height);
        }

        Console.WriteLine($"{edition} {scene}: {studio.Shots.Count} pictures{(wentWell ? "" : ", FAILED")}");
        return wentWell;
    }

    private static void CheckPictures(Studio studio)
    {
        if (studio.Shots.Count == 0)
            Log.Error("the script took no picture");
        foreach (var (label, _) in studio.Shots.Where(shot => IsBlank(shot.Picture)))
            Log.Error($"the picture \"{label}\" is blank");
    }

    private static bool IsBlank(Texture picture)
    {
        // Multiplying before dividing spreads the whole-number steps over the full picture: at a
        // width of 1280 the last column is 31 * 1280 / 32 = 1240, still inside.
        var colours = from column in Enumerable.Range(0, SamplesAcross)
                      from row in Enumerable.Range(0, SamplesAcross)
                      select picture.GetPixel(column * picture.Width / SamplesAcross, row * picture.Height / SamplesAcross);
        // Of 1024 samples, 922 of exactly the same colour make a picture blank and 921 do not, as
        // the limit is 921.6. Shades that differ slightly count as different colours.
        return colours.CountBy(colour => colour).Max(same => same.Value) > LargestPlainShare * SamplesAcross * SamplesAcross;
    }
}
