using static Murrel.Game.Pet.PetAnimation;

namespace Murrel.Game.Pet;

// The five actions, and the advert or promotion that may come before one.
public sealed partial class PlayerAniController
{
    private const int PressesPerAdvert = 3;
    private const float IdlePoseDelay = 0.15f;

    private int showAdsNumber;
    private int CurrentButtonNumber = 1;

    public void ClickAniButton(int actionName) => AnimalAniSet(actionName);

    /// <summary>Asks for action 1 to 5, which starts once any advert or promotion that is due has been closed.</summary>
    public void AnimalAniSet(int actionName)
    {
        if (playerAni.CurrentState.Tag == EntranceTag)
            return;

        CurrentButtonNumber = actionName;
        HoldVoice();
        showAdsNumber++;
        var waits = showAdsNumber >= PressesPerAdvert && MobileAdsManager.Instance is { } adverts ? ShowAdvert(adverts) : ShowPromotion();
        if (!waits)
            DelayAction();
    }

    /// <summary>Performs the action that was asked for last.</summary>
    public void DelayAction()
    {
        StopRoutines();
        var restarts = CurrentPlayerType == PlayerType.Zuvek;
        if (restarts || !playerAni.IsInOrEntering(ActionTag))
            playerAni.SetTrigger(EnterAction);

        if (restarts || GetCurrentAniType() != CurrentButtonNumber)
        {
            playerAni.SetInt(ActionType, CurrentButtonNumber);
            PlayAudio(BigActions[CurrentButtonNumber - 1], true);
            MoveComplete?.Invoke(this, CurrentButtonNumber);
            CancelCall(nameof(ResetPlayerAfterSleep));
            CallLater(ResetPlayerAfterSleep, IdlePoseDelay);
        }

        ExitSleep();
    }

    /// <summary>The action that is playing, or 0.</summary>
    public int GetCurrentAniType() => ActionStates.IndexOf(playerAni.CurrentState.Name) + 1;

    // Both outlive the scene, and must not call a pet that is gone.
    protected override void OnDestroy()
    {
        MobileAdsManager.Instance?.InterstitialClosed -= DelayCall;
        CrossPromoController.Instance?.ClosePanelCall -= MoreDelayCall;
    }

    private bool ShowAdvert(MobileAdsManager adverts)
    {
        if (adverts.IsInterstitialReady)
        {
            adverts.InterstitialClosed += DelayCall;
            adverts.ShowInterstitial();
        }
        else if (adverts.IsVideoAdReady)
            Services.VideoAdverts.Show(IVideoAdverts.Video, _ => DelayAction());
        else
            return false;

        showAdsNumber = 0;
        return true;
    }

    private bool ShowPromotion()
    {
        if (PlayerPrefsKey.IsShowNetMore || CrossPromoController.Instance is not { } promotion || !promotion.CrossPromoLoaded())
            return false;

        promotion.ClosePanelCall += MoreDelayCall;
        promotion.ShowPromoWindow();
        return true;
    }

    private void DelayCall()
    {
        MobileAdsManager.Instance?.InterstitialClosed -= DelayCall;
        DelayAction();
    }

    private void MoreDelayCall()
    {
        CrossPromoController.Instance?.ClosePanelCall -= MoreDelayCall;
        DelayAction();
    }
}
