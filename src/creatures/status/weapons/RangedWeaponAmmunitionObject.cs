namespace VYN.Creatures.Objects;

/// <summary>Delivers a weapon's shots.</summary>
public class RangedWeaponAmmunitionObject(VYNWorldBehaviour? component = null) : RangedWeaponAmmunitionDataObject(component)
{
    public void Fire(SceneObject? target)
    {
        target = target.OrNull();
        if (Type == RangedWeaponAmmunitionType.Projectile)
            Stick(target);
        else if (Type == RangedWeaponAmmunitionType.BallisticProjectile)
            Launch();
        else if (target is not null)
            Strike(target);
    }

    private void Strike(SceneObject target)
    {
        var force = Rng.Rules.Range(ForceMin, ForceMax);
        VYNWorldEntity.SendDamage(Owner, target, ImpactType, MethodDamage, MethodName, ForceType, force, ExplosionRadius);
    }

    private void Stick(SceneObject? target)
    {
        var point = VYNCreatureRangedWeapon.LineOfFire(ProjectileSpawnPoint, Owner)?.Point ?? target?.Position ?? Vector3.Zero;
        if (MakeProjectile(point, Quaternion.Identity) is not { } projectile)
            return;
        SystemTools.EnableColliders(projectile, false);
        Carrying.Freeze(projectile, true);

        // The hit comes first: once it hangs on the target, the target is its own root, which it would spare.
        projectile.Get<VYNCreatureProjectile>()?.Hit(target, point);
        if (target.Exists())
            projectile.SetParent(target);
    }

    private void Launch()
    {
        if ((ProjectileSpawnPoint.OrNull() ?? Owner) is { } muzzle)
            MakeProjectile(muzzle.Position, muzzle.Rotation)?.Get<RigidBody>()?.AddForce(muzzle.Forward * ProjectileMuzzleVelocity);
    }

    private SceneObject? MakeProjectile(Vector3 position, Quaternion rotation)
    {
        var projectile = WorldManager.Instantiate(Projectile, position, rotation);
        projectile?.Name = Projectile!.Name;
        projectile?.LocalScale = new(ProjectileScale);

        // Every shot is a new copy, so those that a pool kept would pile up unused.
        projectile?.Get<VYNWorldEntity>()?.IsSpent = true;
        return projectile;
    }
}
