namespace Murrel.Game.Walk;

/// <summary>Thins scattered props out at random in its first frame, so that no two visits look the same.</summary>
public sealed class RemovePro : Component
{
    /// <summary>Whose children are thinned; its own object's when left out.</summary>
    public SceneObject? Parents { get; init; }

    /// <summary>One child in so many goes.</summary>
    public int RandSet { get; init; } = 3;

    /// <summary>It has been done.</summary>
    public bool IsDelete { get; private set; }

    protected override void OnFrame()
    {
        if (IsDelete)
            return;

        IsDelete = true;
        var children = (Parents ?? Object).Children;
        for (var index = children.Count - 1; index >= 0; index--)
        {
            if (Rng.Rules.Range(0, RandSet) == 0)
                children[index].DestroyNow();
        }
    }
}
