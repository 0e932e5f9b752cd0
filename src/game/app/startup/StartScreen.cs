/*
 * Chooses the Android key and starts analytics in OnCreate, then in OnStart sets the timer that
 * loads FirstLevel.
 */
namespace Murrel.Game;

/// <summary>The first scene: starts analytics, asks for the microphone, and moves on after a second.</summary>
public sealed class StartScreen : Component
{
    private const float Seconds = 1;

    public string _iosApiKey { get; set; } = "";

    public string _androidApiKey { get; set; } = "";

    public required string FirstLevel { get; init; }

    public void DelayLoad() => SceneLoader.Load(FirstLevel);

    protected override void OnCreate()
    {
        // The product name is tried first, then the package id, and the component's own key is the
        // last resort.
        _androidApiKey = AnalyticsKeys.ForStartScreen(App.ProductName, App.PackageId) ?? _androidApiKey;
        AnalyticsKeys.StartService(_iosApiKey, _androidApiKey);
    }

    protected override void OnStart()
    {
        if (!Services.Permissions.IsGranted(Permission.Microphone))
            Services.Permissions.Request(Permission.Microphone);
        // The timer does not wait for the player's answer to the microphone request.
        CallLater(DelayLoad, Seconds);
    }
}
