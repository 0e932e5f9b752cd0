namespace Murrel.Platform;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a component may add or destroy others while they are being walked.
    [NotCopied]
    private Component[] components = [];

    /// <summary>In the order they were added.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a component whose fields are set, and returns it. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Object.Name}.");

        component.Object = this;
        components = [.. components, component];
        if (IsActive)
            Scene.Current.SetIndexed(component, true);
        component.RefreshLifecycle();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches several components and returns the object, for describing one in a single expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>A component that the scene's maker must have placed here or below.</summary>
    public T Require<T>() where T : class =>
        GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks here first, then upward.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks here first, then downward, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Adds to <paramref name="into"/>, or to a new list, and returns it.</summary>
    public List<T> GetAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                into.Add(match);
        }

        return into;
    }

    /// <summary>Adds those here and below to <paramref name="into"/>, or to a new list, and returns it.</summary>
    public List<T> GetAllInChildren<T>(List<T>? into = null, bool includeInactive = false) where T : class
    {
        into = GetAll(into);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllInChildren(into, includeInactive);
        }

        return into;
    }

    /// <summary>Calls the method of that name on every component of this object that has one, if the object is active.</summary>
    public void Send(string message, object? argument = null)
    {
        foreach (var component in components)
        {
            if (IsActive && !component.IsDestroyed)
                component.Receive(message, argument);
        }
    }

    /// <summary><see cref="Send"/> to this object and then to each ancestor.</summary>
    public void SendUpward(string message, object? argument = null)
    {
        for (var link = this; link is not null; link = link.Parent)
            link.Send(message, argument);
    }

    /// <summary><see cref="Send"/> to this object and all below it.</summary>
    public void SendDownward(string message, object? argument = null)
    {
        using var tree = ScratchList<SceneObject>.Rent();
        CollectTree(tree.Items);
        foreach (var member in tree.Items)
            member.Send(message, argument);
    }

    /// <summary>Delivers an engine event to each component here that implements <typeparamref name="TListener"/>, enabled or not.</summary>
    public void Notify<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> deliver) where TListener : class
    {
        foreach (var component in components)
        {
            if (component is not TListener listener || component.IsDestroyed)
                continue;

            try
            {
                deliver(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Fault(component, exception);
            }
        }
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
