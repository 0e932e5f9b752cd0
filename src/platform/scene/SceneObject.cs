namespace Murrel.Platform;

/// <summary>
/// A named, posed thing that carries components and children. A new one stands outside the scene, which is all that a
/// template is; it comes to life when <see cref="Scene.Add"/> or a living parent takes it in.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : SceneElement
{
    public const string Untagged = "Untagged";
    public const string CloneSuffix = "(Clone)";

    public string Name
    {
        get;
        set
        {
            if (IsActive)
                Scene.Current.Names.Move(this, field, value);
            field = value;
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            if (IsActive)
                Scene.Current.Tags.Move(this, field, value);
            field = value;
        }
    } = Untagged;

    /// <summary>0..31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>This object's own switch; <see cref="IsActive"/> also needs every ancestor's.</summary>
    public bool ActiveSelf { get; set => SetOwnSwitch(ref field, value); } = true;

    /// <summary>In the scene, and switched on like all its ancestors.</summary>
    [field: NotCopied]
    public bool IsActive { get; private set; }

    /// <summary>False for a template.</summary>
    [field: NotCopied]
    public bool IsInScene { get; private set; }

    [field: NotCopied]
    public bool SurvivesLoads { get; private set; }

    [field: NotCopied]
    private bool IsEnding { get; set; }

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Keeps this object, with the whole tree it belongs to, when another scene loads.</summary>
    public void KeepAcrossLoads() => Root.SurvivesLoads = true;

    /// <summary>A deep copy in the scene, with this object's local pose.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Place(CloneAsTemplate(), parent);

    /// <summary>A deep copy in the scene at a world pose, which is set before any of its components runs.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = CloneAsTemplate();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Place(copy, parent);
    }

    /// <summary>A deep copy outside the scene, to be adjusted before it comes to life.</summary>
    public SceneObject CloneAsTemplate()
    {
        var copy = DeepCopy.Of(this);
        copy.Name = Name + CloneSuffix;
        return copy;
    }

    public override void DestroyNow()
    {
        if (IsEnding)
            return;

        using var tree = ScratchList<SceneObject>.Rent();
        CollectTree(tree.Items);
        foreach (var member in tree.Items)
            member.IsEnding = true;
        RefreshActivity(this);
        foreach (var member in tree.Items)
            member.EndComponents();

        LeaveParent();
        foreach (var member in tree.Items)
            member.MarkDestroyed();
    }

    public override string ToString() => Name;

    internal static void EnterScene(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            if (!tree.IsInScene && tree.Parent is null)
                Scene.Current.RootObjects.Add(tree);
            tree.MarkInScene();
        }

        RefreshActivity(trees);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent is null ? Scene.Add(copy) : parent.AddChild(copy);

    private void SetOwnSwitch(ref bool ownSwitch, bool value)
    {
        ownSwitch = value;
        RefreshActivity(this);
    }

    private void MarkInScene()
    {
        IsInScene = true;
        foreach (var child in children)
            child.MarkInScene();
    }

    // Everything is flagged and indexed before any component hears of it, so that components can find each other at once.
    private static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        using var affected = ScratchList<Component>.Rent();
        foreach (var tree in trees)
            tree.FlagActivity(affected.Items);
        foreach (var component in affected.Items)
            component.RefreshLifecycle();
    }

    private bool ShouldBeActive() => IsInScene && ActiveSelf && !IsEnding && (Parent?.IsActive ?? true);

    private void FlagActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        Scene.Current.SetIndexed(this, IsActive);
        affected.AddRange(components);
        foreach (var child in children)
            child.FlagActivity(affected);
    }

    private void EndComponents()
    {
        foreach (var component in components)
            component.End();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInScene = false;
        foreach (var component in components)
            component.IsDestroyed = true;
    }
}
