namespace Murrel.Game.Zigzag;

/// <summary>Turns, scales and tints a piece of scenery by chance, so that no two look alike.</summary>
public sealed class VeskRandomizeTransform : Component
{
    public Vector2 rotationRangeX { get; init; } = new(0, 360);
    public Vector2 rotationRangeY { get; init; } = new(0, 360);
    public Vector2 rotationRangeZ { get; init; } = new(0, 360);
    public Vector2 scaleRangeX { get; init; } = new(1, 1.3f);
    public Vector2 scaleRangeY { get => uniformScale ? scaleRangeX : field; init; } = new(1, 1.3f);
    public Vector2 scaleRangeZ { get => uniformScale ? scaleRangeX : field; init; } = new(1, 1.3f);

    /// <summary>All axes use the range of x, though each draws from it on its own.</summary>
    public bool uniformScale { get; init; } = true;

    public Color[] colorList { get; init; } = [];

    protected override void OnStart()
    {
        Object.LocalEulerAngles = new(Within(rotationRangeX), Within(rotationRangeY), Within(rotationRangeZ));
        Object.LocalScale = new(Within(scaleRangeX), Within(scaleRangeY), Within(scaleRangeZ));
        if (colorList.Length == 0)
            return;
        var color = Rng.Looks.Pick(colorList);
        foreach (var renderer in Object.GetAllInChildren<Renderer>())
            renderer.Tint = color;
    }

    private static float Within(Vector2 range) => Rng.Looks.Range(range.X, range.Y);
}
