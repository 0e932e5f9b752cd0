namespace Murrel.Platform;

/// <summary>How an image shows less than the whole of itself.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
