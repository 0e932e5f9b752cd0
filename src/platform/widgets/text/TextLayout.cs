namespace Murrel.Platform;

/// <summary>Breaks a text into lines and finds the largest font size at which they fit a box.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.15f;

    /// <summary>The lines, with their widths as shares of the font size.</summary>
    public List<(int Start, int Length, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    /// <summary>The last line needs no gap under it.</summary>
    public float Height => ((Lines.Count - 1) * Typeface.LineHeight + 1) * FontSize;

    public static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += Typeface.Of(character).Advance;
        return width;
    }

    public void Fit(ReadOnlySpan<char> text, float fontSize, Vector2 box, bool wraps, bool shrinks)
    {
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            Break(text, wraps ? box.X / FontSize : float.MaxValue);
            if (!shrinks || (Width <= box.X && Height <= box.Y) || FontSize <= fontSize * SmallestShare)
                return;
        }
    }

    private void Break(ReadOnlySpan<char> text, float room)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start <= text.Length;)
        {
            var length = LineLength(text[start..], room);
            var width = Measure(text.Slice(start, length));
            Lines.Add((start, length, width));
            Width = MathF.Max(Width, width * FontSize);
            start += length + 1;
        }
    }

    /// <summary>Up to a line feed, or the last blank before the room runs out. A word is never split.</summary>
    private static int LineLength(ReadOnlySpan<char> text, float room)
    {
        var (width, lastBlank) = (0f, -1);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (text[i] == ' ')
                lastBlank = i;
            width += Typeface.Of(text[i]).Advance;
            if (width > room && lastBlank > 0)
                return lastBlank;
        }

        return text.Length;
    }
}
