namespace VYN.Creatures.Objects;

/// <summary>
/// A population: the objects of one kind that are in the world, and those kept for reuse. It lives in the register, and a copy of an
/// object that refers to it refers to the same one.
/// </summary>
public partial class ReferenceGroupObject : ReferenceDataObject, IShared
{
    private readonly Roster active = new(), suspended = new();
    private readonly Dictionary<SceneObject, MessageObject> listeners = [];
    private SceneObject? m_GroupParentTransform;

    public ReferenceGroupObject() { }

    public ReferenceGroupObject(SceneObject? reference) : base(reference) { }

    public delegate void OnGroupMessageEvent(ReferenceGroupObject? group, SceneObject sender, BroadcastMessageDataObject? message);

    public event OnGroupMessageEvent? OnGroupMessage;

    /// <summary>In order of registration.</summary>
    public ListView<SceneObject> ActiveObjects => active.Members;

    /// <summary>Oldest first.</summary>
    public ListView<SceneObject> SuspendedObjects => suspended.Members;

    /// <summary>For a network game to fill with the members that this process owns.</summary>
    public List<SceneObject> LocalObjects => field ??= [];

    public int ActiveObjectsCount => CountLiving(ActiveObjects);
    public int SuspendedObjectsCount => CountLiving(SuspendedObjects);

    /// <summary>Pauses the entities that are active now, or lets them go on.</summary>
    public bool Break
    {
        get;
        set
        {
            field = value;
            foreach (var member in ActiveObjects.ToArray())
                member.Get<VYNWorldEntity>()?.Enabled = !value;
        }
    }

    public bool IsRegistered(SceneObject? subject) => subject.Exists() && active.Contains(subject);

    public bool IsSuspended(SceneObject? subject) => subject.Exists() && suspended.Contains(subject);

    /// <summary>False when the population is disabled or has the object already.</summary>
    public bool Register(SceneObject? subject)
    {
        if (!Enabled || !subject.Exists() || !active.Add(subject))
            return false;
        suspended.Remove(subject);

        var entity = subject.Get<VYNCreatureEntity>();
        FileUnderParent(subject, entity);
        if (entity is not null && listeners.TryAdd(subject, entity.Message))
            OnGroupMessage += entity.Message.ReceiveGroupMessage;
        return true;
    }

    /// <summary>Forgets the object. True when it was active.</summary>
    public bool Deregister(SceneObject? subject) => Enabled && subject is not null && Forget(subject);

    /// <summary>Keeps the object for reuse, or destroys it. False when others are active and it was not among them.</summary>
    public bool Remove(SceneObject? subject)
    {
        if (!subject.Exists())
            return false;
        if (!IsWorthKeeping(subject))
        {
            DestroyItem(subject);
            return true;
        }

        subject.SetActive(false);
        subject.SetParent(UpdateGroupParent());
        (subject.Position, subject.Rotation) = (Vector3.Zero, Quaternion.Identity);
        suspended.Add(subject);
        return active.Remove(subject) || ActiveObjects.Count == 0;
    }

    public void DestroyItem(SceneObject? subject)
    {
        if (subject is null)
            return;
        Forget(subject);
        WorldManager.Destroy(subject);
    }

    /// <summary>Destroys the active objects; the suspended ones stay.</summary>
    public void DestroyItems()
    {
        foreach (var member in ActiveObjects.ToArray())
            DestroyItem(member);
    }

    public bool AttachToTransform(SceneObject? item, SceneObject? holder, bool useTransformPosition = true) =>
        Carrying.PickUp(item, holder, useTransformPosition);

    public bool DetachFromTransform(SceneObject? item)
    {
        if (!item.Exists())
            return false;
        Register(item);
        item.SetParent(item.Get<VYNCreatureEntity>() is { UseHierarchyManagement: false } ? null : UpdateGroupParent());
        return Carrying.LetGo(item);
    }

    public void Message(SceneObject? sender, BroadcastMessageDataObject? message) => Message(this, sender, message);

    /// <summary>Passes a message from the given population on to this one's members.</summary>
    public void Message(ReferenceGroupObject? group, SceneObject? sender, BroadcastMessageDataObject? message)
    {
        if (sender.Exists())
            OnGroupMessage?.Invoke(group, sender, message);
    }

    public SceneObject? GetRandomObject() => ActiveObjectsCount > 0 ? ActiveObjects[Rng.Rules.Range(0, ActiveObjects.Count)] : null;

    /// <summary>Strictly inside the range (0 is any distance). Never the sender itself; what it carries only when allowed.</summary>
    public SceneObject? GetNearestActiveObjectInRange(SceneObject? sender, float range, bool allowChild)
    {
        if (!sender.Exists())
            return null;
        var search = NearestSearch.Inside(sender.Position, range);
        for (var i = search.NextCandidate(active); i >= 0; i = search.NextCandidate(active, i))
        {
            if (Counts(ActiveObjects[i], sender, allowChild))
                search.Offer(ActiveObjects[i]);
        }

        return search.Found;
    }

    /// <inheritdoc cref="GetNearestActiveObjectInRange"/>
    public SceneObject[]? GetActiveObjectsInRange(SceneObject? sender, float range, bool allowChild) =>
        sender.Exists() ? [.. GetActiveObjectsInRange(sender, range, allowChild, [])] : null;

    /// <summary>The same without allocating: adds to <paramref name="into"/> and returns it.</summary>
    public List<SceneObject> GetActiveObjectsInRange(SceneObject? sender, float range, bool allowChild, List<SceneObject> into)
    {
        if (!sender.Exists())
            return into;
        var search = NearestSearch.Inside(sender.Position, range);
        for (var i = search.NextCandidate(active); i >= 0; i = search.NextCandidate(active, i))
        {
            if (search.Reaches(ActiveObjects[i]) && Counts(ActiveObjects[i], sender, allowChild))
                into.Add(ActiveObjects[i]);
        }

        return into;
    }

    /// <summary>Those strictly inside the range, other than at the origin itself. Here a range of 0 finds nothing.</summary>
    public List<SceneObject> GetActiveObjectsInRange(Vector3 origin, float range) =>
    [
        .. from member in ActiveObjects
           where member.IsActive && !member.Position.IsNear(origin) && Vector3.Distance(origin, member.Position) < range
           select member,
    ];

    /// <summary>The object under which the members are kept, if any; it is made when first needed.</summary>
    public SceneObject? UpdateGroupParent()
    {
        if (UseGroupParent && !m_GroupParentTransform.Exists())
            m_GroupParentTransform = CustomGroupParent.Exists() ? GetCustomGroupParentTransform() : Scene.Add(Name + "Group");

        var kindParent = GetHierarchyGroupTransform();
        if (!m_GroupParentTransform.Exists())
            m_GroupParentTransform = kindParent;
        else if (m_GroupParentTransform != kindParent)
            m_GroupParentTransform.SetParent(kindParent);
        return Shelf.Mark(m_GroupParentTransform);
    }

    /// <summary>The custom parent when it is active, else an active object of its name.</summary>
    public SceneObject? GetCustomGroupParentTransform() => CustomGroupParent.OrNull() switch
    {
        null => null,
        { IsActive: true } parent => parent,
        var inactive => Scene.FindByName(inactive.Name),
    };

    public SceneObject? GetHierarchyGroupTransform() =>
        VYNCreatureRegister.Instance?.HierarchyManagement.GetHierarchyGroupTransform(EntityType);

    private static bool Counts(SceneObject member, SceneObject sender, bool allowChild) =>
        member.IsActive && member != sender && (allowChild || !member.IsWithin(sender));

    // A member that stands in for the template stays even when spent, or nothing of its kind could be made again.
    private bool IsWorthKeeping(SceneObject member) =>
        UseSoftRespawn && (member == ReferenceGameObject || member.Get<VYNWorldEntity>() is not { IsSpent: true });

    private void FileUnderParent(SceneObject member, VYNWorldEntity? entity)
    {
        if (entity is null || entity.UseHierarchyManagement)
            member.SetParent(UpdateGroupParent());
    }

    // Only creature entities report their own destruction, and only while they still bear the population's name.
    private int CountLiving(ListView<SceneObject> members)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (!members[i].Exists())
                Forget(members[i]);
        }

        return members.Count;
    }

    private bool Forget(SceneObject subject)
    {
        if (listeners.Remove(subject, out var listener))
            OnGroupMessage -= listener.ReceiveGroupMessage;
        suspended.Remove(subject);
        var wasActive = active.Remove(subject);

        // A population that a member stands for would lose its name and kind with that member, so another takes its place.
        if (subject == EntityGameObject && ActiveObjects.Concat(SuspendedObjects).FirstOrDefault(Presence.Exists) is { } heir)
            ReferenceGameObject = heir;
        return wasActive;
    }
}
