namespace Murrel.Platform;

/// <summary>Widgets of both families look and work alike; the game only asks of each apart whether the pointer is over one.</summary>
public enum WidgetFamily
{
    Standard,
    Older,
}
