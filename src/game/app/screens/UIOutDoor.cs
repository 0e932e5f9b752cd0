/*
 * Connects the home scene's buttons to the panels, the store page and the other scenes. OnStart
 * finds the partners that were not assigned, applies the saved voice and sets the clock running;
 * from then on OnFrame turns the back key into closing a panel or asking about exit. The list of
 * apps takes the banner's place while open, whereas the rating and exit panels go through
 * Panels.PauseBehind. The ways to other scenes share Leave, which hides the banner first.
 */
using Murrel.Game.Pet;

namespace Murrel.Game;

/// <summary>The home scene's screen: the action buttons, the panels, and the ways to the other modes.</summary>
public sealed partial class UIOutDoor : Component
{
    private const float Noon = 12;

    public static UIOutDoor? instance => SceneSingleton<UIOutDoor>.Known;

    public PlayerAniController? playerSet { get; set; }

    public ScreenShotControl? ScreenShot { get; set; }

    public RepeatStateMachine? repeatSet { get; set; }

    public ITimeOfDay? SkySet { get; init; }

    public SceneObject MoreAppPanel { get; set; } = null!;

    public SceneObject RatePanel { get; set; } = null!;

    public SceneObject ExitPanel { get; set; } = null!;

    public void ClickPlayerAni(int actionName) => playerSet?.ClickAniButton(actionName);

    public void ShowMoreApp()
    {
        // Ignored during a screenshot or while its panel is open. With no ScreenShot neither
        // pattern matches, so the list opens.
        if (ScreenShot is { IsTakeShot: true } or { ScreenShotPanel.ActiveSelf: true })
            return;

        MobileAdsManager.Instance?.HideBannerAds();
        MoreAppPanel.SetActive(true);
    }

    public void CloseMoreApp()
    {
        MoreAppPanel.SetActive(false);
        ShowBannerAds();
    }

    public void ShowRatePanel() => Panels.PauseBehind(RatePanel, shown: true);

    public void CloseRatePanel() => Panels.PauseBehind(RatePanel, shown: false);

    public void Rate()
    {
        CloseRatePanel();
        StorePage.Rate();
    }

    public void Share() => StorePage.Share();

    /// <summary>
    /// Of the three ways to another scene, this one alone passes through an advert; the two below
    /// load their scene directly.
    /// </summary>
    public void SmallGames() => Leave(MobileAdsManager.GoThroughAdvert, SceneNames.Hub);

    public void GoMoveModel() => Leave(SceneLoader.Load, SceneNames.ToWalk);

    public void GoDestroyModel() => Leave(SceneLoader.Load, SceneNames.SkinChoice);

    public void ShowExitPanel() => Panels.PauseBehind(ExitPanel, shown: true);

    public void HideExitPanel() => Panels.PauseBehind(ExitPanel, shown: false);

    public void Exit()
    {
        Time.Scale = 1;
        MobileAdsManager.Instance?.DestroyBanner();
        App.Quit();
    }

    public void ShowBannerAds() => MobileAdsManager.Instance?.ShowBannerAds(Anchor.LowerCentre);

    protected override void OnCreate() => SceneSingleton<UIOutDoor>.Known = this;

    protected override void OnStart()
    {
        Screen.NeverSleeps = true;
        // A partner already assigned is kept, and the scene is searched only for those still null.
        playerSet ??= Scene.Find<PlayerAniController>();
        repeatSet ??= Scene.Find<RepeatStateMachine>();
        ScreenShot ??= Scene.Find<ScreenShotControl>();
        // Checks the stored values against the sliders' ranges, so both sliders must be assigned
        // by now.
        ApplySavedVoice();
        SkySet?.Hour = Noon;
        Time.Scale = 1;
        ShowBannerAds();
    }

    protected override void OnFrame()
    {
        if (!Input.BackWentDown)
            return;

        // One press closes one panel, the first open one in this order: with the list of apps and
        // the rating panel both open, the first press closes the list and the second the rating.
        // With nothing open the exit panel appears, and another press hides it again, so the back
        // key alone does not quit.
        if (MoreAppPanel.ActiveSelf)
            CloseMoreApp();
        else if (RatePanel.ActiveSelf)
            CloseRatePanel();
        else if (ExitPanel.ActiveSelf)
            HideExitPanel();
        else if (ScreenShot is { ScreenShotPanel.ActiveSelf: true })
            ScreenShot.CloseScreenShot();
        else if (SettingPanel.ActiveSelf)
            HideSettingPanel();
        else
            ShowExitPanel();
    }

    /// <summary>
    /// The caller chooses how to go, by loading at once or through an advert; either way the banner
    /// is hidden before the scene changes.
    /// </summary>
    private static void Leave(Action<string> go, string scene)
    {
        MobileAdsManager.Instance?.HideBannerAds();
        go(scene);
    }
}
