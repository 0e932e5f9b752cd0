namespace Murrel.Platform;

/// <summary>What scene objects and components have in common: an identity, and an end.</summary>
public abstract class SceneElement
{
    /// <summary>Never zero, and rising in order of creation.</summary>
    [field: NotCopied]
    public int Id { get; private set; } = Engine.Current.NextId();

    [field: NotCopied]
    internal bool IsDestroyed { get; set; }

    /// <summary>Ends this element when the frame ends, or after a delay on the game clock.</summary>
    public void Destroy(float delay = 0f) => Scene.Current.DestroyLater(this, delay);

    /// <summary>Ends this element here and now.</summary>
    public abstract void DestroyNow();

    internal SceneElement ShallowCopy()
    {
        var copy = (SceneElement)MemberwiseClone();
        CopyPlan.Of(GetType()).ResetUncopied(copy);
        copy.Id = Engine.Current.NextId();
        return copy;
    }
}
