namespace Murrel.Platform;

/// <summary>A rectangle of a texture with a size and a pivot, for sprite renderers and image widgets.</summary>
public sealed class Sprite(Texture texture, float pixelsPerUnit = 100) : GraphicsResource
{
    public Texture Texture => texture;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The point that sits on the object's position; (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The pixels at the left, bottom, right and top that keep their size when a widget stretches the sprite.</summary>
    public Vector4 Border { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / pixelsPerUnit;

    public Rect Uvs => new(Rect.X / texture.Width, Rect.Y / texture.Height, Rect.Width / texture.Width, Rect.Height / texture.Height);
}
