namespace Murrel.Rig;

/// <summary>The game's self-contained Windows build, published from these sources and run under Wine in a prefix of its own.</summary>
internal sealed class WindowsBuild : IDisposable
{
    private const string ProgramName = "Murrel.Desktop.exe";

    /// <summary>
    /// What Wine is shown of the host's fonts: DejaVu's, none of them rounded, as a Windows player has none of the rounded fonts
    /// that the game looks for, so that it draws with the font it carries or plainly falls back to another. And Wine's own, which
    /// stand for those that come with Windows: without them the window's title bar takes the height of a tall mathematical font,
    /// and leaves the game less room than on Windows.
    /// </summary>
    private const string FontSettings = """
        <?xml version="1.0"?>
        <!DOCTYPE fontconfig SYSTEM "urn:fontconfig:fonts.dtd">
        <fontconfig>
          <dir>/usr/share/fonts/truetype/dejavu</dir>
          <dir>/usr/share/wine/fonts</dir>
        </fontconfig>
        """;

    private static readonly TimeSpan PublishPatience = TimeSpan.FromMinutes(5), BootPatience = TimeSpan.FromMinutes(3);

    private readonly string sources;
    private readonly string published;
    private readonly string prefix;

    /// <summary>The prefix of earlier runs, made with all of the host's fonts: hundreds of megabytes that nothing uses any more.</summary>
    private readonly string outgrownPrefix;
    private readonly string fontSettings;
    private readonly string logsKept;
    private int starts;

    /// <summary>
    /// Publishes into <paramref name="folder"/>, and keeps the prefix among the user's caches so that later runs start warm. Not
    /// beside the build: a prefix holds a link to the root of the file system, which tools that walk the sources would follow.
    /// </summary>
    public WindowsBuild(string sources, string folder)
    {
        this.sources = sources;
        published = Path.Combine(folder, "published");
        logsKept = folder;
        var caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set
            ? set
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        // A prefix keeps the fonts that it found when it was made, whatever fontconfig shows later: one made with all of the
        // host's would go on showing them.
        prefix = Path.Combine(caches, "murrel", "wine-prefix-dejavu-only");
        outgrownPrefix = Path.Combine(caches, "murrel", "wine-prefix");
        fontSettings = Path.Combine(caches, "murrel", "wine-fonts.conf");
    }

    /// <summary>Where the game keeps the default edition's data on Windows, inside the prefix.</summary>
    public string DataFolder => Path.Combine(
        Directory.GetDirectories(Path.Combine(prefix, "drive_c", "users")).Single(user => Path.GetFileName(user) != "Public"),
        "AppData", "Local", "murrel", Edition.Default.Name.ToLowerInvariant());

    private (string, string?)[] Wine => [("WINEPREFIX", prefix), ("WINEDEBUG", "-all"), ("FONTCONFIG_FILE", fontSettings)];

    public void Publish() => Run(PublishPatience, "dotnet", "publish", Path.Combine(sources, "src", "desktop"),
        "-c", "Release", "-r", "win-x64", "--self-contained", "-o", published, "-v", "quiet");

    /// <summary>Makes the prefix on the first run, and empties the game's data folder in it.</summary>
    public void Prepare()
    {
        // Deleting follows no link out of it, such as the one to the root of the file system.
        if (Directory.Exists(outgrownPrefix))
            Directory.Delete(outgrownPrefix, recursive: true);

        // Wine makes the prefix itself, but not the folders above it.
        Directory.CreateDirectory(Path.GetDirectoryName(prefix)!);
        File.WriteAllText(fontSettings, FontSettings);
        if (!Directory.Exists(Path.Combine(prefix, "drive_c", "users")))
        {
            // Without these two the first boot would stop to offer installs of Wine's own runtimes, which the game does not need.
            Run(BootPatience, [.. Wine, ("WINEDLLOVERRIDES", "mscoree,mshtml=")], "wineboot", "--init");
            Run(BootPatience, Wine, "wineserver", "--wait");
        }

        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>
    /// Starts the game on the desk; the variables given last win. Its lines are those of its log, since a window program on Windows
    /// prints none: the log of the start before is kept beside the build, so that only this start's lines are read.
    /// </summary>
    public ChildProcess Start(Desk desk, params (string, string?)[] environment)
    {
        var log = Path.Combine(DataFolder, Murrel.Platform.DataFolder.LogName);
        if (File.Exists(log))
            File.Move(log, Path.Combine(logsKept, $"log-of-start-{starts}.txt"), overwrite: true);
        starts++;

        var game = new ChildProcess(
            "wine",
            [Path.Combine(published, ProgramName)],
            // The runtime's write-or-execute memory stops under this Wine with an internal error. Wine's debugger, which it starts
            // for a process that faults, waited for ever for one that had faulted as it ended, on a busy machine, and held the
            // game's output open meanwhile: without it, a fault ends the game at once, with a code that says so.
            [.. desk.Environment, .. Wine, ("DOTNET_EnableWriteXorExecute", "0"), ("WINEDLLOVERRIDES", "winedbg.exe=d"), .. environment]);
        game.Follow(log);
        return game;
    }

    /// <summary>The lines of the game's log so far.</summary>
    public string[] Log(ChildProcess game) => game.Lines;

    /// <summary>Ends whatever still runs in the prefix: Wine's own services, and a game that would not quit.</summary>
    public void Dispose()
    {
        // It says no when nothing was left running, which is as good.
        using var wineserver = new ChildProcess("wineserver", ["--kill"], Wine);
        wineserver.WaitForExit();
    }

    private static void Run(TimeSpan patience, string program, params string[] arguments) => Run(patience, [], program, arguments);

    private static void Run(TimeSpan patience, (string, string?)[] environment, string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, environment) { Patience = patience };
        var exitCode = tool.WaitForExit();
        Require.That(exitCode == 0, $"{program} {string.Join(' ', arguments)} ended with {exitCode}:\n{string.Join('\n', tool.Lines)}");
    }
}
