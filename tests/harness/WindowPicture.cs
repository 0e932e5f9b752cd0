namespace Murrel.Harness;

/// <summary>A photograph of a window, read as the screen is, from its top left, and compared with another part by part.</summary>
public sealed class WindowPicture
{
    /// <summary>
    /// Each channel of a pixel of white lettering is above this, though what lies behind the letters shows through around them.
    /// </summary>
    private const float White = 0.85f;

    private readonly Texture picture;

    private WindowPicture(string name, Texture picture) => (Name, this.picture) = (name, picture);

    /// <summary>The name of the picture's file.</summary>
    public string Name { get; }

    public int Width => picture.Width;

    public int Height => picture.Height;

    public static WindowPicture Read(string file) => new(
        Path.GetFileName(file),
        Texture.Decode(File.ReadAllBytes(file)) ?? throw new InvalidOperationException($"{file} is not a picture."));

    /// <summary>The colour of a pixel counted from the top left.</summary>
    public Vector3 At(int x, int y) => picture.GetPixel(x, Height - 1 - y).Rgb;

    /// <summary>How far apart the two pictures' colours are, on average, in a part of the screen.</summary>
    public float Apart(WindowPicture other, ScreenPart part) => Apart(other, part, Vector3.Distance);

    /// <summary>
    /// The share of a part's pixels that are white in one picture and not in the other: how far apart the white text written
    /// there is, whatever shows behind it.
    /// </summary>
    public float TextApart(WindowPicture other, ScreenPart part) =>
        Apart(other, part, (one, another) => IsWhite(one) == IsWhite(another) ? 0 : 1);

    /// <summary>The share of a part's pixels that are white, as those of the white text written there are.</summary>
    public float WhiteShare(ScreenPart part) => Apart(this, part, (one, _) => IsWhite(one) ? 1 : 0);

    /// <summary>Whether any pixel differs from another picture's: whether the window was drawn anew between the two.</summary>
    public bool DiffersFrom(WindowPicture other) => !picture.Pixels.AsSpan().SequenceEqual(other.picture.Pixels);

    private static bool IsWhite(Vector3 color) => Math.Min(color.X, Math.Min(color.Y, color.Z)) > White;

    private float Apart(WindowPicture other, ScreenPart part, Func<Vector3, Vector3, float> measure)
    {
        var apart = 0f;
        for (var y = part.Y; y < part.Y + part.Height; y++)
        {
            for (var x = part.X; x < part.X + part.Width; x++)
                apart += measure(At(x, y), other.At(x, y));
        }

        return apart / (part.Width * part.Height);
    }
}
