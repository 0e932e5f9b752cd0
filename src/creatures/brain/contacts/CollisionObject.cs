namespace VYN.Creatures.Objects;

/// <summary>A creature's collision rules, and the kinds of contact that they hear of.</summary>
public class CollisionObject : VYNOwnerObject
{
    public bool UseCollider = true, UseTrigger, UseCharacterController;

    /// <summary>The creature's own colliders count too.</summary>
    public bool AllowChildCollisions;

    public CollisionObject() { }

    public CollisionObject(VYNWorldBehaviour? component) : base(component) { }

    public CollisionObject(CollisionObject? source) : base(source) => Copy(source);

    public List<CollisionDataObject> Collisions { get; set => field.Refill(value, static rule => new(rule)); } = [];

    public virtual TargetObject Target => field ??= new();

    public bool HasTarget => Target.IsValid;

    public void Copy(CollisionObject? source) => CopySettings(source);

    public override void Reset()
    {
        Collisions.Clear();
        Enabled = Foldout = false;
    }

    /// <summary>The rules that match a contact, added to <paramref name="into"/> or to a new list.</summary>
    public List<CollisionDataObject> CheckCollider(Collider? collider, string contact, List<CollisionDataObject>? into = null)
    {
        into ??= [];
        if (!collider.Exists() || !AllowChildCollisions && collider.Object.IsWithin(Owner))
            return into;
        foreach (var rule in Collisions)
        {
            if (rule.Matches(collider.Object, contact))
                into.Add(rule);
        }
        return into;
    }
}
