namespace Murrel.Platform;

/// <summary>What stops the pointer at one screen point: the topmost widget, and the families of all that lie there.</summary>
internal struct WidgetHit
{
    private int families;

    public RectWidget? Top { get; private set; }

    public readonly bool Includes(WidgetFamily family) => (families & (1 << (int)family)) != 0;

    /// <summary>Notes a widget that lies over all those noted before.</summary>
    public void Cover(RectWidget widget, WidgetFamily family)
    {
        Top = widget;
        families |= 1 << (int)family;
    }
}
