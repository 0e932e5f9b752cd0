namespace Murrel.Platform;

/// <summary>The names that <see cref="Input.Axis"/> knows.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Wheel = "Wheel";

    /// <summary>1 while the main action button is held.</summary>
    public const string Action = "Action";
}
