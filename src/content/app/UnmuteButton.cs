using Murrel.Game.GameMath;

namespace Murrel.Content;

/// <summary>Shows only while the arithmetic game's switch has silenced everything, so that nobody has to find that switch again.</summary>
public sealed class UnmuteButton : Component
{
    public static Button AddTo(RectWidget screen) => screen.IconButton("Unmute", Icon.SoundOff, Candy.Purple, SoundController.SwitchOn, 58)
        .Moving(new Idle { Sway = 8 }).Moving(new UnmuteButton());

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Object.Require<RectWidget>().Hidden = Audio.Volume > 0;
}
