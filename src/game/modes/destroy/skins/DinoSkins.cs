namespace Murrel.Game.Destroy;

/// <summary>Which skins the player owns and which is worn. They are numbered from 1.</summary>
public static class DinoSkins
{
    /// <summary>The skin that everybody has.</summary>
    public const int First = 1;

    /// <summary>How many skins there are.</summary>
    public const int Count = 6;

    private const string SelectedKey = "DinoSkinIndex";

    /// <summary>The first skin stands in for a stored number that names none, so that every scene dresses alike.</summary>
    public static int Selected
    {
        get => Preferences.GetInt(SelectedKey, First) is var skin and >= First and <= Count ? skin : First;
        set => Preferences.SetInt(SelectedKey, value);
    }

    public static bool IsOwned(int skin) => skin == First || Preferences.GetInt(StateKeyOf(skin)) == 1;

    public static void Grant(int skin) => Preferences.SetInt(StateKeyOf(skin), 1);

    public static string PathOf(int skin) => $"Skin/Skin_{skin}";

    /// <summary>The first skin stands in for one that does not load.</summary>
    public static Material? Load(int skin) => Resources.Load<Material>(PathOf(skin)) ?? Resources.Load<Material>(PathOf(First));

    private static string StateKeyOf(int skin) => $"DinoSkinState_{skin}";
}
