/*
 * Publishes the game for Linux, Windows and macOS and inspects the files that come out: the font
 * with its licence, the resources of the Windows program and the contents of the Mac bundle.
 * Builds from For are shared between tests, which therefore only read them. The test of the font
 * properties calls Publish instead, since each of its cases needs a build of its own and some must
 * fail. AssertIsIcon and ReadPlist take apart the two Mac formats.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Murrel.Content;
using SkiaSharp;

namespace Murrel.Desktop.Tests;

/// <summary>
/// xUnit makes a new instance of this class for each test but one Publications for them all, so the
/// Windows and Mac builds, which two tests ask for, are published once.
/// </summary>
public sealed class PublishTests(Publications publications) : IClassFixture<Publications>
{
    /// <summary>
    /// This font has to be installed where the tests run: builds are compared with it byte by byte,
    /// and some are given it as their font.
    /// </summary>
    private const string InstalledFont = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";
    private const string Licence = "Quicksand-Licence.txt";
    private const string MacProgram = "Murrel.app/Contents/MacOS/";
    private const string WindowsExecutable = "Murrel.Desktop.exe";

    [Theory]
    [InlineData("linux-x64", "Murrel.Desktop")]
    [InlineData("win-x64", WindowsExecutable)]
    [InlineData("osx-arm64", MacProgram + "Murrel.Desktop")]
    public void Every_build_carries_the_font_and_its_licence_beside_the_executable(string runtime, string executable)
    {
        var build = publications.For(runtime);
        var beside = Path.GetDirectoryName(build[executable])!;
        Assert.True(File.Exists(build[executable]), $"no {executable} in {build.Folder}");
        Assert.Equal(File.ReadAllBytes(InstalledFont), File.ReadAllBytes(Path.Combine(beside, Platform.Typeface.CarriedFile)));
        Assert.Contains("Open Font License", File.ReadAllText(Path.Combine(beside, Licence)));
    }

    /// <summary>
    /// Each row holds MSBuild properties parted by spaces and a pattern that some output line must
    /// match, or null where the build must succeed and carry the font.
    /// </summary>
    [Theory]
    // No package and nothing given: the way that works on every system comes first.
    [InlineData("InstalledFont=/nowhere/Quicksand-Bold.ttf", @"warning.*-p:CarriedFont=FILE -p:CarriedFontLicence=FILE.*fonts-quicksand")]
    [InlineData("CarriedFont=" + InstalledFont, @"error.*licence.*-p:CarriedFontLicence=FILE")]
    [InlineData("CarriedFontLicence={licence}", @"error.*-p:CarriedFont=FILE")]
    [InlineData("CarriedFont=/nowhere/Other.ttf CarriedFontLicence={licence}", @"error.*/nowhere/Other\.ttf")]
    [InlineData("CarriedFont=" + InstalledFont + " CarriedFontLicence={licence}", null)]
    public void A_build_carries_a_font_only_with_its_licence_and_says_what_is_missing(string properties, string? said)
    {
        using var scratch = new ScratchFolder();
        const string GivenLicence = "Copyright of the given font, under the SIL Open Font License.";
        File.WriteAllText(scratch["licence.txt"], GivenLicence);
        // The placeholder is filled in before the split, so the scratch path must hold no space.
        // The row with Other.ttf becomes two properties.
        var build = publications.Publish("linux-x64", properties.Replace("{licence}", scratch["licence.txt"]).Split(' '));

        if (said is null)
        {
            Assert.True(build.ExitCode == 0, string.Join('\n', build.Lines));
            Assert.Equal(File.ReadAllBytes(InstalledFont), File.ReadAllBytes(build[Platform.Typeface.CarriedFile]));
            Assert.Equal(GivenLicence, File.ReadAllText(build[Licence]));
            return;
        }

        Assert.Contains(build.Lines, line => Regex.IsMatch(line, said));
        // The pattern's first word also sets the expected end: "error" demands a failed publish,
        // while "warning" demands one that succeeds without a font.
        Assert.Equal(said.StartsWith("error"), build.ExitCode != 0);
        Assert.False(File.Exists(build[Platform.Typeface.CarriedFile]));
        Assert.False(File.Exists(build[Licence]));
    }

    [Fact]
    public void The_windows_build_is_one_window_program_with_the_games_icon_and_name()
    {
        var build = publications.For("win-x64");
        string[] files = [WindowsExecutable, Platform.Typeface.CarriedFile, Licence];
        // The whole folder is compared, so a library or symbol file left beside the program fails
        // the test.
        Assert.Equal(files.Order(), Directory.GetFileSystemEntries(build.Folder).Select(Path.GetFileName).Order());

        var program = new WindowsProgram(build[WindowsExecutable]);
        // Windows opens no console for a program of this subsystem.
        Assert.Equal(Subsystem.WindowsGui, program.Subsystem);

        var icons = program.Icons();
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], icons.Select(icon => icon.Width));
        foreach (var icon in icons)
        {
            using (icon)
                IconPictures.AssertDrawn(Edition.Default, icon.Width, icon.Height, icon.GetPixel);
        }

        var version = program.Version();
        Assert.All(new[] { "CompanyName", "ProductName", "FileDescription" }, key => Assert.Equal("Murrel", version[key]));
        Assert.All(new[] { "OriginalFilename", "InternalName" }, key => Assert.Equal(WindowsExecutable, version[key]));

        // MyApplication.app is the name in the manifest that the C# compiler embeds by default;
        // finding it would mean that the game's own was not used.
        Assert.DoesNotContain("MyApplication", program.Manifest);
        var manifest = XDocument.Parse(program.Manifest).Root!;
        // Only direct children of the root are searched, because a dependency has an
        // assemblyIdentity of its own further down. Local names are compared since the elements
        // are in XML namespaces.
        Assert.Equal("Murrel", manifest.Elements().Single(element => element.Name.LocalName == "assemblyIdentity").Attribute("name")?.Value);
        Assert.Contains(manifest.Descendants(), element => element.Name.LocalName == "requestedExecutionLevel"
            && element.Attribute("level")?.Value == "asInvoker");
    }

    [Fact]
    public void The_mac_build_is_an_app_bundle_that_says_why_it_wants_the_microphone()
    {
        var build = publications.For("osx-arm64");
        Assert.Equal(["Murrel.app"], Directory.GetFileSystemEntries(build.Folder).Select(Path.GetFileName));
        var plist = ReadPlist(build["Murrel.app/Contents/Info.plist"]);

        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal("Murrel", plist["CFBundleName"]);
        Assert.Matches(@"^[a-z][a-z0-9-]*(\.[a-z][a-z0-9-]*)+$", plist["CFBundleIdentifier"]);
        Assert.Matches(@"^\d+\.\d+(\.\d+)?$", plist["CFBundleShortVersionString"]);
        Assert.Matches(@"^\d+\.\d+$", plist["LSMinimumSystemVersion"]);
        Assert.Equal("true", plist["NSHighResolutionCapable"]);
        // At least 42 characters, from a capital to a full stop. Barring $, < and > catches a
        // build property that was never filled in and stray markup.
        Assert.Matches(@"^[A-Z][^$<>]{40,}\.$", plist["NSMicrophoneUsageDescription"]);

        // A 64-bit Mach-O executable, not a script or another system's program.
        var executable = File.ReadAllBytes(build[MacProgram + plist["CFBundleExecutable"]]);
        // The magic number of a thin 64-bit file; a universal binary starts with another one and
        // would fail.
        Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(executable));
        Assert.True(File.Exists(build[MacProgram + plist["CFBundleExecutable"] + ".dll"]));

        // The list may name the icon with or without its extension; both give the same file name
        // here.
        var icon = Path.ChangeExtension(plist["CFBundleIconFile"], "icns");
        AssertIsIcon(File.ReadAllBytes(build["Murrel.app/Contents/Resources/" + icon]));
    }

    /// <summary>An icon file is its kind and length, then entries of a kind and a length with header, each a PNG of one size.</summary>
    private static void AssertIsIcon(byte[] file)
    {
        (string Kind, int Pixels)[] sizes =
            [
                ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
                ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
            ];
        var pixels = sizes.ToDictionary(size => size.Kind, size => size.Pixels);
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var found = new List<string>();
        for (var at = 8; at < file.Length;)
        {
            var (kind, length) = (Encoding.ASCII.GetString(file, at, 4), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)));
            // An entry's length includes its 8-byte header, so 9 is the least that leaves any
            // picture, and the loop always moves on. With a length of 108, the PNG takes 100 bytes
            // and the next entry starts 108 further.
            Assert.InRange(length, 9, file.Length - at);
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.True(picture != null, $"{kind} is no picture");
            // A kind missing from the table throws here, so an unknown entry fails the test too.
            Assert.Equal((pixels[kind], pixels[kind]), (picture.Width, picture.Height));
            found.Add(kind);
            at += length;
        }

        // The sizes 128, 256, 512 and 1024 are required; the other kinds may be absent.
        Assert.Superset(new HashSet<string> { "ic07", "ic08", "ic09", "ic10" }, found.ToHashSet());
    }

    /// <summary>The keys of a property list's top dictionary, with their text; a true or false value gives its element's name.</summary>
    private static Dictionary<string, string> ReadPlist(string path)
    {
        // A property list usually opens with a DOCTYPE, at which the reader's default settings
        // would throw.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var root = XDocument.Load(reader).Root!;
        Assert.Equal("plist", root.Name.LocalName);
        var entries = root.Element("dict")!.Elements().ToArray();
        var plist = new Dictionary<string, string>();
        // Keys and values alternate as siblings, hence the step of two. A key that appears twice
        // makes Add throw.
        for (var i = 0; i < entries.Length; i += 2)
        {
            Assert.Equal("key", entries[i].Name.LocalName);
            var value = entries[i + 1];
            plist.Add(entries[i].Value, value.Name.LocalName is "true" or "false" ? value.Name.LocalName : value.Value);
        }

        return plist;
    }
}
