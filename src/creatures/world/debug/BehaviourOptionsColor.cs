namespace VYN.World.Objects;

/// <summary>A display colour in its plain and its selected shade.</summary>
public class BehaviourOptionsColor : VYNObject
{
    [KeptOnCopy] public float Hue, Saturation, SaturationSelected, Brightness;
    public Color DefaultColor, DefaultSelectedColor, Color, SelectedColor;

    public BehaviourOptionsColor(float hue, float saturation, float saturationSelected, float brightness)
    {
        (Hue, Saturation, SaturationSelected, Brightness) = (hue, saturation, saturationSelected, brightness);
        Color = DefaultColor = HSBColor.ToColor(hue, saturation, brightness, 1);
        SelectedColor = DefaultSelectedColor = HSBColor.ToColor(hue, saturationSelected, brightness, 1);
    }

    public void Copy(BehaviourOptionsColor? source) => OwnSettings.Copy(source, this);

    public override void Reset() => (Color, SelectedColor) = (DefaultColor, DefaultSelectedColor);
}
