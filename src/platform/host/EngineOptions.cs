using System.Reflection;

namespace Murrel.Platform;

/// <summary>All that an <see cref="Engine"/> is told from outside.</summary>
public sealed record EngineOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Runs before the first scene loads: the place to name layers and add process-wide components.</summary>
    public Action? Setup { get; init; }

    /// <summary>The assemblies whose static fields return to their first values for each engine.</summary>
    public IReadOnlyList<Assembly> RuleAssemblies { get; init; } = [];

    public int Seed { get; init; }

    public string ProductName { get; init; } = "Murrel";

    public string PackageId { get; init; } = "example.murrel";

    /// <summary>The local date and time at the start; it runs on with the frames.</summary>
    public DateTime StartDate { get; init; } = new(2030, 6, 1, 12, 0, 0);

    /// <summary>
    /// Whether frames go on during a background load. Without it such a load is ready at once, so that a run repeats exactly.
    /// </summary>
    public bool LoadsTakeTime { get; init; }

    /// <summary>Where the preferences and the game's files are kept; without one the preferences last only as long as the engine.</summary>
    public string? DataFolder { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>The clipboard and the browser, where there are any.</summary>
    public IDesktop? Desktop { get; init; }

    /// <summary>Takes each line of the log, from any thread.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
}
