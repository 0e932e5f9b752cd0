namespace VYN.Creatures.Objects;

/// <summary>How a shot hits: at once and unseen, at once with a projectile that sticks, or with one that flies.</summary>
public enum RangedWeaponAmmunitionType { Simulated, Projectile, BallisticProjectile }
