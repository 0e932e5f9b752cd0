using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>Holds a panel of the theme, which springs in when the rules show the holder and goes when that has faded.</summary>
internal sealed class FadingPanel : Component
{
    private SceneObject contents = null!;
    private float age;

    /// <summary>Seconds for which the scene stays in sight first, and in which hasty taps hit nothing.</summary>
    public float Delay { get; set; }

    /// <summary>A holder for the rules to show and hide, round what <paramref name="fill"/> puts into it.</summary>
    public static FadingPanel AddTo(RectWidget screen, string name, Func<RectWidget, Component> fill, bool isShown = false)
    {
        var holder = screen.Group(name);
        holder.BlocksPointer = true;
        holder.Object.Add(new WidgetGroup { Alpha = isShown ? 1 : 0, Interactable = isShown, BlocksPointer = isShown });
        holder.Object.Add(new UIScreenDisplay());
        return holder.Object.Add(new FadingPanel { contents = fill(holder).Object });
    }

    public void Show() => age = 0;

    protected override void OnLateFrame()
    {
        age += Time.FrameLength;
        var isWanted = Object.Require<UIScreenDisplay>().targetAlpha > 0;
        contents.SetActive(isWanted ? age >= Delay : contents.ActiveSelf && Object.Require<WidgetGroup>().Alpha > 0);
    }
}
