namespace Murrel.Game.GameDrawLine;

/// <summary>Sizing for widgets, stretched or not.</summary>
public static class UIExtension
{
    /// <summary>Makes the rectangle this large, about its pivot.</summary>
    public static void SetSize(this RectWidget trans, Vector2 newSize) => trans.Size += newSize - trans.Area.Size;
}
