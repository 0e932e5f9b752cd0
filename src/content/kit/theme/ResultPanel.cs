namespace Murrel.Content;

/// <summary>The panel that ends a round, with the texts for the rules to fill in.</summary>
public sealed class ResultPanel : Panel
{
    /// <summary>So long the buttons wait, or a player who is still tapping away would leave or restart without seeing the result.</summary>
    private const float GuardSeconds = 0.6f;

    private float shownAt;

    public TextWidget Score { get; internal set; } = null!;

    public TextWidget Best { get; internal set; } = null!;

    public TextWidget Coins { get; internal set; } = null!;

    /// <summary>The row of buttons. After adding one, space them again with <see cref="Ui.InRow"/>.</summary>
    public RectWidget Buttons { get; internal set; } = null!;

    protected override void OnEnable()
    {
        shownAt = Time.Unscaled;
        base.OnEnable();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Buttons.Object.Require<WidgetGroup>().Interactable = Time.Unscaled >= shownAt + GuardSeconds;
    }
}
