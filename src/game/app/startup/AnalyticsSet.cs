/*
 * Lets the first instance that finds PlayerPrefsKey.IsFirstLoad set clear that flag and start the
 * service, while later ones return at once.
 */
namespace Murrel.Game;

/// <summary>Starts the analytics service from any scene, at most once in a process.</summary>
public sealed class AnalyticsSet : Component
{
    public string iosApiKey { get; set; } = "";

    public string androidApiKey { get; set; } = "";

    public static void Assert(bool condition, string message, object? context)
    {
        if (!condition)
            Log.Error($"{message} ({context})");
    }

    public static void AssertNotNull(object? target, string message, object? context)
    {
    }

    protected override void OnCreate()
    {
        if (!PlayerPrefsKey.IsFirstLoad)
            return;

        PlayerPrefsKey.IsFirstLoad = false;
        // A key matched by product name wins; without a match the component's own value is used.
        androidApiKey = AnalyticsKeys.ForAnyScene(App.ProductName) ?? androidApiKey;
        AnalyticsKeys.StartService(iosApiKey, androidApiKey);
    }
}
