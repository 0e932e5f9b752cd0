namespace Murrel.Content;

/// <summary>The panel that ends a round, with the texts for the rules to fill in.</summary>
public sealed class ResultPanel : Panel
{
    public TextWidget Score { get; internal set; } = null!;

    public TextWidget Best { get; internal set; } = null!;

    public TextWidget Coins { get; internal set; } = null!;

    /// <summary>The row of buttons. After adding one, space them again with <see cref="Ui.InRow"/>.</summary>
    public RectWidget Buttons { get; internal set; } = null!;
}
