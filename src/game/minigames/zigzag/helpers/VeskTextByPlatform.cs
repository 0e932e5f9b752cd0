namespace Murrel.Game.Zigzag;

/// <summary>Words its text for the kind of machine that the game runs on.</summary>
public sealed class VeskTextByPlatform : Component
{
    public string computerText { get; init; } = "CLICK TO START";
    public string mobileText { get; init; } = "TAP TO START";
    public string consoleText { get; init; } = "PRESS 'A' TO START";

    protected override void OnStart() => Object.Require<TextWidget>().Text =
        OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? mobileText : OperatingSystem.IsTvOS() ? consoleText : computerText;
}
