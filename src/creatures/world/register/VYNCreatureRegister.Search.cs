namespace VYN.Creatures;

// Creatures search every frame, so nothing here allocates when it is handed a list: it adds to that list and returns it.
public partial class VYNCreatureRegister
{
    public ReferenceGroupObject? GetGroupByName(string? name) => FirstGroup(name, static (group, name) => group.CompareByName(name));

    public ReferenceGroupObject? GetGroupByTag(string? tag) => FirstGroup(tag, HasTag);

    /// <summary>Null for an empty tag.</summary>
    public List<ReferenceGroupObject>? GetGroupsByTag(string? tag) => string.IsNullOrEmpty(tag) ? null : AllGroups(tag, HasTag, []);

    public List<ReferenceGroupObject> GetGroupsByType(EntityClassType type) => AllGroups(type, IsOfType, []);

    /// <summary>The population's active members or, when it has none, its reference if that is active in the scene.</summary>
    public List<SceneObject> GetActiveObjectsByName(string? name, List<SceneObject>? into = null) =>
        MembersOrReference(GetGroupByName(name), into ?? []);

    /// <inheritdoc cref="GetActiveObjectsByName"/>
    public List<SceneObject> GetActiveObjectsByTag(string? tag, List<SceneObject>? into = null) =>
        MembersOrReference(GetGroupByTag(tag), into ?? []);

    public List<SceneObject> GetActiveObjectsByType(EntityClassType type, List<SceneObject>? into = null)
    {
        into ??= [];
        foreach (var group in ReferenceGroupObjects)
        {
            if (group is not null && group.CompareByType(type))
                AddMembers(group, into);
        }

        return into;
    }

    /// <summary>A random member of the population, else a random scene object of that name or a copy of one.</summary>
    public SceneObject? GetRandomTargetByName(string? name) => string.IsNullOrEmpty(name)
        ? null
        : GetGroupByName(name)?.GetRandomObject()
            ?? ObjectTools.GetRandomObjectByName(name)
            ?? ObjectTools.GetRandomObjectByName(name + SceneObject.CloneSuffix);

    /// <summary>A random member of a random population with that tag, else a random scene object with it.</summary>
    public SceneObject? GetRandomTargetByTag(string? tag)
    {
        using var tagged = ScratchList<ReferenceGroupObject>.Rent();
        var group = AllGroups(tag, HasTag, tagged.Items) switch { [] => null, [var only] => only, var several => Rng.Rules.Pick(several) };
        return group?.GetRandomObject() ?? ObjectTools.GetRandomObjectByTag(tag);
    }

    /// <summary>A range of 0 is any distance. A population of plain objects falls back on the scene's object of that name.</summary>
    public SceneObject? FindNearestTargetByName(SceneObject? sender, string? name, float range, bool allowChild)
    {
        if (!sender.Exists() || GetGroupByName(name) is not { } group)
            return null;
        return group.GetNearestActiveObjectInRange(sender, range, allowChild)
            ?? (group.EntityType == EntityClassType.Undefined ? Scene.FindByName(name!) : null);
    }

    /// <summary>
    /// A range of 0 is the very spot; pass infinity for any distance. It falls back on the scene's objects with that tag.
    /// </summary>
    public SceneObject? FindNearestTargetByTag(SceneObject? sender, string? tag, float range, bool allowChild) =>
        sender.Exists() && tag is not null
            ? NearestMember(sender, tag, HasTag, range, allowChild) ?? NearestTagged(sender, tag, range, allowChild)
            : null;

    /// <summary>A range of 0 is the very spot; pass infinity for any distance.</summary>
    public SceneObject? FindNearestTargetByType(SceneObject? sender, EntityClassType type, float range, bool allowChild) =>
        sender.Exists() ? NearestMember(sender, type, IsOfType, range, allowChild) : null;

    /// <summary>Null without a sender or such a population. A range of 0 is any distance, as in all that follow.</summary>
    public SceneObject[]? FindTargetsByName(SceneObject? sender, string? name, float range, bool allowChild) =>
        GetGroupByName(name)?.GetActiveObjectsInRange(sender, range, allowChild);

    public SceneObject[]? FindTargetsByTag(SceneObject? sender, string? tag, float range, bool allowChild) =>
        sender.Exists() ? [.. FindTargetsByTag(sender, tag, range, allowChild, [])] : null;

    public SceneObject[] FindTargetsByType(SceneObject? sender, EntityClassType type, float range, bool allowChild) =>
        [.. FindTargetsByType(sender, type, range, allowChild, [])];

    public List<SceneObject> FindTargetsByName(SceneObject? sender, string? name, float range, bool allowChild, List<SceneObject> into) =>
        GetGroupByName(name)?.GetActiveObjectsInRange(sender, range, allowChild, into) ?? into;

    public List<SceneObject> FindTargetsByTag(SceneObject? sender, string? tag, float range, bool allowChild, List<SceneObject> into) =>
        MembersInRange(sender, tag, HasTag, range, allowChild, into);

    public List<SceneObject> FindTargetsByType(
        SceneObject? sender, EntityClassType type, float range, bool allowChild, List<SceneObject> into) =>
        MembersInRange(sender, type, IsOfType, range, allowChild, into);

    private static bool HasTag(ReferenceGroupObject group, string? tag) => group.CompareByTag(tag);

    private static bool IsOfType(ReferenceGroupObject group, EntityClassType type) => group.CompareByType(type);

    private static bool AddMembers(ReferenceGroupObject group, List<SceneObject> into)
    {
        if (!group.Enabled || group.ActiveObjectsCount == 0)
            return false;
        foreach (var member in group.ActiveObjects)
            into.Add(member);
        return true;
    }

    private static List<SceneObject> MembersOrReference(ReferenceGroupObject? group, List<SceneObject> into)
    {
        if (group is not null && !AddMembers(group, into) && group.ReferenceGameObject is { IsActive: true } reference)
            into.Add(reference);
        return into;
    }

    private static SceneObject? NearestTagged(SceneObject sender, string tag, float range, bool allowChild)
    {
        var search = NearestSearch.UpTo(sender.Position, range);
        foreach (var tagged in Scene.AllTagged(tag))
        {
            if (allowChild ? tagged != sender : !tagged.IsWithin(sender))
                search.Offer(tagged);
        }

        return search.Found;
    }

    private List<ReferenceGroupObject> AllGroups<TKey>(
        TKey key, Func<ReferenceGroupObject, TKey, bool> matches, List<ReferenceGroupObject> into)
    {
        foreach (var group in ReferenceGroupObjects)
        {
            if (group is not null && matches(group, key))
                into.Add(group);
        }

        return into;
    }

    private SceneObject? NearestMember<TKey>(
        SceneObject sender, TKey key, Func<ReferenceGroupObject, TKey, bool> matches, float range, bool allowChild)
    {
        var search = NearestSearch.UpTo(sender.Position, range);
        foreach (var group in ReferenceGroupObjects)
        {
            if (group is not null && matches(group, key))
                search.Offer(group.GetNearestActiveObjectInRange(sender, range, allowChild));
        }

        return search.Found;
    }

    private List<SceneObject> MembersInRange<TKey>(
        SceneObject? sender, TKey key, Func<ReferenceGroupObject, TKey, bool> matches, float range, bool allowChild, List<SceneObject> into)
    {
        foreach (var group in ReferenceGroupObjects)
        {
            if (group is not null && matches(group, key))
                group.GetActiveObjectsInRange(sender, range, allowChild, into);
        }

        return into;
    }
}
