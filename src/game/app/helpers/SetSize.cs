namespace Murrel.Game;

/// <summary>A developer's aid that keeps the older family's images directly under one parent at one size.</summary>
public sealed class SetSize : Component
{
    public SceneObject? ParentSet { get; set; }

    public int Size { get; set; } = 100;

    protected override void OnFrame()
    {
        if (!ParentSet.Exists())
            return;

        foreach (var child in ParentSet.Children)
        {
            if (child.Get<ImageWidget>() is { Frame.Family: WidgetFamily.Older } image)
                image.Size = new Vector2(Size);
        }
    }
}
