namespace Murrel.Game.Rocket;

/// <summary>For a button that shares a score, which the game does not have. It does nothing.</summary>
public sealed class ShareScore : Component;
