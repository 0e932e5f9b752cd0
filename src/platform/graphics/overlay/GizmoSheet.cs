/*
 * Gathers lines, spheres and labels in world space; Paint then projects them through a camera and
 * adds them to an overlay batch, with labels last. Clear empties the three lists but keeps the
 * lettered pictures, so a text that returns in the next frame is not drawn anew.
 */
using SkiaSharp;

namespace Murrel.Platform;

/// <summary>The gizmos of one frame, in world space, and how they are put on the screen.</summary>
public sealed class GizmoSheet
{
    private const float LineWidth = 1.5f;
    private const int TextHeight = 14;
    private const int MostKeptLabels = 256;

    /// <summary>
    /// Keyed by text alone, since the colour is given only when the picture is added to the batch.
    /// </summary>
    private readonly Dictionary<string, Texture> lettering = [];

    public List<(Vector3 From, Vector3 To, Color Color)> Lines { get; } = [];

    public List<(Vector3 Centre, float Radius, Color Color)> Spheres { get; } = [];

    public List<(Vector3 Position, string Text, Color Color)> Labels { get; } = [];

    internal void Clear()
    {
        Lines.Clear();
        Spheres.Clear();
        Labels.Clear();
        // Texts that keep changing, such as counters, would otherwise pile up pictures without
        // end.
        if (lettering.Count > MostKeptLabels)
            lettering.Clear();
    }

    internal void Paint(OverlayBatch batch, Camera camera)
    {
        foreach (var (from, to, color) in Lines)
            PaintLine(batch, camera, from, to, color);

        foreach (var (centre, radius, color) in Spheres)
        {
            var middle = camera.WorldToScreen(centre);
            // Projecting a second point one radius up the view gives the radius on screen.
            var reach = camera.WorldToScreen(centre + camera.View.Up * radius).Y - middle.Y;
            if (middle.Z > camera.NearClip)
                batch.AddRect(Texture.Disc, new Rect(middle.XY, Vector2.Zero).Grown(reach), color);
        }

        foreach (var (position, text, color) in Labels)
        {
            var place = camera.WorldToScreen(position);
            if (place.Z <= camera.NearClip)
                continue;
            var picture = LetteringOf(text);
            batch.AddRect(picture, new(Vector2.Round(place.XY), new(picture.Width, picture.Height)), color);
        }
    }

    private static void PaintLine(OverlayBatch batch, Camera camera, Vector3 from, Vector3 to, Color color)
    {
        // Measured from the near plane, so a negative depth is too near to project.
        var (fromDepth, toDepth) = (camera.View.DepthOf(from) - camera.NearClip, camera.View.DepthOf(to) - camera.NearClip);
        if (fromDepth < 0 && toDepth < 0)
            return;

        // Depths of -1 and 3 put the crossing a quarter of the way along; it replaces only an end
        // that is too near.
        var crossing = Maths.Lerp(from, to, Maths.InverseLerp(fromDepth, toDepth, 0));
        var start = camera.WorldToScreen(fromDepth < 0 ? crossing : from).XY;
        var end = camera.WorldToScreen(toDepth < 0 ? crossing : to).XY;
        // The line's direction turned a quarter, half a width long, as the quad spreads to both
        // sides.
        var side = new Vector2(start.Y - end.Y, end.X - start.X).Normalized * (LineWidth / 2);
        batch.AddQuad(null, Corner(start - side), Corner(start + side), Corner(end + side), Corner(end - side));

        OverlayVertex Corner(Vector2 position) => new(position, default, color);
    }

    private static Texture Letter(string text)
    {
        const int Margin = 3;
        using var font = new SKFont(Typeface.Face, TextHeight);
        using var outline = new SKPaint { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = Margin };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return Texture.Painted((int)font.MeasureText(text) + 2 * Margin, TextHeight + 2 * Margin, canvas =>
        {
            // The outline goes first, so that the fill covers the half of the stroke that falls
            // inside the letters.
            canvas.DrawText(text, Margin, TextHeight, SKTextAlign.Left, font, outline);
            canvas.DrawText(text, Margin, TextHeight, SKTextAlign.Left, font, fill);
        });
    }

    private Texture LetteringOf(string text) => lettering.TryGetValue(text, out var picture) ? picture : lettering[text] = Letter(text);
}
