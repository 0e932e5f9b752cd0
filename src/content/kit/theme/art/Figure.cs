using SkiaSharp;

namespace Murrel.Content;

/// <summary>A shape for a <see cref="Sketch"/>: SVG path text (see <see cref="Svg"/>), a path, or an icon in its box of 100.</summary>
public readonly record struct Figure(SKPath Path)
{
    public static implicit operator Figure(SKPath path) => new(path);

    public static implicit operator Figure(Icon icon) => new(IconShapes.Of(icon));

    public static implicit operator Figure(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    /// <summary>The shapes melted into one, with no line where they overlap.</summary>
    public static Figure Joined(params Figure[] shapes) => shapes.Aggregate((all, next) => all.Path.Op(next.Path, SKPathOp.Union));
}
