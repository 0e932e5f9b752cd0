/*
 * Each method returns text that can be joined to other path text, since it starts with an absolute
 * M. Star and Spokes place their points through Around, which measures angles in turns.
 */
using System.Text;

namespace Murrel.Content;

/// <summary>Writes common shapes as SVG path text, which is how the theme's vector art is described. Y grows downward.</summary>
public static class Svg
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs are needed, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}A{radiusX} {radiusY} 0 1 1 {x + radiusX} {y}A{radiusX} {radiusY} 0 1 1 {x - radiusX} {y}Z";

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // The radius is held to half the shorter side, so an oversized one gives a capsule: 99 on
        // a box of 40 by 20 becomes 10.
        float r = MathF.Min(radius, MathF.Min(width, height) / 2), right = x + width, bottom = y + height;
        var arc = $"A{r} {r} 0 0 1 ";
        return $"M{x + r} {y}H{right - r}{arc}{right} {y + r}V{bottom - r}{arc}{right - r} {bottom}"
            + $"H{x + r}{arc}{x} {bottom - r}V{y + r}{arc}{x + r} {y}Z";
    }

    public static string Star(float x, float y, float outer, float inner, int points = 5)
    {
        var text = new StringBuilder();
        // Even steps are tips and odd ones notches. Five points make ten steps of 0.1 turn, or 36
        // degrees.
        for (var i = 0; i < points * 2; i++)
            text.Append(i == 0 ? 'M' : 'L').Append(Around(x, y, i % 2 == 0 ? outer : inner, i * 0.5f / points));
        return text.Append('Z').ToString();
    }

    /// <summary>Evenly spaced strokes that point away from a centre, the first one upward.</summary>
    public static string Spokes(float x, float y, float inner, float outer, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(i => (float)i / count)
            .Select(turn => $"M{Around(x, y, inner, turn)}L{Around(x, y, outer, turn)}"));

    /// <summary>
    /// Zero is straight up and turns run clockwise: 0.25 lies directly to the right.
    /// </summary>
    private static string Around(float x, float y, float radius, float turn) =>
        $"{x + radius * MathF.Sin(turn * MathF.Tau):F2} {y - radius * MathF.Cos(turn * MathF.Tau):F2}";
}
