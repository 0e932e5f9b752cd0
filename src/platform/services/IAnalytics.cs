namespace Murrel.Platform;

/// <summary>How much the analytics service writes to the log.</summary>
public enum AnalyticsLogLevel
{
    None,
    CriticalOnly,
    Debug,
    All,
}

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    AnalyticsLogLevel LogLevel { get; set; }

    /// <summary>Starts a session. The game holds one key for each of two kinds of phone.</summary>
    void Start(string otherPlatformKey, string key);
}
