namespace Murrel.Platform;

/// <summary>
/// A scene on its way: its assets are made in the background, and it replaces the present scene when it is ready and allowed.
/// </summary>
public sealed class SceneLoad : IShared
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Asset[] assets;
    private readonly Task making;

    internal SceneLoad(SceneDefinition definition)
    {
        Definition = definition;
        assets = UnmadeOf([definition]);
        making = Workshop.Make(assets, Environment.ProcessorCount);
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Up to <see cref="ReadyProgress"/> while assets are made; 1 once the scene is in place.</summary>
    public float Progress => IsDone ? 1f : IsReady ? ReadyProgress : ReadyProgress * MadeCount() / (assets.Length + 1);

    internal SceneDefinition Definition { get; }

    internal bool IsReady => making.IsCompleted;

    /// <summary>A maker's exception is not thrown here: it comes up again where the scene uses that asset.</summary>
    internal void WaitUntilReady() => Task.WaitAny(making);

    internal static Asset[] UnmadeOf(IEnumerable<SceneDefinition> scenes) =>
        [.. scenes.SelectMany(scene => scene.Assets).Distinct().Where(asset => !asset.IsMade)];

    private int MadeCount() => assets.Count(static asset => asset.IsMade);
}
