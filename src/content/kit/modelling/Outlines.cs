namespace Murrel.Content;

/// <summary>Flat figures round the origin, for <see cref="MeshBuilder.Cushion"/>.</summary>
public static class Outlines
{
    /// <summary>A figure whose distance from the origin is a function of the angle, in degrees from straight up.</summary>
    public static Vector2[] Polar(int corners, Func<float, float> radiusAt) =>
    [
        .. from corner in Enumerable.Range(0, corners)
           let degrees = 360f * corner / corners
           select Vector3.FromHeading(-degrees).XZ * radiusAt(degrees),
    ];

    /// <summary>A star with blunt points.</summary>
    public static Vector2[] Star(float radius, int points = 5) => Polar(6 * points, degrees =>
        radius * Maths.Lerp(0.52f, 1f, MathF.Min(0.92f, MathF.Pow(1f - Maths.PingPong(degrees * points / 180f, 1f), 1.5f)) / 0.92f));

    public static Vector2[] Blossom(float radius, int petals = 5) => Polar(5 * petals, degrees =>
        radius * Maths.Lerp(0.35f, 1f, MathF.Sqrt(MathF.Abs(Maths.SinDegrees(degrees * petals / 2f)))));

    public static Vector2[] Heart(float radius) =>
    [
        .. from corner in Enumerable.Range(0, 28)
           let t = MathF.Tau * corner / 28
           let rise = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t)
           select new Vector2(-16f * MathF.Pow(MathF.Sin(t), 3f), rise + 2f) * (radius / 16f),
    ];
}
