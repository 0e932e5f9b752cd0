namespace Murrel.Harness;

/// <summary>A scene that a test describes on the spot.</summary>
public sealed class InlineScene(string name, Action<Stage>? build = null) : SceneDefinition
{
    public override string Name => name;

    public override void Build(Stage stage) => build?.Invoke(stage);
}
