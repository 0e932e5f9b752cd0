namespace Murrel.Game.Walk;

/// <summary>The walk world's three passing popups: a quest done, a level gained, and water running low.</summary>
public sealed class UIReward : Component
{
    private const float RewardSeconds = 2, NoticeSeconds = 4;

    public static UIReward? Instance => SceneSingleton<UIReward>.Known;

    public required SceneObject Reward { get; init; }

    public required SceneObject LevelUP { get; init; }

    public required SceneObject WaterLow { get; init; }

    /// <summary>The motions of two of the popups, which run by themselves when those are shown.</summary>
    public Component? LevelUPAni { get; init; }

    public Component? WaterLowAni { get; init; }

    public AudioClip? LevelUpAudio { get; init; }

    public AudioClip? CompleteTask { get; init; }

    public AudioClip? DialogShow { get; init; }

    public void Show() => PopUp(Reward, CompleteTask, Hide, RewardSeconds);

    public void ShowLevelUp() => PopUp(LevelUP, LevelUpAudio, HideLevelUp, NoticeSeconds);

    public void ShowWaterLow() => PopUp(WaterLow, DialogShow, HideWaterLow, NoticeSeconds);

    protected override void OnCreate() => SceneSingleton<UIReward>.Known = this;

    private void PopUp(SceneObject popup, AudioClip? sound, Action hide, float seconds)
    {
        UIWalkScene.Instance?.PlaySound(sound, IsOneShot: true);
        popup.SetActive(true);
        CallLater(hide, seconds);
    }

    private void Hide()
    {
        Reward.SetActive(false);
        UIWalkScene.Instance?.ShowRatePanel();
    }

    private void HideLevelUp() => LevelUP.SetActive(false);

    private void HideWaterLow() => WaterLow.SetActive(false);
}
