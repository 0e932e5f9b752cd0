namespace Murrel.Platform;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    public static string ProductName => Engine.Current.Options.ProductName;

    public static string PackageId => Engine.Current.Options.PackageId;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.StartDate.AddSeconds(Engine.Current.Clock.Unscaled);

    /// <summary>Raised once as the game ends, however it ends, while what is changed is still saved.</summary>
    public static event Action? Quitting
    {
        add => Engine.Current.Quitting += value;
        remove => Engine.Current.Quitting -= value;
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Engine.Current.QuitRequested = true;
}
