namespace Murrel.Game.Destroy;

/// <summary>The city's only source of coins.</summary>
public static class MissionManager
{
    public const int CoinsPerDeed = 5;

    /// <summary>Where the coin pop-ups go.</summary>
    public static SceneObject? UIParent { get; private set; }

    /// <summary>The anchored position at which a pop-up starts.</summary>
    public static Vector2 Pos { get; } = new(-153, -140);

    public static void Initialize() => UIParent = Scene.FindByName("Canvas");

    /// <summary>Shows a pop-up and pays. Every deed pays the same, whatever its type and score.</summary>
    public static void AddCoin(string type, int score)
    {
        if (Loader.LoadUI("AddCoin") is not { } popup)
            return;

        popup.SetParent(UIParent, keepWorldPose: false);
        popup.LocalScale = Vector3.One;
        popup.Require<RectWidget>().AnchoredPosition = Pos;
        PlayerPrefsKey.AddGameCoins(CoinsPerDeed);
    }
}
