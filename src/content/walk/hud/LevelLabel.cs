using Murrel.Game;

namespace Murrel.Content.Walk;

/// <summary>Keeps the text on its object at the player's level, counted from 1.</summary>
public sealed class LevelLabel : Component
{
    protected override void OnLateFrame() => Object.Require<TextWidget>().ShowNumber(PlayerPrefsKey.PlayerLevel + 1);
}
