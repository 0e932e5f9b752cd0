namespace Murrel.Game;

/// <summary>A splash screen that leads to the jump game after a while.</summary>
public sealed class Logo : Component
{
    public float sleepTime { get; init; } = 5;

    public void LoadMainScene() => SceneLoader.Load(SceneNames.JumpGame);

    protected override void OnStart() => CallLater(LoadMainScene, sleepTime);
}
