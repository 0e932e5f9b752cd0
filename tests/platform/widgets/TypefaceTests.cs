using SkiaSharp;

namespace Murrel.Platform.Tests;

public sealed class TypefaceTests
{
    private const string InstalledFonts = "/usr/share/fonts/truetype/quicksand";

    [Fact]
    public void TheFontBesideTheGameWinsOverTheSystemsOwn()
    {
        // A lighter cut under the carried font's name tells the two apart, since the system's Quicksand is bold.
        using var folder = new ScratchFolder();
        File.Copy(Path.Combine(InstalledFonts, "Quicksand-Light.ttf"), folder[Typeface.CarriedFile]);

        Assert.Equal((int)SKFontStyleWeight.Light, Typeface.Choose(folder.Path).FontWeight);
    }

    [Fact]
    public void WithoutAFontBesideItTheGameTakesTheSystemsRoundestBold()
    {
        using var folder = new ScratchFolder();
        var face = Typeface.Choose(folder.Path);

        Assert.Equal("Quicksand", face.FamilyName);
        Assert.Equal((int)SKFontStyleWeight.Bold, face.FontWeight);
    }
}
