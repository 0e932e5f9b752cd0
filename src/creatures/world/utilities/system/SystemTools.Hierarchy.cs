namespace VYN.World.Utilities;

public static partial class SystemTools
{
    /// <summary>Switches the colliders of an object and its active descendants.</summary>
    public static void EnableColliders(SceneObject? root, bool enabled) => EnableAll<Collider>(root, enabled);

    /// <summary>Switches the renderers of an object and its active descendants.</summary>
    public static void EnableRenderer(SceneObject? root, bool enabled) => EnableAll<Renderer>(root, enabled);

    /// <summary>Switches the descendants that are active now; the others stay as they are.</summary>
    public static void EnableChildren(SceneObject? root, bool enabled)
    {
        if (!root.Exists())
            return;
        foreach (var descendant in ActiveTree(root).Skip(1).ToList())
            descendant.SetActive(enabled);
    }

    public static bool Destroy(SceneObject? subject)
    {
        WorldManager.Destroy(subject);
        return subject.Exists();
    }

    /// <summary>Snaps the item to the parent and freezes it there; its colliders stay on.</summary>
    public static bool AttachToTransform(SceneObject? item, SceneObject? parent)
    {
        if (!item.Exists() || !parent.Exists())
            return false;
        Carrying.Mount(item, parent, snap: true);
        item.SetActive(true);
        Carrying.Freeze(item, true);
        return true;
    }

    public static bool DetachFromTransform(SceneObject? item)
    {
        if (!item.Exists())
            return false;
        item.SetParent(null);
        item.SetActive(true);
        Carrying.Freeze(item, false);
        return true;
    }

    /// <summary>Appends the object and all below it, active or not, parents first.</summary>
    public static void GetChildren(List<SceneObject>? into, SceneObject? root)
    {
        if (into is not null)
            root.OrNull()?.CollectTree(into);
    }

    /// <summary>The object and those below it that are switched on, parents first.</summary>
    public static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.Children.Where(child => child.ActiveSelf).SelectMany(ActiveTree).Prepend(root);

    /// <summary>The parent itself when it has that name, else the first such object below it.</summary>
    public static SceneObject? FindChildByName(string? name, SceneObject? parent) =>
        string.IsNullOrEmpty(name) || !parent.Exists() ? null : parent.Name == name ? parent : parent.FindDescendant(name);

    /// <summary>Gives the target the source's pose, and its children those of their namesakes.</summary>
    public static void CopyTransforms(SceneObject? source, SceneObject? target)
    {
        if (!source.Exists() || !target.Exists())
            return;
        (target.Position, target.Rotation) = (source.Position, source.Rotation);
        foreach (var child in target.Children)
            CopyTransforms(source.FindChild(child.Name), child);
    }

    /// <summary>Appends the first <typeparamref name="T"/> of the object and of each one below it, active or not.</summary>
    public static void ProcessChild<T>(SceneObject root, List<T> into) where T : class
    {
        if (root.Get<T>() is { } component)
            into.Add(component);
        foreach (var child in root.Children)
            ProcessChild(child, into);
    }

    public static T[] GetAllChildren<T>(SceneObject root) where T : class
    {
        List<T> found = [];
        ProcessChild(root, found);
        return [.. found];
    }

    /// <summary>The component at the top of the subject's hierarchy; null when the subject is that top itself.</summary>
    public static T? GetRoot<T>(SceneObject? subject) where T : class => subject.OrNull()?.Parent?.Root.Get<T>();

    private static void EnableAll<T>(SceneObject? root, bool enabled) where T : Component
    {
        if (!root.Exists())
            return;
        using var parts = ScratchList<T>.Rent();
        foreach (var part in root.GetAllInChildren(parts.Items))
            part.Enabled = enabled;
    }
}
