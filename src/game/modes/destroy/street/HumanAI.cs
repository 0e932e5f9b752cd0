namespace Murrel.Game.Destroy;

/// <summary>Marks one of the townsfolk; it has no behaviour of its own.</summary>
public sealed class HumanAI : Component;
