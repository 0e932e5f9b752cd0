using System.Buffers.Binary;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Murrel.Desktop.Tests;

public sealed class PublishTests(Publications publications) : IClassFixture<Publications>
{
    private const string InstalledFont = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";
    private const string Licence = "Quicksand-Licence.txt";

    [Theory]
    [InlineData("linux-x64", "Murrel.Desktop")]
    [InlineData("win-x64", "Murrel.Desktop.exe")]
    [InlineData("osx-arm64", "Murrel.Desktop")]
    public void Every_build_carries_the_font_and_its_licence_beside_the_executable(string runtime, string executable)
    {
        var build = publications.For(runtime);
        var beside = Path.GetDirectoryName(build[executable])!;
        Assert.True(File.Exists(build[executable]), $"no {executable} in {build.Folder}");
        Assert.Equal(File.ReadAllBytes(InstalledFont), File.ReadAllBytes(Path.Combine(beside, Platform.Typeface.CarriedFile)));
        Assert.Contains("Open Font License", File.ReadAllText(Path.Combine(beside, Licence)));
    }

    [Fact]
    public void A_build_made_without_the_font_says_so_and_draws_with_the_systems()
    {
        var build = publications.Publish("linux-x64", "CarriedFont=/nowhere/Quicksand-Bold.ttf");
        Assert.Contains(build.Lines, line => line.Contains("warning") && line.Contains("fonts-quicksand"));
        Assert.False(File.Exists(build[Platform.Typeface.CarriedFile]));
        Assert.False(File.Exists(build[Licence]));
    }
}
