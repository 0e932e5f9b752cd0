namespace Murrel.Game.Destroy;

/// <summary>A marker without behaviour.</summary>
public sealed class DelayDespawn : Component;
