using System.Reflection;

namespace Murrel.Harness;

/// <summary>
/// A game played by a test or by the rig: the real loop on simulated time, with a data folder of its own. Any logged error fails it.
/// </summary>
public sealed partial class Play : IDisposable
{
    private const string TestScene = "Test";

    private readonly List<string> errors = [];
    private readonly ScratchFolder? ownFolder;
    private readonly string firstScene;

    /// <summary>
    /// <paramref name="prepare"/> runs in the new engine before its first scene: the place to store preferences and script fakes.
    /// </summary>
    public Play(EngineOptions options, string firstScene, Action<Play>? prepare = null)
    {
        this.firstScene = firstScene;
        ownFolder = options.DataFolder == null ? new ScratchFolder() : null;
        var folder = options.DataFolder ?? ownFolder!.Path;
        Begin(options with { DataFolder = folder, Desktop = Desktop, LogSink = Record + options.LogSink }, firstScene, prepare);
    }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised by <see cref="Shot"/>, for whoever has a window to photograph.</summary>
    public event Action<string>? ShotAsked;

    public Engine Engine { get; private set; } = null!;

    public List<string> LogLines { get; } = [];

    /// <summary>The advert services, unless <see cref="UsesLocalAdverts"/>.</summary>
    public FakeAdverts Adverts { get; } = new();

    public FakeDesktop Desktop { get; } = new();

    /// <summary>Set it while preparing, to get the game's own advert cards as a player does.</summary>
    public bool UsesLocalAdverts { get; set; }

    /// <summary>Cleared by tools that report errors themselves and want the game to go on.</summary>
    public bool FailsOnErrors { get; set; } = true;

    /// <summary>A scene of the test's own making, empty unless <paramref name="build"/> fills it.</summary>
    public static Play Stage(Action<Stage>? build = null, int seed = 1, params SceneDefinition[] otherScenes) => new(
        new() { Seed = seed, Scenes = [new InlineScene(TestScene, build), .. otherScenes], RuleAssemblies = RuleAssemblies() },
        TestScene);

    public Play Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stepping?.Invoke();
            Engine.Step();
            FailOnErrors();
            Stepped?.Invoke();
        }

        return this;
    }

    public Play Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Plays on until the condition holds, and fails if it does not in time.</summary>
    public Play Until(Func<bool> condition, float seconds = 10f)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Time.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {seconds} s in scene {Scene.Name}.");
            Frames();
        }

        return this;
    }

    /// <summary>Like <see cref="Until"/>, but no faster than the wall clock: for waiting on another thread, a server or a disk.</summary>
    public Play UntilInRealTime(Func<bool> condition, float seconds = 30f) => Until(
        () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(Time.FrameLength));
            return condition();
        },
        seconds);

    /// <summary>Plays on until that scene has been loaded and has begun.</summary>
    public Play UntilScene(string name, float seconds = 10f) => Until(() => Scene.Name == name, seconds);

    /// <summary>Marks a moment worth a picture. The rig takes one; a test just goes on.</summary>
    public Play Shot(string label = "")
    {
        ShotAsked?.Invoke(label);
        return this;
    }

    /// <summary>
    /// Quits and starts again as a new process would, on the same data folder and in the first scene unless told another.
    /// </summary>
    public Play Restart(string? scene = null, TimeSpan later = default, Action<Play>? prepare = null)
    {
        var options = Engine.Options with { StartDate = App.Now + later };
        Engine.Dispose();
        Begin(options, scene ?? firstScene, prepare);
        return this;
    }

    /// <summary>Hands over the errors that <paramref name="action"/> is meant to cause, so that they do not fail the test.</summary>
    public string[] ErrorsOf(Action action)
    {
        (var failed, FailsOnErrors) = (FailsOnErrors, false);
        action();
        FailsOnErrors = failed;
        string[] caused = [.. errors];
        errors.Clear();
        return caused;
    }

    public void Dispose()
    {
        Engine.Dispose();
        ownFolder?.Dispose();
        FailOnErrors();
    }

    private static Assembly[] RuleAssemblies() =>
    [
        .. from name in (string[])["Murrel.Creatures", "Murrel.Game", "Murrel.Content"]
           where File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll"))
           select Assembly.Load(name),
    ];

    private void Begin(EngineOptions options, string scene, Action<Play>? prepare)
    {
        Engine = new(options);
        prepare?.Invoke(this);
        if (!UsesLocalAdverts)
            Adverts.Install();
        Engine.Start(scene);
        FailOnErrors();
    }

    private void Record(LogLevel level, string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
            if (level == LogLevel.Error)
                errors.Add(line);
        }
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0 && FailsOnErrors)
            throw new InvalidOperationException(string.Join('\n', ErrorsOf(() => { })));
    }
}
