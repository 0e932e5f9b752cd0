namespace Murrel.Platform;

/// <summary>The life that all adverts share: asked for, answered in a later frame, and at last destroyed.</summary>
public abstract class Advert : IAdvert
{
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public virtual bool IsLoaded { get; protected set; }

    /// <summary>Whether a load that is answered now succeeds.</summary>
    protected abstract bool CanLoad { get; }

    public virtual void Load(AdvertRequest request) => Services.AnswerLater(Answer);

    public abstract void Show();

    public virtual void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    private void Answer()
    {
        if (!isDestroyed)
        {
            IsLoaded = CanLoad;
            (CanLoad ? Loaded : FailedToLoad)?.Invoke();
        }
    }
}
