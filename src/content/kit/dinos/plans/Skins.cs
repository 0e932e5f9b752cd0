/*
 * Gives any body plan a set of six skins: the scheme the plan brings with it, then five shared
 * ones. Jungle takes Tiger's place when the plan's own body colour is too near Tiger's, so the set
 * stays at six.
 */
namespace Murrel.Content;

/// <summary>Colour schemes beyond each species' own.</summary>
public static class Skins
{
    public static readonly ColourScheme Tiger = new("Tiger", 0xFF9A2E, 0xFFF3DC, 0x5A3326, 0x6B3B2A, Pattern.Stripes);
    public static readonly ColourScheme Jungle = new("Jungle", 0x3FB565, 0xEAF7B5, 0x1D6B48, 0xFFD23F, Pattern.Patches);
    public static readonly ColourScheme Berry = new("Berry", 0xFF7FB4, 0xFFE9F1, 0xFFFFFF, 0x6FE0CB, Pattern.Spots);
    public static readonly ColourScheme Frost = new("Frost", 0xDDF2FF, 0x8FD3FA, 0x59A9F0, 0x3F8DEB, Pattern.Diamonds) { Gloss = 0.6f };
    public static readonly ColourScheme Lava = new("Lava", 0x4D4458, 0xFF9B3D, 0xFF6A26, 0xFFC83A, Pattern.Cracks) { Blushes = false };
    public static readonly ColourScheme Rainbow = new("Rainbow", 0xA98BFF, 0xFFFBEF, 0xFFFFFF, 0xFFD83D, Pattern.Rainbow) { Gloss = 0.6f };

    /// <summary>Six skins that cannot be mistaken for each other, the species' own first.</summary>
    public static ColourScheme[] Wardrobe(BodyPlan plan) =>
        [plan.Colours, IsLike(plan.Colours, Tiger) ? Jungle : Tiger, Berry, Frost, Lava, Rainbow];

    /// <summary>
    /// Compares body colours alone, as a distance in Rgb, so pattern and markings play no part.
    /// Apricot's 0xFFA23E is within 0.15 of Tiger's 0xFF9A2E, so Hodrimax gets Jungle.
    /// </summary>
    private static bool IsLike(ColourScheme one, ColourScheme other) =>
        Vector3.Distance(one[Swatch.Body].Rgb, other[Swatch.Body].Rgb) < 0.15f;
}
