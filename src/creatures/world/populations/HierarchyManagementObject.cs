namespace VYN.Creatures.Objects;

/// <summary>
/// Keeps the scene tidy with one group object for each kind of entity. It, its root and each group must be enabled to count.
/// </summary>
public class HierarchyManagementObject : VYNOwnerObject
{
    public string GroupSuffix = "(Group)";

    public HierarchyManagementObject() { }

    public HierarchyManagementObject(VYNWorldBehaviour? component) : base(component) { }

    public HierarchyGroupObject HierarchyRootGroup { get => field ??= new(); set; }
    public List<HierarchyGroupObject> HierarchyGroups { get => field ??= []; set; }
    public EntityClassType[] EntityClassTypes => Enum.GetValues<EntityClassType>();

    /// <summary>When forced, a missing group is added, disabled.</summary>
    public HierarchyGroupObject? GetHierarchyGroup(EntityClassType type, bool forced = false)
    {
        foreach (var group in HierarchyGroups)
        {
            if (group.EntityType == type)
                return group;
        }

        return forced ? AddHierarchyGroup(type) : null;
    }

    /// <summary>Null when there is such a group already.</summary>
    public HierarchyGroupObject? AddHierarchyGroup(EntityClassType type, bool enabled = false)
    {
        if (GetHierarchyGroup(type) is not null)
            return null;
        HierarchyGroups.Add(new(type) { Enabled = enabled });
        return HierarchyGroups[^1];
    }

    /// <summary>The owner's object, unless the root group names another.</summary>
    public SceneObject? GetHierarchyRootGroupTransform()
    {
        if (!Enabled || !HierarchyRootGroup.Enabled)
            return null;
        if (!HierarchyRootGroup.GroupTransform.Exists())
            HierarchyRootGroup.GroupTransform = Owner;
        return HierarchyRootGroup.GroupTransform;
    }

    /// <summary>Finds or makes an enabled group's object and puts it under the root. Null for a disabled group.</summary>
    public HierarchyGroupObject? UpdateHierarchyGroup(HierarchyGroupObject? group)
    {
        if (!Enabled || group is not { Enabled: true })
            return null;
        if (!group.GroupTransform.Exists())
        {
            var name = group.EntityType + GroupSuffix;
            group.GroupTransform = Scene.FindByName(name) ?? Scene.Add(name);
        }

        group.GroupTransform.SetParent(GetHierarchyRootGroupTransform());
        return group;
    }

    /// <summary>Where entities of that kind belong: under their own group, else under the root, else nowhere.</summary>
    public SceneObject? GetHierarchyGroupTransform(EntityClassType type) =>
        Enabled ? Shelf.Mark(UpdateGroupOf(type)?.GroupTransform ?? GetHierarchyRootGroupTransform()) : null;

    public void ResetHierarchyGroups()
    {
        foreach (var group in HierarchyGroups)
            group.Reset();
        HierarchyGroups.Clear();
    }

    /// <summary>Destroys the group's object with all that is under it; the group stays listed.</summary>
    public void RemoveHierarchyGroup(EntityClassType type) => GetHierarchyGroup(type)?.GroupTransform?.DestroyNow();

    public void UpdateSuffix(string suffix)
    {
        if (suffix == GroupSuffix)
            return;
        GroupSuffix = suffix;
        foreach (var type in EntityClassTypes)
            UpdateGroupOf(type)?.UpdateGroupName(suffix);
    }

    /// <summary>Brings every enabled group's object into being and, when asked to, sets those groups' switches.</summary>
    public void UpdateHierarchyGroups(bool modifyEnabled, bool enabled)
    {
        if (!HierarchyRootGroup.GroupTransform.Exists())
        {
            HierarchyRootGroup.EntityType = EntityClassType.Undefined;
            HierarchyRootGroup.Enabled = enabled;
            HierarchyRootGroup.GroupTransform = GetHierarchyRootGroupTransform();
        }

        foreach (var type in EntityClassTypes)
        {
            if (UpdateGroupOf(type) is { } group && modifyEnabled)
                group.Enabled = enabled;
        }
    }

    public void ReorganizeSceneObjects()
    {
        foreach (var entity in Scene.FindAll<VYNCreatureEntity>())
        {
            if (entity.UseHierarchyManagement)
                entity.Object.SetParent(GetHierarchyGroupTransform(entity.EntityType));
        }
    }

    private HierarchyGroupObject? UpdateGroupOf(EntityClassType type) => UpdateHierarchyGroup(GetHierarchyGroup(type, forced: true));
}
