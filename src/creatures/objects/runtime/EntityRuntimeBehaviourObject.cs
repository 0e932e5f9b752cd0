namespace VYN.World.Objects;

/// <summary>How an entity fits into the running world: when it is lost or culled, what it is called and where it is filed.</summary>
public class EntityRuntimeBehaviourObject : VYNOwnerObject
{
    [KeptOnCopy] public bool UseRemoveOnLost;
    [KeptOnCopy] public float LostRemovingLevel = -200, LostRemovingLevelMaximum = 1000;
    public bool UseDontDestroyOnLoad;
    /// <summary>A creature reacts in a routine, after all frame steps.</summary>
    public bool UseCoroutine = true;
    public bool UseRuntimeName;
    public string RuntimeName = "";
    [KeptOnCopy] public bool UseHierarchyManagement = true;

    public EntityRuntimeBehaviourObject() => Enabled = true;

    public EntityRuntimeBehaviourObject(VYNWorldBehaviour? component) : base(component) => Enabled = true;

    public EntityRuntimeBehaviourObject(EntityRuntimeBehaviourObject? source) => Copy(source);

    public CullingOptionsObject CullingOptions { get => field ??= new(); set => CullingOptions.Copy(value); }

    /// <summary>Fallen out of the world.</summary>
    public bool IsLost => UseRemoveOnLost && Owner?.Position.Y <= LostRemovingLevel;

    public void Copy(EntityRuntimeBehaviourObject? source)
    {
        if (CopySettings(source))
            Enabled = true;
    }

    public void RuntimeRenaming(Component? component) => RuntimeRenaming(component?.Object);

    public void RuntimeRenaming(SceneObject? subject)
    {
        if (subject.Exists() && UseRuntimeName && !string.IsNullOrEmpty(RuntimeName))
            subject.Name = RuntimeName;
    }
}
