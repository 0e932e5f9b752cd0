namespace Murrel.Platform;

/// <summary>Analytics that sends nothing anywhere: it writes one line to the log, and never the key.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public AnalyticsLogLevel LogLevel { get; set; }

    public void Start(string otherPlatformKey, string key)
    {
        if (LogLevel >= AnalyticsLogLevel.Debug)
            Log.Info("analytics: started (nothing leaves this computer)");
    }
}
