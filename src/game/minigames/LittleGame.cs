namespace Murrel.Game;

/// <summary>
/// How every mini-game pauses, starts again and is left. Leaving and starting again pay every coin that a round has shown; once the
/// player is on the way out nothing else is heeded, and however a scene ends, the next one finds the clock running.
/// </summary>
public static class LittleGame
{
    /// <summary>The player has left, and an advert or the hub's load is pending.</summary>
    public static bool IsLeaving => PerScene<Visit>.Value.IsLeaving;

    /// <summary>Goes to the hub through the advert step, once.</summary>
    public static void Leave()
    {
        if (IsLeaving)
            return;

        RoundCoins.PayAll();
        PerScene<Visit>.Value.IsLeaving = true;
        Time.Scale = 1;
        MobileAdsManager.GoThroughAdvert(SceneNames.Hub);
    }

    /// <summary>Loads the game's scene again.</summary>
    public static void Reload()
    {
        if (IsLeaving)
            return;

        RoundCoins.PayAll();
        Time.Scale = 1;
        SceneLoader.Load(Scene.Name);
    }

    /// <summary>Stops the clock and opens the panel, or closes it and lets the clock run.</summary>
    public static void SetPaused(bool paused, SceneObject? panel = null)
    {
        if (!IsLeaving)
            Panels.PauseBehind(panel, paused);
    }

    /// <summary>Shows the video that follows a lost round, if one is ready.</summary>
    public static void ShowVideoAfterRound()
    {
        if (MobileAdsManager.Instance is { IsVideoAdReady: true } adverts)
            adverts.ShowVideoAd();
    }

    private sealed class Visit : IDisposable
    {
        public bool IsLeaving { get; set; }

        public void Dispose() => Time.Scale = 1;
    }
}
