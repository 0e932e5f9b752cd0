using System.Collections.Concurrent;
using SkiaSharp;

namespace Murrel.Platform;

/// <summary>The game's one font: the one it carries, else the roundest that is installed. Lengths are shares of the font size.</summary>
public static class Typeface
{
    public const float LineHeight = 1.2f;

    /// <summary>Letters are drawn this much thicker than the font has them, to suit the chunky widgets.</summary>
    public const float Thickening = 0.03f;

    /// <summary>The file that a published game carries beside its executable, so that it looks the same on every system.</summary>
    public const string CarriedFile = "Quicksand-Bold.ttf";

    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Varela Round", "Segoe UI", "DejaVu Sans"];
    private static readonly ConcurrentDictionary<char, Letter> Letters = new();

    /// <summary>
    /// The font beside the program first: a Windows build runs its libraries from where it unpacked them, in the user's temporary
    /// folder, while the font stays beside the program. A game started as `dotnet Murrel.Desktop.dll` has it beside its libraries.
    /// </summary>
    public static SKTypeface Face { get; } = Choose(Path.GetDirectoryName(Environment.ProcessPath), AppContext.BaseDirectory);

    /// <summary>The height of a capital letter, by which text is centred.</summary>
    public static float CapitalHeight { get; } = -Of('H').Outline.TightBounds.Top;

    /// <summary>The font carried in one of the folders wins over the system's, whose own Quicksand may be another version or none.</summary>
    internal static SKTypeface Choose(params string?[] folders)
    {
        var carried = folders.OfType<string>().Select(folder => Path.Combine(folder, CarriedFile)).FirstOrDefault(File.Exists);
        if ((carried is null ? null : SKTypeface.FromFile(carried)) is { } face)
            return face;

        // Whoever finds other letters than a published game's is told why, and which font they see.
        var installed = Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(found => found != null) ?? SKTypeface.Default;
        var why = carried is null ? $"no {CarriedFile} beside the game" : $"{carried} cannot be read";
        Log.Info($"font: {why}; the letters are drawn with the installed {installed.FamilyName}");
        return installed;
    }

    internal static Letter Of(char character) => Letters.GetOrAdd(character, Load);

    private static Letter Load(char character)
    {
        using var usual = new SKFont(Face, MeasuringSize) { Hinting = SKFontHinting.None };
        using var other = usual.ContainsGlyph(character)
            ? null : new SKFont(SKFontManager.Default.MatchCharacter(character) ?? Face, MeasuringSize);
        var font = other ?? usual;
        var outline = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return new Letter(outline, font.MeasureText(character.ToString()) / MeasuringSize + Thickening / 2);
    }

    /// <summary>A character's shape, y down from its baseline, and how far it moves the pen.</summary>
    internal sealed record Letter(SKPath Outline, float Advance);
}
