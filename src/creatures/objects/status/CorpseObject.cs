namespace VYN.World.Objects;

/// <summary>What remains when an entity is removed.</summary>
public class CorpseObject : VYNOwnerObject
{
    public SceneObject? CorpseReferencePrefab;
    /// <summary>Seconds until the corpse goes; at 0 or less it stays, whatever the random delay says.</summary>
    public float CorpseRemovingDelay = 20;
    public float CorpseRemovingDelayMin = 20, CorpseRemovingDelayMax = 20, CorpseRemovingDelayMaximum = 20;
    public bool UseCorpseScaling;
    public bool UseRandomDelay;

    [NotCopied] private SceneObject? m_Corpse;

    public CorpseObject() { }

    public CorpseObject(VYNWorldBehaviour? component) : base(component) { }

    public CorpseObject(CorpseObject? source) : base(source) => Copy(source);

    public void Copy(CorpseObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        m_Corpse = null;
    }

    public override void Reset() => m_Corpse = null;

    /// <summary>Lays a corpse down in the owner's last pose, unless one is lying there already.</summary>
    public void SpawnCorpse()
    {
        if (!Enabled || IsRemoteClient || m_Corpse.Exists() || Owner is not { IsActive: true } owner)
            return;
        m_Corpse = WorldManager.SpawnNamed(CorpseReferencePrefab, owner);
        if (m_Corpse is not { } corpse)
            return;

        SystemTools.CopyTransforms(owner, corpse);
        if (UseCorpseScaling)
            corpse.LocalScale = owner.LocalScale;
        corpse.SetActive(true);
        if (CorpseRemovingDelay > 0)
            WorldManager.Destroy(corpse, DrawDelay());
    }

    private float DrawDelay() => UseRandomDelay ? Rng.Rules.Range(CorpseRemovingDelayMin, CorpseRemovingDelayMax) : CorpseRemovingDelay;
}
