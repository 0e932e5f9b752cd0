namespace VYN.Creatures.Objects;

/// <summary>What a target is: how its object is found, when it may be chosen, and what follows from choosing it.</summary>
public class TargetDataObject : EntityDataObject
{
    private const string UndefinedTag = "Undefined";

    /// <summary>The older place of the key, which moves into <see cref="Behaviour"/> when that is read.</summary>
    [KeptOnCopy] public string BehaviourModeKey = "";

    public TargetAccessType AccessType = TargetAccessType.NAME;

    /// <summary>Look-ups may find what the creature itself carries.</summary>
    public bool UseChildObjects;

    private protected SelectionCriteriaObject? m_Selectors;
    private TargetBehaviourObject? m_Behaviour;
    private string m_TargetName = "", m_TargetTag = "";
    private EntityClassType m_TargetEntityType = EntityClassType.Undefined;
    private int m_TargetID;

    public TargetDataObject() { }

    public TargetDataObject(TargetType type) => Type = type;

    public TargetDataObject(TargetDataObject? source) => Copy(source);

    /// <summary>Sent to the target's object while the target is active.</summary>
    public BehaviourEventsObject Events { get => field ??= new(); set => Events.Copy(value); }

    public BroadcastMessageObject GroupMessage { get => field ??= new(); set => GroupMessage.Copy(value); }

    public SelectionCriteriaObject Selectors { get => m_Selectors ??= new(); set => Selectors.Copy(value); }

    public TargetMoveObject Move { get => field ??= new(); set => Move.Copy(value); }

    /// <summary>Acting on the creature while the target is active.</summary>
    public InfluenceObject Influences { get => field ??= new(); set => Influences.Copy(value); }

    public TargetBehaviourObject Behaviour
    {
        get
        {
            OnAfterDeserialize();
            return m_Behaviour ??= new();
        }
        set => Behaviour.Copy(value);
    }

    /// <summary>Its role, which a copy does not take over.</summary>
    public TargetType Type { get; private set; }

    public bool IsPrefab { get; private set; }

    /// <summary>The creature that last used it.</summary>
    public SceneObject? Owner { get => field.OrNull(); private set; }

    public SceneObject? TargetGameObject => EntityGameObject;

    /// <summary>Can only be set while the target is found by name.</summary>
    public string TargetName
    {
        get => m_TargetName.Length > 0 ? m_TargetName : m_TargetName = Name;
        set
        {
            if (AccessType == TargetAccessType.NAME)
                SetTargetByName(value, null);
        }
    }

    /// <summary>Can only be set while the target is found by tag.</summary>
    public string TargetTag
    {
        get => m_TargetTag.Length > 0 ? m_TargetTag : m_TargetTag = Tag;
        set
        {
            if (AccessType == TargetAccessType.TAG)
                SetTargetByTag(value, null);
        }
    }

    /// <summary>Can only be set while the target is found by its kind.</summary>
    public EntityClassType TargetEntityType
    {
        get => EntityComponent is { } entity && !entity.CompareType(m_TargetEntityType) ? entity.EntityType : m_TargetEntityType;
        set
        {
            if (AccessType == TargetAccessType.TYPE)
                SetTargetByType(value, null);
        }
    }

    public int TargetID => m_TargetID != 0 ? m_TargetID : m_TargetID = ID;

    public int LastTargetID { get; private set; }

    public string TargetParentName => TargetGameObject?.Parent?.Name ?? "";

    public bool TargetHasParent => TargetGameObject?.Parent is not null;

    public string TargetTitle => AccessType switch
    {
        TargetAccessType.NAME => TargetName,
        TargetAccessType.TAG => TargetTag,
        _ => TargetGameObject?.Name ?? "INVALID",
    };

    /// <summary>The kind to look for, which the present object need not be of.</summary>
    private protected EntityClassType SoughtType => m_TargetEntityType != EntityClassType.Undefined ? m_TargetEntityType : EntityType;

    public void Copy(TargetDataObject? source)
    {
        if (!CopySettings(source))
            return;
        IsPrefab = source.IsPrefab;
        OverrideTargetGameObject(source.TargetGameObject);
        // Of these three, only the one that the access type names takes effect.
        (TargetName, TargetTag, TargetEntityType) = (source.TargetName, source.TargetTag, source.SoughtType);
        (Selectors, Behaviour) = (source.Selectors, source.Behaviour);
    }

    public void SetType(TargetType type) => Type = type;

    public void SetIsPrefab(bool isPrefab) => IsPrefab = isPrefab;

    public void SetOwner(SceneObject? owner) => Owner = owner;

    /// <summary>Points the target at an object, unless there is none, and returns the object that it then has.</summary>
    public SceneObject? OverrideTargetGameObject(SceneObject? subject)
    {
        if (!subject.Exists())
            return TargetGameObject;
        Bind(subject);
        if (subject.Id != LastTargetID)
            Selectors.ResetStatus();
        LastTargetID = subject.Id;
        return subject;
    }

    /// <summary>This very object from now on; none clears the target.</summary>
    public void SetTargetByGameObject(SceneObject? subject)
    {
        if (subject != TargetGameObject)
            Selectors.ResetStatus();
        if (!subject.Exists())
        {
            Clear();
            return;
        }
        AccessType = TargetAccessType.OBJECT;
        Bind(subject);
        CreatureRegister.AddReference(subject);
    }

    /// <summary>The nearest object of that name from now on. It is looked for at once when there is an owner to measure from.</summary>
    public void SetTargetByName(string? name, SceneObject? owner)
    {
        if (string.IsNullOrEmpty(name))
        {
            SetTargetByGameObject(null);
            return;
        }
        (AccessType, m_TargetName) = (TargetAccessType.NAME, name);
        FindFirst(owner);
    }

    /// <inheritdoc cref="SetTargetByName"/>
    public void SetTargetByTag(string? tag, SceneObject? owner)
    {
        if (tag is null or "" or UndefinedTag)
        {
            SetTargetByGameObject(null);
            return;
        }
        (AccessType, m_TargetTag) = (TargetAccessType.TAG, tag);
        FindFirst(owner);
    }

    /// <inheritdoc cref="SetTargetByName"/>
    public void SetTargetByType(EntityClassType type, SceneObject? owner)
    {
        (AccessType, m_TargetEntityType) = (TargetAccessType.TYPE, type);
        FindFirst(owner);
    }

    /// <summary>A hook before the settings are stored; a target has nothing to prepare.</summary>
    public virtual void OnBeforeSerialize() { }

    /// <summary>Brings older settings up to date.</summary>
    public virtual void OnAfterDeserialize()
    {
        if (string.IsNullOrEmpty(BehaviourModeKey))
            return;
        (m_Behaviour ??= new()).BehaviourModeKey = BehaviourModeKey;
        VYNDebug.LogInfo($"Copy obsolete BehaviourModeKey '{BehaviourModeKey}' to Behaviour.BehaviourModeKey.");
        BehaviourModeKey = "";
    }

    /// <summary>The way in which the register is to be asked; <c>OBJECT</c> when there is nothing to ask it.</summary>
    private protected TargetAccessType Search() => AccessType switch
    {
        TargetAccessType.TAG when TargetTag is not ("" or SceneObject.Untagged) => TargetAccessType.TAG,
        TargetAccessType.TYPE when SoughtType != EntityClassType.Undefined => TargetAccessType.TYPE,
        TargetAccessType.NAME when TargetName.Length > 0 => TargetAccessType.NAME,
        TargetAccessType.OBJECT when TargetGameObject is null && TargetName.Length > 0 => TargetAccessType.NAME,
        _ => TargetAccessType.OBJECT,
    };

    /// <summary>Points the target at the nearest match. When there is none, it keeps the object that it has.</summary>
    private protected SceneObject? FindNearest(SceneObject? owner, float range) => OverrideTargetGameObject(Search() switch
    {
        TargetAccessType.NAME => CreatureRegister.FindNearestTargetByName(owner, TargetName, range, UseChildObjects),
        TargetAccessType.TAG => CreatureRegister.FindNearestTargetByTag(owner, TargetTag, range, UseChildObjects),
        TargetAccessType.TYPE => CreatureRegister.FindNearestTargetByType(owner, SoughtType, range, UseChildObjects),
        _ => null,
    });

    /// <summary>Lets go of the object, but remembers what to look for.</summary>
    private protected void Unbind()
    {
        SetEntityGameObject(null);
        m_TargetID = 0;
        OnObjectChanged();
    }

    private protected virtual void OnObjectChanged() { }

    private void FindFirst(SceneObject? owner)
    {
        if (owner.Exists())
            FindNearest(owner, Selectors.SelectionRange == 0 ? float.PositiveInfinity : Selectors.SelectionRange);
    }

    private void Bind(SceneObject subject)
    {
        var changes = subject != TargetGameObject;
        if (changes)
            SetEntityGameObject(subject);
        (m_TargetName, m_TargetTag, m_TargetID, m_TargetEntityType) = (subject.Name, subject.Tag, subject.Id, EntityType);
        if (changes)
            OnObjectChanged();
    }

    private void Clear()
    {
        Unbind();
        (m_TargetName, m_TargetTag, m_TargetEntityType) = ("", SceneObject.Untagged, EntityClassType.Undefined);
    }
}
