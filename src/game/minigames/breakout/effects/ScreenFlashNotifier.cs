namespace Murrel.Game.Breakout;

/// <summary>Marks an object on whose account the scene flashes the screen.</summary>
public sealed class ScreenFlashNotifier : Component;
