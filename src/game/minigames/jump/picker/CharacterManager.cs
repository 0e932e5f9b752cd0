namespace Murrel.Game.GameJump;

/// <summary>The process's list of characters, and the stored choice among them.</summary>
public sealed class CharacterManager : Component
{
    public const string CURRENT_CHARACTER_KEY = "DRAVO_CURRENT_CHARACTER";

    public static CharacterManager? Instance { get; private set; }

    public static int CurrentCharacterIndex
    {
        get => Preferences.GetInt(CURRENT_CHARACTER_KEY);
        set
        {
            Preferences.SetInt(CURRENT_CHARACTER_KEY, value);
            Preferences.Save();
        }
    }

    /// <summary>Templates, each with a <see cref="Character"/>.</summary>
    public required SceneObject[] characters { get; init; }

    protected override void OnCreate() => Instance = OnePerProcess.KeepFirst(Instance, this);
}
