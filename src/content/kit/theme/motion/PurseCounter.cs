using Murrel.Game;

namespace Murrel.Content;

/// <summary>Shows the coin balance, and counts toward it when it changes.</summary>
public sealed class PurseCounter : Component
{
    private const int CatchUpFrames = 6;

    private int shown;

    public required TextWidget Text { get; init; }

    protected override void OnEnable() => Text.ShowNumber(shown = PlayerPrefsKey.GetGameCoins());

    protected override void OnLateFrame()
    {
        var gap = PlayerPrefsKey.GetGameCoins() - shown;
        if (gap != 0)
            Text.ShowNumber(shown += gap / CatchUpFrames + Math.Sign(gap));
    }
}
