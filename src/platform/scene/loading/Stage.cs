namespace Murrel.Platform;

/// <summary>A scene being built. Its objects come to life together, in the order they were added, once all their fields are set.</summary>
public sealed class Stage
{
    private readonly List<SceneObject> roots = [];

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    public SceneObject Add(string name, Vector3 position = default) => Add(new SceneObject(name) { Position = position });

    /// <summary>Puts a component on an object of its own, named after its class, and returns the component.</summary>
    public T Add<T>(T component) where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>Lets the rules load something by path while this scene lasts; it is made when first asked for.</summary>
    public void Offer(string path, Func<object> make) => Resources.Offer(path, make);

    /// <summary>Brings everything to life. The loader does this for a scene's own stage.</summary>
    public void Open()
    {
        // An object that was given a parent after it was added comes in with that parent.
        SceneObject.EnterScene([.. roots.Where(root => root.Parent is null && root.Exists())]);
        roots.Clear();
    }
}
