namespace Murrel.Platform;

/// <summary>The shape that a scene asks the screen to have.</summary>
public enum ScreenOrientation
{
    /// <summary>Whatever shape the player gives the window.</summary>
    Automatic,
    Portrait,
    Landscape,
}
