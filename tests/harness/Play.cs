using System.Reflection;

namespace Murrel.Harness;

/// <summary>A game run by a test: the real loop without a window. Any logged error fails the test.</summary>
public sealed class Play : IDisposable
{
    private const string TestScene = "Test";

    private readonly List<string> errors = [];

    private Play(EngineOptions options, string firstScene)
    {
        Engine = new(options with { LogSink = Record });
        Engine.Start(firstScene);
        FailOnErrors();
    }

    public Engine Engine { get; }

    public List<string> LogLines { get; } = [];

    /// <summary>A scene of the test's own making, empty unless <paramref name="build"/> fills it.</summary>
    public static Play Stage(Action<Stage>? build = null, int seed = 1, params SceneDefinition[] otherScenes) => new(
        new() { Seed = seed, Scenes = [new InlineScene(TestScene, build), .. otherScenes], RuleAssemblies = RuleAssemblies() },
        TestScene);

    public Play Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step();
            FailOnErrors();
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

    /// <summary>Hands over the errors that <paramref name="action"/> is meant to cause, so that they do not fail the test.</summary>
    public string[] ErrorsOf(Action action)
    {
        action();
        string[] caused = [.. errors];
        errors.Clear();
        return caused;
    }

    public void Dispose()
    {
        Engine.Dispose();
        FailOnErrors();
    }

    private static Assembly[] RuleAssemblies() =>
    [
        .. from name in (string[])["Murrel.Creatures", "Murrel.Game", "Murrel.Content"]
           where File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll"))
           select Assembly.Load(name),
    ];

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
        if (errors.Count > 0)
            throw new InvalidOperationException(string.Join('\n', ErrorsOf(() => { })));
    }
}
