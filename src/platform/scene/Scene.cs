namespace Murrel.Platform;

/// <summary>The living objects. Look-ups are indexed, see active objects only, and answer in order of creation.</summary>
public sealed class Scene
{
    private readonly SceneIndex<Type, Component> types = new();
    private readonly PriorityQueue<SceneElement, (double Due, int Id)> doomed = new();

    internal Scene()
    {
    }

    /// <summary>The name of the loaded scene.</summary>
    public static string Name => Engine.Current.Loader.LoadedName;

    public static ListView<SceneObject> Roots => new(Current.RootObjects);

    internal static Scene Current => Engine.Current.Scene;

    internal List<SceneObject> RootObjects { get; } = [];

    internal SceneIndex<string, SceneObject> Names { get; } = new();

    internal SceneIndex<string, SceneObject> Tags { get; } = new();

    internal StepLists Steps { get; } = new();

    /// <summary>Brings a parentless object to life with all below it, and returns it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null)
            throw new InvalidOperationException($"{root.Name} is part of {root.Parent.Name}; only a root can be added to the scene.");

        SceneObject.EnterScene(root);
        return root;
    }

    /// <summary>A new, empty, living object.</summary>
    public static SceneObject Add(string name, Vector3 position = default) => Add(new SceneObject(name) { Position = position });

    /// <summary>The first component of a class, enabled or not.</summary>
    public static T? Find<T>() where T : Component => Current.types[typeof(T)] is [var first, ..] ? (T)first : null;

    /// <summary>Adds to <paramref name="into"/>, or to a new list, and returns it.</summary>
    public static List<T> FindAll<T>(List<T>? into = null) where T : Component
    {
        into ??= [];
        foreach (var component in Current.types[typeof(T)])
            into.Add((T)component);
        return into;
    }

    /// <summary>By exact name, or by a path such as "Panel/Title"; a leading slash asks for a root.</summary>
    public static SceneObject? FindByName(string path)
    {
        if (AllNamed(path) is [var first, ..])
            return first;
        if (!path.Contains('/'))
            return null;

        var parts = path.TrimStart('/').Split('/', 2);
        foreach (var start in AllNamed(parts[0]))
        {
            if ((path[0] != '/' || start.Parent is null)
                && (parts.Length == 1 ? start : start.FindChild(parts[1])) is { IsActive: true } found)
                return found;
        }

        return null;
    }

    public static SceneObject? FindByTag(string tag) => AllTagged(tag) is [var first, ..] ? first : null;

    /// <summary>A view of the index itself: do not keep it, and copy it before doing anything that changes the scene.</summary>
    public static ListView<SceneObject> AllNamed(string name) => new(Current.Names[name]);

    /// <inheritdoc cref="AllNamed"/>
    public static ListView<SceneObject> AllTagged(string tag) => new(Current.Tags[tag]);

    /// <inheritdoc cref="AllNamed"/>
    public static ListView<Component> AllOfType(Type type) => new(Current.types[type]);

    /// <summary>Every object in the scene, inactive ones too. It walks the whole scene.</summary>
    public static List<SceneObject> AllObjects()
    {
        List<SceneObject> all = [];
        foreach (var root in Roots)
            root.CollectTree(all);
        return all;
    }

    internal void SetIndexed(SceneObject member, bool listed)
    {
        Names.Set(member.Name, member, listed);
        Tags.Set(member.Tag, member, listed);
        foreach (var component in member.Components)
            SetIndexed(component, listed);
    }

    internal void SetIndexed(Component component, bool listed)
    {
        foreach (var type in component.Type.Lineage)
            types.Set(type, component, listed);
    }

    internal void DestroyLater(SceneElement element, float delay) => doomed.Enqueue(element, (Time.After(delay), element.Id));

    internal void DestroyDue()
    {
        while (doomed.TryPeek(out _, out var when) && Time.HasReached(when.Due))
            doomed.Dequeue().DestroyNow();
    }

    /// <summary>Destroys the roots, and whatever they spawn as they go.</summary>
    internal void Clear(bool sparePersistent)
    {
        while (RootObjects.FindAll(root => !(sparePersistent && root.SurvivesLoads)) is { Count: > 0 } leaving)
            leaving.ForEach(root => root.DestroyNow());
    }

    internal void AnnounceQuit()
    {
        foreach (var component in RootObjects.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<Component>()).ToList())
            component.Run(Phase.Quit);
    }
}
