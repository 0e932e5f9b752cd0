namespace Murrel.Harness;

/// <summary>A rectangle of the screen, counted in pixels from its top left.</summary>
public readonly record struct ScreenPart(int X, int Y, int Width, int Height);
