using SkiaSharp;

namespace Murrel.Content;

/// <summary>Draws flat pictures in the game's style. Lengths are widget units, and y grows downward.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>Pixels to a unit: sharp in a window three times the size of the layout.</summary>
    public const float Density = 3;

    /// <summary>A new picture. Keep it in an <see cref="Asset"/>, so that it is drawn once.</summary>
    /// <param name="border">The units at each edge that do not stretch.</param>
    public static Sprite Sprite(float width, float height, Action<Sketch> draw, float density = Density, Vector2 border = default)
    {
        var texture = Texture.Painted(Maths.RoundToInt(width * density), Maths.RoundToInt(height * density), canvas =>
        {
            canvas.Scale(density);
            draw(new Sketch(canvas));
        });
        return new Sprite(texture, density) { Border = new Vector4(border.X, border.Y, border.X, border.Y) * density };
    }

    public Sketch Fill(Figure shape, Color color) => Draw(shape, new SKPaint { ColorF = Ink(color) });

    /// <summary>Graded from the shape's top to its bottom, or to the share of its height given as the end.</summary>
    public Sketch Fill(Figure shape, Color top, Color bottom, float end = 1)
    {
        var box = shape.Path.TightBounds;
        using var grade = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Top + box.Height * end), [(SKColor)Ink(top), (SKColor)Ink(bottom)], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = grade });
    }

    public Sketch Line(Figure shape, Color color, float width) => Draw(shape, new SKPaint
    {
        ColorF = Ink(color),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>The shape out of focus: a glow, a blush, or with a drop, a shadow.</summary>
    public Sketch Blur(Figure shape, Color color, float blur, float drop = 0)
    {
        using var haze = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return At(0, drop, () => Draw(shape, new SKPaint { ColorF = Ink(color), MaskFilter = haze }));
    }

    /// <summary>The shape as a little vinyl toy: outlined, rounded by shading, and lit from above.</summary>
    public Sketch Toy(Figure shape, Color color, float outline = 2)
    {
        var depth = MathF.Min(shape.Path.TightBounds.Width, shape.Path.TightBounds.Height) * 0.09f;
        if (outline > 0)
            Line(shape, color.Deeper(0.85f), outline * 2);
        return Fill(shape, color.Deeper(0.3f)).Inside(shape, () =>
        {
            At(0, -depth, () => Fill(shape, color.Lighter(0.65f)));
            Inside(Moved(shape, -depth), () => At(0, depth * 0.7f, () => Fill(shape, color.Lighter(0.25f), color)));
        });
    }

    /// <summary>One line of text, centred on a point.</summary>
    public Sketch Text(string text, float x, float y, float size, Color color, Color? outline = null)
    {
        using var font = new SKFont(Typeface.Face, size);
        var letters = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + Typeface.CapitalHeight * size / 2));
        if (outline is { } edge)
            Line(Moved(letters, size * 0.06f), edge, size * 0.24f).Line(letters, edge, size * 0.24f);
        return Fill(letters, color).Line(letters, color, size * Typeface.Thickening * 1.5f);
    }

    /// <summary>Another picture, centred on a point.</summary>
    public Sketch Stamp(Sprite sprite, float x, float y, float width)
    {
        using var image = sprite.Texture.ToImage();
        var height = width * image.Height / image.Width;
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, SKRect.Create(x - width / 2, y - height / 2, width, height), smoothly);
        return this;
    }

    /// <summary>What <paramref name="draw"/> draws shows only inside the shape.</summary>
    public Sketch Inside(Figure shape, Action draw) => Apart(() => canvas.ClipPath(shape.Path, antialias: true), draw);

    /// <summary>Draws with the origin moved to a point, then turned clockwise and scaled about it.</summary>
    public Sketch At(float x, float y, Action draw, float scale = 1, float degrees = 0)
    {
        var pose = SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees));
        return Apart(() => canvas.Concat(pose), draw);
    }

    private static SKColorF Ink(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKPath Moved(Figure shape, float down)
    {
        var moved = new SKPath();
        shape.Path.Transform(SKMatrix.CreateTranslation(0, down), moved);
        return moved;
    }

    private Sketch Apart(Action prepare, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        prepare();
        draw();
        return this;
    }

    private Sketch Draw(Figure shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Path, paint);
        }

        return this;
    }
}
