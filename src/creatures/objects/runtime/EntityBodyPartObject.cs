/*
 * Keeps a body part's damage factor and works out whether its damage has to be handed on.
 */
namespace VYN.World.Objects;

/// <summary>The damage settings of a body part.</summary>
public class EntityBodyPartObject : VYNOwnerObject
{
    public float DamageMultiplier = 1, DamageMultiplierMaximum = 100;
    public bool UseDamageTransfer = true;

    public EntityBodyPartObject() { }

    public EntityBodyPartObject(VYNWorldBehaviour? component) : base(component) { }

    /// <summary>
    /// Without an owner component or a parent this is false, whatever the switch says.
    /// </summary>
    public bool DamageTransferRequired => UseDamageTransfer && OwnerComponent?.Object?.Parent is not null;
}
