namespace Murrel.Platform;

public sealed partial class SceneObject
{
    [NotCopied]
    private List<SceneObject> children = [];

    /// <summary>Null for a root.</summary>
    [field: NotCopied]
    public SceneObject? Parent { get; private set; }

    /// <summary>A live view: walk it backwards, or copy it, to reparent or destroy children on the way.</summary>
    public ListView<SceneObject> Children => new(children);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Takes a child in with its local pose as it stands, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Moves under another parent, or to the roots. An object cannot become its own descendant: that is ignored.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsEnding || parent is not null && (parent.IsEnding || parent.IsWithin(this)))
            return;
        if (IsInScene && parent is { IsInScene: false })
            throw new InvalidOperationException($"{Name} is in the scene and cannot become part of the template {parent.Name}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsInScene)
            Scene.Current.RootObjects.Add(this);

        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : DivideScale(scale, parent.WorldScale));

        if (!IsInScene && parent is { IsInScene: true })
            EnterScene(this);
        else if (IsInScene)
            AnnounceNewParent();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for all below it.</summary>
    public bool IsWithin(SceneObject? ancestor)
    {
        for (var link = this; link is not null; link = link.Parent)
        {
            if (link == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>A direct child by name, or a deeper one by a path such as "Panel/Title"; inactive ones too.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first object of that name at any depth below this one; inactive ones too.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Adds this object and all below it, parents first.</summary>
    public void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in children)
            child.CollectTree(into);
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Copies the bare tree, noting each original's copy; the components' fields still point at the originals.</summary>
    internal SceneObject CopyTree(SceneObject? parentOfCopy, Dictionary<object, object> copies)
    {
        var copy = (SceneObject)ShallowCopy();
        copies[this] = copy;
        copy.Parent = parentOfCopy;
        copy.components = new Component[components.Length];
        for (var i = 0; i < components.Length; i++)
        {
            copies[components[i]] = copy.components[i] = (Component)components[i].ShallowCopy();
            copy.components[i].Object = copy;
        }

        copy.children = new(children.Count);
        foreach (var child in children)
            copy.children.Add(child.CopyTree(copy, copies));
        return copy;
    }

    private void LeaveParent()
    {
        var siblings = Parent?.children ?? (IsInScene ? Scene.Current.RootObjects : null);
        if (siblings?.LastIndexOf(this) is int index and >= 0)
            siblings.RemoveAt(index);
        Parent = null;
        SurvivesLoads = false;
    }

    private void AnnounceNewParent()
    {
        RefreshActivity(this);
        using var affected = ScratchList<Component>.Rent();
        GetAllInChildren(affected.Items);
        foreach (var component in affected.Items)
            component.Run(Phase.ParentChanged);
    }
}
