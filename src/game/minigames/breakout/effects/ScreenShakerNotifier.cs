namespace Murrel.Game.Breakout;

/// <summary>Marks an object on whose account the scene shakes the screen.</summary>
public sealed class ScreenShakerNotifier : Component;
