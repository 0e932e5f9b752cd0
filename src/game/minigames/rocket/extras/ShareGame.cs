namespace Murrel.Game.Rocket;

/// <summary>For a button that shares the game, which the game does not have. It does nothing.</summary>
public sealed class ShareGame : Component;
