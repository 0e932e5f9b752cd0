namespace Murrel.Game;

/// <summary>A developer's aid that clears away the childless things with levels of detail directly under one parent.</summary>
public sealed class TestDes : Component
{
    public SceneObject? Parent { get; set; }

    protected override void OnFrame()
    {
        if (!Parent.Exists())
            return;

        for (var i = Parent.Children.Count - 1; i >= 0; i--)
        {
            if (Parent.Children[i] is { Children.Count: 0 } child && child.Get<MeshRenderer>() is { DetailLevels: [_, ..] })
                child.DestroyNow();
        }
    }
}
