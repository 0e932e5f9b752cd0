namespace Murrel.Game;

/// <summary>The video that a player chooses to watch, for coins or to go on with a lost round.</summary>
public static class RewardedVideo
{
    public static bool IsReady => Services.VideoAdverts.IsReady(IVideoAdverts.RewardedVideo);

    /// <summary>Does nothing while there is none.</summary>
    public static void Show(Action<VideoResult> ended)
    {
        if (IsReady)
            Services.VideoAdverts.Show(IVideoAdverts.RewardedVideo, ended);
    }

    /// <summary>Logs how a video has ended, and says whether it was watched to the end.</summary>
    public static bool Report(VideoResult result)
    {
        if (result == VideoResult.Failed)
            Log.Error("The ad failed to be shown.");
        else
            Log.Info(result == VideoResult.Skipped ? "The ad was skipped before reaching the end." : "The ad was successfully shown.");
        return result == VideoResult.Finished;
    }
}
