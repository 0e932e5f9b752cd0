namespace Murrel.Content;

/// <summary>The net of light on shallow water, as a grey tile to be tinted: far cheaper to draw than real ripples.</summary>
internal static class Dapples
{
    private const int Cells = 4, Side = 192;

    public static Asset<Texture> Tile { get; } = Asset.Of(() =>
    {
        var texture = Texture.Generated(Side, Side, ColorAt);
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    });

    // Bright wherever two of the cells' centres are equally near.
    private static Color ColorAt(Vector2 uv)
    {
        var point = uv * Cells + 0.1f * new Vector2(MathF.Sin(uv.Y * MathF.Tau * 5), MathF.Sin(uv.X * MathF.Tau * 4));
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + neighbour % 3 - 1, (int)MathF.Floor(point.Y) + neighbour / 3 - 1);
            var cell = (x + Cells) % Cells + (y + Cells) % Cells * Cells;
            var centre = new Vector2(x + 0.15f + 0.7f * Noise.Hash(cell), y + 0.15f + 0.7f * Noise.Hash(cell + Cells * Cells));
            var distance = Vector2.Distance(point, centre);
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        var light = 0.6f * Maths.SmoothRamp(0.12f, 0, second - nearest) + 0.4f * Maths.SmoothRamp(0.2f, 0.8f, nearest);
        return Maths.Lerp(new Color(0.62f, 0.84f, 0.93f), Color.White, light);
    }
}
