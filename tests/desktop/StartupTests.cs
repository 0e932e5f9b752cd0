using Murrel.Content;

namespace Murrel.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--fast", null, "--fast")]
    [InlineData("--edition Rex", null, "Ostravel")]
    [InlineData("--edition", null, "--edition")]
    [InlineData("--scene Nowhere", null, "Nowhere")]
    [InlineData("--seed many", null, "--seed")]
    [InlineData("--size 0x0", null, "--size")]
    [InlineData("", "{\n\"adverts\": fals", "line 2")]
    [InlineData("", "[]", "settings.json")]
    [InlineData("", """{"adverts": "no"}""", "true or false")]
    [InlineData("", """{"storeUrl": "file:///bin/sh"}""", "storeUrl")]
    [InlineData("", """{"advert": false}""", "unknown setting")]
    [InlineData("", """{"adverts": false, "imageUrl": ""}""", "no display")]
    public void What_the_player_can_mend_is_told_in_one_line(string arguments, string? settings, string mention)
    {
        using var folder = new ScratchFolder();
        if (settings != null)
            File.WriteAllText(folder[DataFolder.SettingsName], settings);

        using var game = WithoutDisplay(["--data-dir", folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        Assert.InRange(game.WaitForExit(), CommandLine.CannotStart, CommandLine.BadArguments);
        Assert.StartsWith("error: ", Assert.Single(game.Lines));
        Assert.Contains(mention, game.Lines[0]);

        // Started from an icon, the log is all there is to read.
        if (settings != null)
            Assert.Equal(game.Lines[0], File.ReadAllLines(folder[DataFolder.LogName])[^1]);
    }

    [Fact]
    public void Help_lists_the_editions_and_the_scenes()
    {
        using var game = WithoutDisplay(["--help"]);
        Assert.Equal(0, game.WaitForExit());
        string[] names = [.. Edition.All.Select(edition => edition.Name), .. CommandLine.SceneNames];
        Assert.All(names, name => Assert.Contains(name, string.Concat(game.Lines)));
    }

    private static ChildProcess WithoutDisplay(string[] arguments) =>
        ChildProcess.Of(typeof(DesktopGame).Assembly, arguments, ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));
}
