namespace Murrel.Game.Pet;

/// <summary>A marker that a home may hold. It does nothing.</summary>
public sealed class MoveItemTreskTwo : Component;
