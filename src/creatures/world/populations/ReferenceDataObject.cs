namespace VYN.Creatures.Objects;

/// <summary>The settings of a population: what it is made from, and whether, when and where it spawns.</summary>
public class ReferenceDataObject : EntityDataObject
{
    /// <summary>The older way to give the reference; it moves into <see cref="ReferenceGameObject"/> when that is read.</summary>
    public SceneObject? Reference;
    /// <summary>Objects with the reference's tag belong here too, whatever their name.</summary>
    public bool GroupByTag;
    public bool PoolManagementEnabled;
    /// <summary>Removed objects are kept for reuse instead of being destroyed.</summary>
    public bool UseSoftRespawn = true;
    public bool UseInitialSpawn;
    /// <summary>The higher, the earlier.</summary>
    public int InitialSpawnPriority;
    public int MaxCoexistingObjects = 25, MaxCoexistingObjectsMaximum = 100;
    public float MinSpawnInterval = 10, MaxSpawnInterval = 60, RespawnIntervalMax = 360;
    /// <summary>A wave makes one attempt more than the number drawn between its bounds.</summary>
    public bool UseSpawnWave;
    public int SpawnWaveMin = 1, SpawnWaveMax = 5, SpawnWaveMaximum = 25;
    public bool UseMaxSpawnCycles;
    public int MaxSpawnCycles = 25, MaxSpawnCyclesMaximum = 100;
    /// <summary>New objects grow by a share of their size drawn between the two bounds.</summary>
    public bool UseRandomization;
    public float RandomSizeMin, RandomSizeMax;
    public bool UseGroupParent;
    public SceneObject? CustomGroupParent;

    public ReferenceDataObject() => Enabled = Foldout = true;

    public ReferenceDataObject(SceneObject? reference) : this() => SetEntityGameObject(reference);

    public List<SpawnPointObject> SpawnPoints { get; set => field.Refill(value, static point => new(point)); } = [];
    public CullingOptionsObject CullingOptions { get => field ??= new(); set => CullingOptions.Copy(value); }
    public ReferenceStatusObject Status => field ??= new();

    /// <summary>The template that the population is made from, or the scene object that stands for it.</summary>
    public SceneObject? ReferenceGameObject
    {
        get
        {
            if (Reference is not null)
                AdoptOlderReference();
            return EntityGameObject;
        }
        set => SetEntityGameObject(value);
    }

    public string Key => (GroupByTag ? ReferenceGameObject?.Tag : ReferenceGameObject?.Name) ?? "";

    /// <summary>The name without what copying has added to it.</summary>
    public static string CleanName(string? name) => Stem(name).ToString();

    /// <summary>Whether the object is of this population's kind.</summary>
    public bool Compare(SceneObject? subject) =>
        subject.Exists() && ((GroupByTag && CompareByTag(subject.Tag)) || CompareByName(subject.Name));

    // The reference's name is cleaned too, since a population may have been founded by a copy.
    public bool CompareByName(string? name) =>
        !string.IsNullOrEmpty(name) && ReferenceGameObject is { } reference && Stem(reference.Name).SequenceEqual(Stem(name));

    public bool CompareByTag(string? tag) => !string.IsNullOrEmpty(tag) && ReferenceGameObject?.Tag == tag;

    public bool CompareByType(EntityClassType type) => ReferenceGameObject is not null && EntityType == type;

    private static ReadOnlySpan<char> Stem(string? name) => name?.IndexOf(SceneObject.CloneSuffix, StringComparison.Ordinal) switch
    {
        > 0 and var end => name.AsSpan(0, end),
        0 => VYNCreatureRegister.CleanName(name),
        _ => name,
    };

    private void AdoptOlderReference()
    {
        SetEntityGameObject(Reference);
        Reference = null;
        VYNDebug.LogInfo("Copy 'Reference' to 'ReferenceGameObject'!");
    }
}
