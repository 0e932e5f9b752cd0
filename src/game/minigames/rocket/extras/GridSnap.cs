namespace Murrel.Game.Rocket;

/// <summary>For a tool that lays objects out on a grid, which the game does not have. It does nothing.</summary>
public sealed class GridSnap : Component;
