namespace Murrel.Content;

/// <summary>The widgets' colours. Green goes on, orange goes back, red refuses, and blue is for everything else.</summary>
public static class Candy
{
    public static readonly Color Green = Color.Hex(0x62CF3F);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Red = Color.Hex(0xFF5C5C);
    public static readonly Color Blue = Color.Hex(0x38AEFA);
    public static readonly Color Yellow = Color.Hex(0xFFCB2E);
    public static readonly Color Pink = Color.Hex(0xFF74B1);
    public static readonly Color Purple = Color.Hex(0xA277F7);
    public static readonly Color Teal = Color.Hex(0x2BCDBD);
    public static readonly Color Grey = Color.Hex(0xAEB6C6);

    /// <summary>The face of a panel.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF7E3);

    /// <summary>A hollow in a panel.</summary>
    public static readonly Color Biscuit = Color.Hex(0xF5E2BA);

    /// <summary>Text on a panel.</summary>
    public static readonly Color Cocoa = Color.Hex(0x6B4229);

    /// <summary>Shadows, and the outline of text over a scene.</summary>
    public static readonly Color Night = Color.Hex(0x26244F);

    /// <summary>A darker colour that grows richer rather than greyer: yellow deepens to orange.</summary>
    public static Color Deeper(this Color color, float amount)
    {
        return new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);

        float Deepen(float channel) => MathF.Pow(channel, 1 + 1.5f * amount) * (1 - 0.42f * amount);
    }
}
