namespace VYN.World;

/// <summary>The hook through which another damage system may take a delivery over.</summary>
public class EntityDamageConverter
{
    /// <summary>Answers true when it has dealt the damage itself.</summary>
    public delegate bool HandleDamageEvent(
        SceneObject sender, SceneObject target, DamageTransferType transferType, float damage, string method, Vector3 point,
        DamageForceType forceType, float force);

    public static HandleDamageEvent HandleDamage { get; set; } = DoHandleDamage;

    /// <summary>Takes nothing over.</summary>
    public static bool DoHandleDamage(
        SceneObject sender, SceneObject target, DamageTransferType transferType, float damage, string method, Vector3 point,
        DamageForceType forceType, float force) => false;
}
