namespace VYN.World;

/// <summary>
/// Marks an object under which the register only files entities. Each of them stays the root of its own parts and of what it carries.
/// </summary>
public sealed class Shelf : Component
{
    /// <summary>Marks the object, if there is one, and returns it.</summary>
    public static SceneObject? Mark(SceneObject? holder) => holder?.GetOrAdd<Shelf>().Object;

    /// <summary>The top of the subject's hierarchy, short of any shelf.</summary>
    public static SceneObject RootOf(SceneObject subject)
    {
        while (subject.Parent is { } parent && parent.Get<Shelf>() is null)
            subject = parent;
        return subject;
    }
}
