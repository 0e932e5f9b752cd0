namespace Murrel.Platform;

/// <summary>How a video advert ended.</summary>
public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The advert service of videos, which are asked for by placement.</summary>
public interface IVideoAdverts
{
    /// <summary>The placement between scenes.</summary>
    const string Video = "video";

    /// <summary>The placement that the player asks for, to earn something.</summary>
    const string RewardedVideo = "rewardedVideo";

    bool IsInitialised { get; }

    void Initialise(string gameId);

    bool IsReady(string placement);

    /// <summary>Shows the video. <paramref name="ended"/> is called once, in a later frame; with Failed if it was not ready.</summary>
    void Show(string placement, Action<VideoResult>? ended = null);
}
