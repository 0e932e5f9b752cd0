namespace Murrel.Platform;

/// <summary>
/// A component that hears, enabled or not, when the renderers on and below its object come into a camera's view or have all left it.
/// It starts out counting as invisible.
/// </summary>
public interface IVisibilityListener : IIndexed
{
    void OnBecameVisible()
    {
    }

    void OnBecameInvisible();
}
