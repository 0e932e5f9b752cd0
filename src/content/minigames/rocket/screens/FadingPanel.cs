using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>Joins a panel of the theme to the rules' way of showing one: it springs in when they show it, and goes when it has faded.</summary>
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
        holder.Object.With(new WidgetGroup { Alpha = isShown ? 1 : 0, Interactable = isShown, BlocksPointer = isShown }, new UIScreenDisplay());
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
