namespace Murrel.Game.Rocket;

/// <summary>The two answers to the offer to continue.</summary>
public sealed class RewardedAdsShow : Component
{
    /// <summary>The flight goes on however the video ends.</summary>
    public void OnShowAds() => Services.VideoAdverts.Show(IVideoAdverts.RewardedVideo, _ => Fire(Flight.Continue));

    public void OnCancelAds() => Fire(Flight.Decline);

    protected override void OnStart()
    {
        if (MobileAdsManager.Instance is not { } manager)
            Log.Info("Platform not supported");
        else if (!Services.VideoAdverts.IsInitialised)
            Services.VideoAdverts.Initialise(manager.VideoGameId);
    }

    private static void Fire(string trigger) => Scene.Find<ShipController>()?.stateMachine.ProcessTriggerEvent(trigger);
}
