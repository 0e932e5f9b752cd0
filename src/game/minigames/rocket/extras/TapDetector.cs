namespace Murrel.Game.Rocket;

/// <summary>For a surface that takes taps, which the game does not have. It does nothing.</summary>
public sealed class TapDetector : Component;
