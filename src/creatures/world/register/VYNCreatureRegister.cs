namespace VYN.Creatures;

/// <summary>
/// The scene's register of populations: it files every creature entity, lets the populations spawn, and finds their members.
/// </summary>
public partial class VYNCreatureRegister : VYNWorldRegister
{
    private const string ObjectName = "CreatureRegister";

    public bool ShowReferencesInfo;
    public string ReferencesInfo = "";
    public bool UseReferenceCategories;
    /// <summary>The populations, in the order they were added. A scene may leave gaps in the list, which count for nothing.</summary>
    public List<ReferenceGroupObject?> ReferenceGroupObjects = [];

    private readonly List<ReferenceGroupObject> foundedByMembers = [];

    public delegate void OnInitialSpawnCompleteEvent();

    public event OnInitialSpawnCompleteEvent? OnInitialSpawnComplete;

    public static new VYNCreatureRegister? Instance => SceneSingleton<VYNCreatureRegister>.Instance;

    public HierarchyManagementObject HierarchyManagement { get => field ??= new(this); set => HierarchyManagement.Copy(value); }
    public CreatureRegisterDebugObject RegisterDebug { get => field ??= new(); set => RegisterDebug.Copy(value); }
    public bool InitialSpawnComplete { get; private set; }

    /// <summary>Pauses every population but the players'.</summary>
    public bool BreakAll
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var group in ReferenceGroupObjects)
            {
                if (group is { EntityType: not EntityClassType.Player })
                    group.Break = value;
            }
        }
    }

    /// <summary>The scene's register; when there is none, a new one that lists the entities already there.</summary>
    public static VYNCreatureRegister Create()
    {
        if (Instance is { } existing)
            return existing;
        var register = Scene.Add(ObjectName).Add<VYNCreatureRegister>();
        register.UpdateReferences();
        return register;
    }

    public static bool Exists() => SceneSingleton<VYNCreatureRegister>.Known is not null;

    /// <summary>Files an object in its population, which is founded when there is none, and returns that.</summary>
    public new ReferenceGroupObject? Register(SceneObject? subject)
    {
        var group = ForceGroup(subject);
        group?.Register(subject);
        return group;
    }

    public ReferenceGroupObject? ForceGroup(SceneObject? subject) =>
        GetGroup(subject) ?? (subject.Exists() && !IsListedAsReference(subject) ? FoundGroup(subject) : null);

    public ReferenceGroupObject? GetGroup(SceneObject? subject) => FirstGroup(subject, static (group, subject) => group.Compare(subject));

    public override bool Deregister(SceneObject? subject) => GetGroup(subject)?.Deregister(subject) ?? false;

    public override SceneObject? Spawn(SceneObject? reference, Vector3 position, Quaternion rotation) => reference.Exists()
        ? SpawnByHook(reference, position, rotation)
            ?? GetGroup(reference)?.ReuseOrInstantiate(position, rotation)
            ?? WorldManager.Instantiate(reference, position, rotation)
        : null;

    public override bool Remove(SceneObject? subject) => GetGroup(subject)?.Remove(subject) ?? base.Remove(subject);

    public override bool AttachToTransform(SceneObject? item, SceneObject? holder, bool useTransformPosition) =>
        GetGroup(item)?.AttachToTransform(item, holder, useTransformPosition) ?? false;

    public override bool DetachFromTransform(SceneObject? item) => GetGroup(item)?.DetachFromTransform(item) ?? false;

    /// <summary>Passes a message on to the members of every population.</summary>
    public void SendGroupMessage(ReferenceGroupObject? senderGroup, SceneObject? sender, BroadcastMessageDataObject? message)
    {
        for (var i = 0; i < ReferenceGroupObjects.Count; i++)
            ReferenceGroupObjects[i]?.Message(senderGroup, sender, message);
    }

    protected override void OnCreate()
    {
        if ((SceneSingleton<VYNCreatureRegister>.Known ??= this) != this)
        {
            VYNDebug.LogWarning(
                "Multiple VYNCreatureRegisters was detected in scene, this is not supported "
                + $"and the redundant one ({Object.Name}) will be removed!");
            Destroy(Object);
        }

        Object.SetParent(null);
        HierarchyManagement.Init(this);
        base.OnCreate();
        if (RandomSeed != RandomSeedType.DEFAULT)
            Rng.Rules.Reseed(RandomSeed == RandomSeedType.TIME ? App.Now.Second : CustomRandomSeed);
    }

    protected override void OnStart() => HierarchyManagement.Init(this);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!UsePoolManagement || !NetworkConnectedAndReady)
            return;
        if (!InitialSpawnComplete)
        {
            SpawnInitially();
            return;
        }

        // By index, since what is spawned may found further populations.
        for (var i = 0; i < ReferenceGroupObjects.Count; i++)
            ReferenceGroupObjects[i]?.TryToSpawn();
    }

    private void SpawnInitially()
    {
        var present = ReferenceGroupObjects.OfType<ReferenceGroupObject>();
        foreach (var group in present.OrderByDescending(group => group.InitialSpawnPriority).ToList())
            group.TryInitialSpawn();
        InitialSpawnComplete = true;
        OnInitialSpawnComplete?.Invoke();
    }

    // A population founded by a member dies out with its last one. The next founder takes its place, or the list would grow for ever.
    private ReferenceGroupObject FoundGroup(SceneObject founder)
    {
        var group = new ReferenceGroupObject(founder);
        if (foundedByMembers.Find(static earlier => earlier.ReferenceGameObject is null) is { } extinct)
        {
            foundedByMembers.Remove(extinct);
            ReferenceGroupObjects.Remove(extinct);
        }

        foundedByMembers.Add(group);
        ReferenceGroupObjects.Add(group);
        return group;
    }

    private ReferenceGroupObject? FirstGroup<TKey>(TKey key, Func<ReferenceGroupObject, TKey, bool> matches)
    {
        foreach (var group in ReferenceGroupObjects)
        {
            if (group is not null && matches(group, key))
                return group;
        }

        return null;
    }
}
