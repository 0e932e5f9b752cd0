/*
 * Copies fillAmount and label to the child widgets in every frame, so setting them takes effect at
 * the next update.
 */
namespace Murrel.Game.Rocket;

/// <summary>Keeps the image "FillImage" and the text "FillText" below it up to date.</summary>
public sealed class UIFillBarControl : Component
{
    public const string ImageName = "FillImage", TextName = "FillText";

    private ImageWidget? fillImage;
    private TextWidget? fillText;

    public string label { get; set; } = "";

    public float fillAmount { get; set; }

    protected override void OnCreate()
    {
        // Inactive children count too, and the last match wins. Without a match the field stays
        // null, and OnFrame skips that widget.
        fillImage = Object.GetAllInChildren<ImageWidget>(includeInactive: true).FindLast(image => image.Object.Name == ImageName);
        fillText = Object.GetAllInChildren<TextWidget>(includeInactive: true).FindLast(text => text.Object.Name == TextName);
    }

    protected override void OnFrame()
    {
        fillImage?.FillAmount = fillAmount;
        fillText?.Text = label;
    }
}
