namespace VYN.World;

/// <summary>How damage reaches its target: by a call on its entity, by a named message up its hierarchy, or both.</summary>
public enum DamageTransferType { Direct, Message, DirectOrMessage, DirectAndMessage }

/// <summary>The push that comes with damage: none, away from the sender, or away from a blast that also hurts all round it.</summary>
public enum DamageForceType { None, Direction, Explosion }
