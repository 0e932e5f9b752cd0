/*
 * Carries damage from a sender to a target and, for an explosion, to the colliders within a
 * radius. The first SendDamage finds the point and calls the second, which runs Explode for the
 * surroundings, then pushes the target and damages it through SendTargetDamage. Explode sends its
 * victims through that same method, so the transfer type and the damage hook govern both paths.
 * Without an existing sender nothing happens.
 */
namespace VYN.World;

public partial class VYNWorldEntity
{
    /// <summary>Deals damage where the sender's forward ray hits, or, when it hits nothing, at the target.</summary>
    public static void SendDamage(
        SceneObject? sender, SceneObject? target, DamageTransferType transferType, float damage, string method,
        DamageForceType forceType, float force, float radius)
    {
        if (!sender.Exists())
            return;
        var aim = new Ray(sender.Position, sender.Forward);
        // The ray settles only the point: whatever it hits, the target stays the one given.
        // Without a hit or a target, the point is the sender's own position.
        var point = Physics.Raycast(aim, out var hit, mask: LayerMask.All, triggers: WorldManager.TriggerInteraction)
            ? hit.Point
            : (target.OrNull() ?? sender).Position;
        SendDamage(sender, target, transferType, damage, method, point, forceType, force, radius);
    }

    /// <summary>Deals damage to the target and, for an explosion, round the point. Without a target it is always an explosion.</summary>
    public static void SendDamage(
        SceneObject? sender, SceneObject? target, DamageTransferType transferType, float damage, string method, Vector3 point,
        DamageForceType forceType, float force, float radius)
    {
        if (!sender.Exists())
            return;
        if (forceType == DamageForceType.Explosion || !target.Exists())
        {
            // A point at or near the origin counts as not given, and the blast is centred on the
            // target or, without one, on the sender.
            if (point.IsNear(Vector3.Zero))
                point = (target.OrNull() ?? sender).Position;
            Explode(sender, target, transferType, damage, method, point, force, radius);
        }

        if (!target.Exists())
            return;
        // Explode leaves the target out, so it takes its push and damage here, once and in full,
        // however far it is from the point.
        if (forceType != DamageForceType.None)
            Push(target, (target.Position - sender.Position).Normalized, force);
        SendTargetDamage(sender, target, transferType, damage, method, point, forceType, force);
    }

    /// <summary>Delivers one damage to one object.</summary>
    public static void SendTargetDamage(
        SceneObject? sender, SceneObject? target, DamageTransferType transferType, float damage, string method, Vector3 point,
        DamageForceType forceType, float force)
    {
        if (!sender.Exists() || !target.Exists() || target == sender)
            return;
        switch (transferType)
        {
            case DamageTransferType.Direct:
                DeliverDirectly();
                break;
            case DamageTransferType.Message:
                target.SendUpward(method, damage);
                break;
            case DamageTransferType.DirectOrMessage:
                // The message goes out only if neither the hook nor an entity took the damage, so
                // that one delivery does not hurt twice.
                if (!DeliverDirectly())
                    target.SendUpward(method, damage);
                break;
            case DamageTransferType.DirectAndMessage:
                DeliverDirectly();
                target.SendUpward(method, damage);
                break;
        }

        bool DeliverDirectly() =>
            EntityDamageConverter.HandleDamage(sender, target, transferType, damage, method, point, forceType, force)
            || DamageEntity(sender, target, damage, point, force);
    }

    private static bool DamageEntity(SceneObject sender, SceneObject target, float damage, Vector3 point, float force)
    {
        if (GetWorldEntity(target) is not { } entity)
            return false;
        if (point.IsNear(Vector3.Zero))
            point = entity.Object.Position;
        // The direction runs from the target back to the sender, the reverse of the one given to
        // Push.
        entity.AddDamage(damage, sender.Position - target.Position, point, sender, force);
        return true;
    }

    private static void Push(SceneObject target, Vector3 direction, float force)
    {
        // A kinematic body does not answer to forces, so it is treated like a missing one: the
        // entity, if there is one, takes the impact.
        if (target.Get<RigidBody>() is { IsKinematic: false } body)
            body.AddForce(direction * force);
        else
            GetWorldEntity(target)?.ApplyImpact(direction, force);
    }

    /// <summary>Hurts and pushes once for each collider in reach, the more the closer it stands. Sender and target are spared.</summary>
    private static void Explode(
        SceneObject sender, SceneObject? target, DamageTransferType transferType, float damage, string method, Vector3 centre,
        float force, float radius)
    {
        using var caught = ScratchList<Collider>.Rent();
        Physics.OverlapSphere(centre, radius, caught.Items);
        foreach (var collider in caught.Items)
        {
            var victim = collider.Object;
            // Damage dealt earlier in this loop may have destroyed a later collider, so each is
            // checked when its turn comes.
            if (!collider.Exists() || victim == target || victim == sender)
                continue;
            var closeness = MathTools.Closeness(Vector3.Distance(centre, victim.Position), radius);
            // With a radius of 0 the push is skipped but the damage is still sent. At a closeness
            // of 0.5, damage 40 and force 10 arrive as 20 and 5.
            if (radius > 0)
                Blast(collider, centre, closeness * force, radius);
            SendTargetDamage(
                sender, victim, transferType, closeness * damage, method, centre, DamageForceType.Explosion, closeness * force);
        }
    }

    private static void Blast(Collider collider, Vector3 centre, float force, float radius)
    {
        if (collider.Body is { IsKinematic: false } body)
            body.AddExplosionForce(force, centre, radius);
        else
            GetWorldEntity(collider.Object)?.ApplyImpact(collider.Object.Position - centre, force);
    }
}
