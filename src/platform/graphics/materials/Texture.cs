using System.Runtime.InteropServices;
using SkiaSharp;

namespace Murrel.Platform;

/// <summary>A picture. Pixels are premultiplied RGBA with the top row first; uv (0, 0) is its bottom left.</summary>
public class Texture : GraphicsResource
{
    public const int BytesPerPixel = 4;

    private SKRectI changed;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) : this(width, height, hasPixels: true)
    {
    }

    protected Texture(int width, int height, bool hasPixels)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        Pixels = hasPixels ? new byte[Width * Height * BytesPerPixel] : [];
    }

    public static Texture White { get; } = Painted(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>A white dot that fades toward its edge.</summary>
    public static Texture SoftDot { get; } = Dot(solidShare: 0.1f);

    /// <summary>A white disc with a smooth edge.</summary>
    public static Texture Disc { get; } = Dot(solidShare: 0.9f);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    public byte[] Pixels { get; }

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    public TextureFilter Filter { get; set; } = TextureFilter.Mipmapped;

    /// <summary>The one material of all sprites and letters cut from it, so that they are drawn together.</summary>
    internal Material FlatMaterial => field ??= Material.Flat(this);

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A new picture painted on a canvas, whose y grows downward.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new Texture(width, height) { Wrap = wrap };
        texture.Paint(paint);
        return texture;
    }

    /// <summary>A new picture whose pixels are the colours given for their uv.</summary>
    public static Texture Generated(int width, int height, Func<Vector2, Color> colorAt, TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new Texture(width, height) { Wrap = wrap };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    /// <summary>Reads a PNG or JPG picture; null when the bytes are not one, or it is too large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, int mostPixels = 8192 * 8192)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public void Paint(Action<SKCanvas> paint) => Paint(SKRectI.Create(Width, Height), paint);

    /// <summary>Paints within one area (in the canvas's coordinates); only that area is sent to the drawing device again.</summary>
    public void Paint(SKRectI area, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Layout, pin.AddrOfPinnedObject());
            surface.Canvas.ClipRect(area);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        MarkChanged(area);
    }

    /// <summary>The colour at a pixel counted from the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        float alpha = pixel[3];
        return alpha == 0 ? default : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / byte.MaxValue);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        var alpha = Math.Clamp(color.A, 0, 1);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (Stored(color.R), Stored(color.G), Stored(color.B), Stored(1));
        MarkChanged(SKRectI.Create(x, Height - 1 - y, 1, 1));

        byte Stored(float channel) => (byte)(Math.Clamp(channel, 0, 1) * alpha * byte.MaxValue + 0.5f);
    }

    public void MarkChanged(SKRectI area)
    {
        changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
        Version++;
    }

    /// <summary>For the drawing device: the area changed since it last asked.</summary>
    public SKRectI TakeChangedArea()
    {
        var area = SKRectI.Intersect(changed, SKRectI.Create(Width, Height));
        changed = SKRectI.Empty;
        return area;
    }

    /// <summary>A copy for drawing on another canvas; the caller disposes of it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Layout, Pixels);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static Texture Dot(float solidShare) => Generated(64, 64, uv =>
    {
        var cover = Math.Clamp((1 - (uv * 2 - Vector2.One).Length()) / (1 - solidShare), 0, 1);
        return new Color(1, 1, 1, cover * cover * (3 - 2 * cover));
    });

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
