/*
 * Compares the listeners that have a visible renderer on or below their object with those that had
 * one at the previous Announce, records the differences, and only then calls the listeners.
 */
namespace Murrel.Platform;

/// <summary>Tells each <see cref="IVisibilityListener"/> of changes after a logic frame, so that no rule needs a window.</summary>
internal sealed class VisibilityWatch
{
    private readonly List<Component> visible = [];
    private readonly HashSet<Component> known = [];

    public void Announce()
    {
        using var changed = ScratchList<Component>.Rent();
        // Runs backwards, so that RemoveAt shifts only entries already checked.
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].Exists() && AnyIsVisible(visible[i].Object))
                continue;
            changed.Items.Add(visible[i]);
            known.Remove(visible[i]);
            visible.RemoveAt(i);
        }

        foreach (var listener in Scene.AllOfType(typeof(IVisibilityListener)))
        {
            if (known.Contains(listener) || !AnyIsVisible(listener.Object))
                continue;
            changed.Items.Add(listener);
            known.Add(listener);
            visible.Add(listener);
        }

        // Callbacks wait until both loops are done, so one that creates or destroys objects cannot
        // disturb them; a listener destroyed by now is dropped untold.
        foreach (var listener in changed.Items)
        {
            if (listener.Exists())
                Tell(listener);
        }
    }

    private static bool AnyIsVisible(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is Renderer { IsVisible: true })
                return true;
        }

        foreach (var child in root.Children)
        {
            // An inactive child rules out its whole branch, whatever the renderers in it report.
            if (child.IsActive && AnyIsVisible(child))
                return true;
        }

        return false;
    }

    private void Tell(Component listener)
    {
        try
        {
            // Announce has already updated this set, so membership means the listener just came
            // into view.
            if (known.Contains(listener))
                ((IVisibilityListener)listener).OnBecameVisible();
            else
                ((IVisibilityListener)listener).OnBecameInvisible();
        }
        catch (Exception exception)
        {
            // The change stays recorded, so a callback that throws is not retried, and the
            // remaining listeners still hear theirs.
            Log.Fault(listener, exception);
        }
    }
}
