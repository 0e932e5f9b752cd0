namespace VYN.Creatures;

public partial class VYNCreatureRegister
{
    private const string ListSeparator = " ";

    /// <summary>Each population's reference, in a new list.</summary>
    public List<SceneObject?> ReferenceGameObjects => ReferenceGroupObjects.ConvertAll(group => group?.ReferenceGameObject);

    public List<string> ReferenceItemNames => NamesOfReferencesWith<VYNCreatureItem>();
    public List<string> ReferencePlayerNames => NamesOfReferencesWith<VYNCreaturePlayer>();
    public List<string> ReferenceZoneNames => NamesOfReferencesWith<VYNCreatureZone>();

    /// <summary>For a pick list: the names by kind of entity, with a blank entry between two kinds.</summary>
    public List<string> ReferenceGameObjectNames =>
    [
        .. Enum.GetValues<EntityClassType>()
            .Select(type => GetReferenceNamesByEntityType(type).FindAll(name => name.Length > 0))
            .Where(names => names.Count > 0)
            .SelectMany(names => names.Prepend(ListSeparator))
            .Skip(1),
    ];

    /// <summary>The populations by kind of entity, sorted afresh on each read.</summary>
    public List<ReferenceGroupCategory> ReferenceGroupCategories
    {
        get
        {
            field ??= [.. Enum.GetValues<EntityClassType>().Select(type => new ReferenceGroupCategory { Type = type, Foldout = true })];
            foreach (var category in field)
                category.ReferenceGroupObjects = GetReferenceGroupObjectsByType(category.Type);
            return field;
        }
    }

    public static string CleanName(string? name) => name?.Replace(SceneObject.CloneSuffix, "", StringComparison.Ordinal) ?? "";

    public bool AddReference(SceneObject? reference) => AddReferenceAndReturnGroup(reference) is not null;

    /// <summary>A new population of that kind; null when the reference is listed already.</summary>
    public ReferenceGroupObject? AddReferenceAndReturnGroup(SceneObject? reference)
    {
        if (!reference.Exists() || IsListedAsReference(reference))
            return null;
        ReferenceGroupObjects.Add(new(reference));
        return ReferenceGroupObjects[^1];
    }

    public bool IsListedAsReference(SceneObject? subject) => subject.Exists() && IsListedAsReferenceByName(subject.Name);

    public bool IsListedAsReferenceByName(string? name) =>
        CleanName(name) is { Length: > 0 } clean
        && FirstGroup(clean, static (group, clean) => CleanName(group.ReferenceGameObject?.Name) == clean) is not null;

    /// <summary>Lists every creature entity of the scene that is not listed yet.</summary>
    public void UpdateReferences()
    {
        foreach (var entity in Scene.FindAll<VYNCreatureEntity>())
            AddReference(entity.Object);
    }

    public List<string> GetReferenceNamesByEntityType(EntityClassType type) => GetGroupsByType(type).ConvertAll(group => group.Name);

    public List<ReferenceGroupObject> GetReferenceGroupObjectsByType(EntityClassType type) => GetGroupsByType(type);

    /// <summary>The reference of that name, else such a scene object, which becomes a reference.</summary>
    public SceneObject? GetReferenceGameObjectByName(string? name) => SystemTools.IsValid(name)
        ? FirstGroup(name, IsNamedLoosely)?.ReferenceGameObject ?? Listed(Scene.FindByName(name))
        : null;

    /// <summary>The first reference with that tag, else such a scene object, which becomes a reference.</summary>
    public SceneObject? GetReferenceGameObjectByTag(string? tag) =>
        SystemTools.IsValid(tag) ? GetGroupByTag(tag)?.ReferenceGameObject ?? Listed(Scene.FindByTag(tag)) : null;

    /// <summary>The first reference of that kind, else such an entity of the scene, which becomes a reference.</summary>
    public SceneObject? GetReferenceGameObjectByType(EntityClassType type) =>
        FirstGroup(type, IsOfType)?.ReferenceGameObject ?? Listed(FirstEntityOf(type));

    /// <summary>0 also when there is no such reference.</summary>
    public int GetReferenceIndexByName(string? name) =>
        SystemTools.IsValid(name) ? Math.Max(ReferenceGroupObjects.FindIndex(group => group?.ReferenceGameObject?.Name == name), 0) : 0;

    private static bool IsNamedLoosely(ReferenceGroupObject group, string name) =>
        group.ReferenceGameObject is { } reference && reference.Name.AsSpan().Trim().SequenceEqual(name.AsSpan().Trim());

    private static SceneObject? FirstEntityOf(EntityClassType type)
    {
        foreach (var component in Scene.AllOfType(typeof(VYNWorldEntity)))
        {
            if (((VYNWorldEntity)component).CompareType(type))
                return component.Object;
        }

        return null;
    }

    private SceneObject? Listed(SceneObject? found)
    {
        AddReference(found);
        return found;
    }

    private List<string> NamesOfReferencesWith<T>() where T : Component =>
        ReferenceGroupObjects.FindAll(group => group?.ReferenceGameObject?.Get<T>() is not null).ConvertAll(group => group!.Name);
}
