namespace Murrel.Platform;

/// <summary>Replaces the scene with another, always between two frames. The latest request wins.</summary>
public sealed class SceneLoader
{
    /// <summary>How the log's line for each new scene begins.</summary>
    public const string LoadedLine = "scene loaded: ";

    /// <summary>Preparing leaves half of the processors to the scene that is showing.</summary>
    private static readonly int SpareHands = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly Dictionary<string, SceneDefinition> definitions;
    private readonly bool loadsTakeTime;
    private SceneLoad? pending;
    private Action<string>? listeners;

    internal SceneLoader(EngineOptions options)
    {
        definitions = options.Scenes.ToDictionary(scene => scene.Name);
        loadsTakeTime = options.LoadsTakeTime;
    }

    /// <summary>Raised with the scene's name once its components are created and enabled, before they start.</summary>
    public static event Action<string> Loaded
    {
        add => Current.listeners += value;
        remove => Current.listeners -= value;
    }

    /// <summary>A load has been asked for and has not yet replaced the scene.</summary>
    public static bool IsLoading => Current.pending is not null;

    internal string LoadedName { get; private set; } = "";

    private static SceneLoader Current => Engine.Current.Loader;

    /// <summary>The scene is in place before the next frame. An unknown name is logged as an error and changes nothing.</summary>
    public static void Load(string name) => Current.Begin(name)?.WaitUntilReady();

    /// <summary>Frames go on while the scene's assets are made. Null for an unknown name.</summary>
    public static SceneLoad? LoadInBackground(string name) => Current.Begin(name);

    /// <summary>Starts making these scenes' assets in the background and in order, so that a later load finds them done.</summary>
    public static void Prepare(params IEnumerable<string> names)
    {
        if (Current.loadsTakeTime)
            Workshop.Make(SceneLoad.UnmadeOf(names.Select(Current.definitions.GetValueOrDefault).OfType<SceneDefinition>()), SpareHands);
    }

    internal void ActivatePending()
    {
        if (pending is not { IsReady: true, AllowActivation: true } load)
            return;

        Scene.Current.Clear(sparePersistent: true);
        Engine.Current.Scheduler.SweepCancelledCalls();
        Engine.Current.SceneState.End();
        pending = null;
        LoadedName = load.Definition.Name;
        Time.MarkSceneLoaded();
        Log.Info(LoadedLine + LoadedName);
        Build(load.Definition);
        load.IsDone = true;
    }

    private SceneLoad? Begin(string name)
    {
        if (!definitions.TryGetValue(name, out var definition))
        {
            Log.Error($"there is no scene named \"{name}\"");
            return null;
        }

        pending = new(definition);
        if (!loadsTakeTime)
            pending.WaitUntilReady();
        return pending;
    }

    private void Build(SceneDefinition definition)
    {
        try
        {
            var stage = new Stage();
            definition.Build(stage);
            stage.Open();
            listeners?.Invoke(definition.Name);
        }
        catch (Exception exception)
        {
            Log.Fault(definition, exception);
        }
    }
}
