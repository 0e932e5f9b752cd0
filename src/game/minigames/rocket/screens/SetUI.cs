namespace Murrel.Game.Rocket;

/// <summary>Notes that the tutorial is no longer needed.</summary>
public sealed class SetUI : Component
{
    public const string SeenKey = "ShowTutorial";

    public void SetTutorialState() => Preferences.SetInt(SeenKey, 1);
}
