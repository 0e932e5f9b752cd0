using SkiaSharp;

namespace Murrel.Platform.Tests;

public sealed class TypefaceTests
{
    private const string InstalledFonts = "/usr/share/fonts/truetype/quicksand";

    [Theory]
    [InlineData(true)] // beside the program, away from the folder where a Windows build unpacked its libraries
    [InlineData(false)] // beside the libraries, as when the game is started through dotnet
    public void TheFontBesideTheGameWinsOverTheSystemsOwn(bool besideTheProgram)
    {
        // A lighter cut under the carried font's name tells the two apart, since the system's Quicksand is bold.
        using var program = new ScratchFolder();
        using var libraries = new ScratchFolder();
        File.Copy(Path.Combine(InstalledFonts, "Quicksand-Light.ttf"), (besideTheProgram ? program : libraries)[Typeface.CarriedFile]);

        Assert.Equal((int)SKFontStyleWeight.Light, Typeface.Choose(program.Path, libraries.Path).FontWeight);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a broken download
    public void WithoutAFontBesideItTheGameTakesTheSystemsRoundestBoldAndSaysSo(bool isCutShort)
    {
        using var game = Play.Stage();
        using var folder = new ScratchFolder();
        if (isCutShort)
            File.WriteAllBytes(folder[Typeface.CarriedFile], []);
        var face = Typeface.Choose(folder.Path);

        Assert.Equal("Quicksand", face.FamilyName);
        Assert.Equal((int)SKFontStyleWeight.Bold, face.FontWeight);
        var why = isCutShort ? $"{folder[Typeface.CarriedFile]} cannot be read" : $"no {Typeface.CarriedFile} beside the game";
        Assert.Contains($"font: {why}; the letters are drawn with the installed Quicksand", game.LogLines);
    }
}
