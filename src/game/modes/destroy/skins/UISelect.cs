namespace Murrel.Game.Destroy;

/// <summary>The skin shop before the city: browse, buy, select, and earn coins by watching a video.</summary>
public sealed class UISelect : Component
{
    public const int SkinPrice = 500;
    public const int VideoReward = 100;

    /// <summary>The preview model.</summary>
    public required SkinnedMeshRenderer Render { get; init; }

    /// <summary>How many skins there are.</summary>
    public int DinoNumber { get; init; } = DinoSkins.Count;
    public SceneObject NoCoinPanel { get; set; } = null!;

    /// <summary>The buy button with its price.</summary>
    public SceneObject BuyState { get; set; } = null!;
    public TextWidget StateText { get; set; } = null!;
    public TextWidget CoinText { get; set; } = null!;
    public required AudioSource AudioSet { get; init; }
    public required AudioClip ClickClip { get; init; }

    /// <summary>The skin on show.</summary>
    public int currentIndex { get; private set; }

    public void NextDino()
    {
        Click();
        Show(currentIndex < DinoNumber ? currentIndex + 1 : DinoSkins.First);
    }

    public void PreviousDino()
    {
        Click();
        Show(currentIndex > DinoSkins.First ? currentIndex - 1 : DinoNumber);
    }

    /// <summary>Buys the skin on show, or selects it once it is owned.</summary>
    public void SelectClick()
    {
        Click();
        if (DinoSkins.IsOwned(currentIndex))
            DinoSkins.Selected = currentIndex;
        else if (PlayerPrefsKey.GetGameCoins() >= SkinPrice)
            Buy();
        else
            NoCoinPanel.SetActive(true);
        SetButtonState();
    }

    public void HideNoCoin()
    {
        Click();
        NoCoinPanel.SetActive(false);
    }

    public void AdsClick()
    {
        Click();
        if (MobileAdsManager.Instance is { IsRewardedAdReady: true })
            RewardedVideo.Show(Reward);
    }

    public void EnterGame()
    {
        Click();
        SceneLoader.Load(SceneNames.City);
    }

    public void BackToMurrel()
    {
        Click();
        MobileAdsManager.GoThroughAdvert(SceneNames.Home);
    }

    protected override void OnStart()
    {
        Show(DinoSkins.Selected);
        ShowCoins();
    }

    private void Show(int skin)
    {
        currentIndex = skin;
        SetRender();
        SetButtonState();
    }

    private void SetRender() => Render.Material = DinoSkins.Load(currentIndex);

    private void SetButtonState()
    {
        var isCurrent = currentIndex == DinoSkins.Selected;
        var isForSale = !isCurrent && !DinoSkins.IsOwned(currentIndex);
        BuyState.SetActive(isForSale);
        StateText.Object.SetActive(!isForSale);
        StateText.Text = isCurrent ? "Current" : "Select";
    }

    // Both changes fall in one frame, and so reach the disk together or not at all.
    private void Buy()
    {
        PlayerPrefsKey.AddGameCoins(-SkinPrice);
        DinoSkins.Grant(currentIndex);
        ShowCoins();
    }

    private void Reward(VideoResult result)
    {
        if (result != VideoResult.Finished)
            return;

        PlayerPrefsKey.AddGameCoins(VideoReward);
        NoCoinPanel.SetActive(false);
        ShowCoins();
    }

    private void ShowCoins() => CoinText.ShowNumber(PlayerPrefsKey.GetGameCoins());

    private void Click() => AudioSet.PlayOneShot(ClickClip);
}
