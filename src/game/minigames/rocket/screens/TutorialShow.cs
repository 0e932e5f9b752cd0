namespace Murrel.Game.Rocket;

/// <summary>On a child of the tutorial panel: opens that until the player has put it away for good or has flown.</summary>
public sealed class TutorialShow : Component
{
    private const string StateKey = "tutorialState", Hidden = "hide";

    public string tutorialState { get; private set; } = "";

    public void DontShow()
    {
        SceneParts.Find(SceneParts.Tutorial).Require<UIScreenDisplay>().Hide();
        Preferences.SetString(StateKey, tutorialState = Hidden);
    }

    protected override void OnStart()
    {
        tutorialState = Preferences.GetString(StateKey);
        if (tutorialState != Hidden && Preferences.GetInt(SetUI.SeenKey) == 0)
            SceneParts.Find(SceneParts.Tutorial).Require<UIScreenDisplay>().Show();
        else
            Object.Parent!.Require<UIScreenDisplay>().Hide();
    }
}
