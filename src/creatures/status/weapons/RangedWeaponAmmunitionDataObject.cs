namespace VYN.Creatures.Objects;

/// <summary>What each shot of a weapon delivers. A projectile brings its own impact; the damage here is that of a simulated hit.</summary>
public class RangedWeaponAmmunitionDataObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    public RangedWeaponAmmunitionType Type;
    public DamageTransferType ImpactType;
    public string MethodName = nameof(VYNWorldEntity.ApplyDamage);
    public float MethodDamage = 10, MethodDamageMaximum = 100;
    public DamageForceType ForceType;
    public float ForceMin = 1000, ForceMax = 1000, ForceMaximum = 5000;
    public float ExplosionRadius = 5, ExplosionRadiusMaximum = 5;
    public SceneObject? Projectile;
    public float ProjectileScale = 1;
    /// <summary>The force on a ballistic projectile, in newtons for one physics step.</summary>
    public float ProjectileMuzzleVelocity = 1000;
    public float ProjectileMuzzleVelocityMaximum = 1000;
    /// <summary>The muzzle.</summary>
    public SceneObject? ProjectileSpawnPoint;
}
