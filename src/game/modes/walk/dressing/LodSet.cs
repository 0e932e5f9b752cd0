namespace Murrel.Game.Walk;

/// <summary>Poses a second set of props like a first, child for child, once.</summary>
public sealed class LodSet : Component
{
    public required SceneObject Parent { get; init; }

    /// <summary>The parent of those that are posed.</summary>
    public SceneObject? Parent2 { get; init; }

    public List<SceneObject> Props { get; } = [];

    public List<SceneObject> Props2 { get; } = [];

    public bool CanSet { get; set; }

    protected override void OnFrame()
    {
        if (!CanSet || Props.Count > 0)
            return;

        if (Parent2 == null || Parent2.Children.Count < Parent.Children.Count)
        {
            Log.Info($"Count == {Parent.Children.Count}");
            return;
        }

        Props.AddRange(Parent.Children);
        Props2.AddRange(Parent2.Children);
        foreach (var (model, twin) in Props.Zip(Props2))
            (twin.LocalScale, twin.LocalPosition, twin.LocalRotation) = (model.LocalScale, model.LocalPosition, model.LocalRotation);
    }
}
