namespace Murrel.Platform;

/// <summary>Plain labels that need no canvas. Each shows, over all else, for the one frame in which it is asked for.</summary>
public static class ScreenLabels
{
    private const float FontSize = 16;
    private const float OutlineWidth = 0.12f;

    /// <summary>The labels of this frame.</summary>
    public static IReadOnlyList<(Rect Area, string Text)> Shown => PerHost<Sheet>.Value.Current;

    /// <summary>Centres a text in a rectangle of screen pixels, y up.</summary>
    public static void Draw(Rect area, string text) => PerHost<Sheet>.Value.Current.Add((area, text));

    private sealed class Sheet
    {
        private readonly TextWidget pen = new() { FontSize = FontSize, OutlineColor = Color.Black, OutlineWidth = OutlineWidth };
        private readonly List<(Rect Area, string Text)> labels = [];
        private int frame;

        public Sheet() => OverlayBatch.Filling += Paint;

        public List<(Rect Area, string Text)> Current
        {
            get
            {
                if (frame != Time.Frame)
                    labels.Clear();
                frame = Time.Frame;
                return labels;
            }
        }

        private void Paint(OverlayBatch batch)
        {
            foreach (var (area, text) in Current)
            {
                pen.Text = text;
                pen.Paint(batch, new WidgetFrame(area, Matrix3x2.Identity));
            }
        }
    }
}
