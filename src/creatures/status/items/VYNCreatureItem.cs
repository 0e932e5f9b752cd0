/*
 * Ties an inventory and an impact to the item's time of being enabled: both are set up on enabling
 * and reset on disabling. Triggers and collisions meet in Touch, which finds the nearest point on
 * the other's bounds and leaves the stranger check to Hit.
 */
namespace VYN.Creatures;

/// <summary>A thing that can be carried and can hold others, and that deals its impact to whatever it touches but its carrier.</summary>
public class VYNCreatureItem : VYNCreatureObject
{
    public override EntityClassType EntityType => EntityClassType.Item;

    public ImpactObject Impact { get => field ??= new(); set => Impact.Copy(value); }

    public InventoryObject Inventory { get => field ??= new(); set => Inventory.Copy(value); }

    public virtual void Hit(SceneObject? target, Vector3 point)
    {
        if (IsStranger(target))
            Impact.Hit(target, point);
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        Touch(other);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        Touch(collision.Collider);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The inventory is created without an owner, so its slots can show nothing before this
        // call. Slots with a random amount draw a new one here.
        Inventory.Init(this);
        Impact.Init(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Redraws only the slots with a random amount; the others keep their count.
        Inventory.Reset();
        Impact.Reset();
    }

    private void Touch(Collider other) => Hit(other.Object, other.ClosestPointOnBounds(Object.Position));
}
