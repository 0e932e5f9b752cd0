namespace Murrel.Game.Zigzag.Types;

/// <summary>A vehicle on sale.</summary>
public sealed class ShopItem
{
    /// <summary>It has an image, and below it a text named "TextPrice".</summary>
    public required SceneObject itemButton { get; init; }

    /// <summary>0 while it is locked, 1 once it is not.</summary>
    public int lockState { get; set; }

    public int costToUnlock { get; init; } = 10000;
    public string playerPrefsName { get; init; } = "Van1Unlock";
}
