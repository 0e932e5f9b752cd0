namespace Murrel.Content.Walk;

/// <summary>The recipe of a walk world's ground: its shape, its colours and what grows on it. The origin is in its middle.</summary>
public abstract class Landscape
{
    public const float Size = 384, Floor = -10, Depth = 70;

    /// <summary>No walker gets farther than this from the middle along either axis.</summary>
    public const float Reach = 168;

    protected Landscape() => Surveyed = Asset.Of(() => new Survey(this));

    public Asset<Survey> Surveyed { get; }

    /// <summary>The kinds of ground, each painted over those before it as strongly as it says.</summary>
    public abstract (TerrainLayer Layer, Func<Spot, float> Cover)[] Coats { get; }

    public abstract Growth[] Growths { get; }

    /// <summary>Grass, flowers and the like, with how many stand in a cell of the ground.</summary>
    public abstract (Prop Prop, Func<Spot, float> Count)[] Carpets { get; }

    /// <summary>The knots of each path.</summary>
    public abstract Vector2[][] Paths { get; }

    /// <summary>Where nothing tall grows.</summary>
    public abstract (Vector2 Middle, float Radius)[] Clearings { get; }

    /// <summary>The height of the water that lies in its hollows, if any does.</summary>
    public virtual float? WaterLevel => null;

    public IEnumerable<Asset> Assets =>
    [
        Surveyed,
        .. Growths.Select(growth => growth.Prop),
        .. Growths.Select(growth => growth.Speck).OfType<Prop>(),
        .. Carpets.Select(carpet => carpet.Prop),
    ];

    public abstract float HeightAt(Spot spot);

    /// <summary>The point so many metres over the ground.</summary>
    public Vector3 Place(Vector2 at, float above = 0) => at.AtHeight(Surveyed.Value.SpotAt(at).Height + above);

    /// <summary>The nearest place that is level, and clear of trunks and boulders by a margin.</summary>
    public Vector3 FreePlace(Vector2 near, float margin = 3)
    {
        const float GoldenAngle = 137.5f;
        const int MostTries = 400;
        return Place(Enumerable.Range(0, MostTries)
            .Select(turn => near + Vector3.FromHeading(turn * GoldenAngle).XZ * MathF.Sqrt(turn))
            .FirstOrDefault(at => Surveyed.Value.IsFree(at, margin), near));
    }

    /// <summary>How far out a spot is, in metres, by a measure whose rings are rounded squares.</summary>
    protected static float Outward(Spot spot) =>
        MathF.Sqrt(MathF.Sqrt(MathF.Pow(spot.At.X, 4) + MathF.Pow(spot.At.Y, 4))) + 26 * (spot.Noise(45, 3) - 0.5f);

    /// <summary>The wall of cliffs and hills that closes a world in.</summary>
    protected static float Rim(Spot spot) =>
        12 * Maths.SmoothRamp(148, 156, Outward(spot))
        + 30 * Maths.SmoothRamp(156, 185, Outward(spot)) * MathF.Pow(spot.Noise(38, 4), 1.5f);

    /// <summary>1 on an oval table of land and 0 off it, with a cliff between, which slackens to a slope near the ramps.</summary>
    protected static float Table(Spot spot, Vector2 middle, Vector2 radii, params ReadOnlySpan<Vector2> ramps)
    {
        const float Cliff = 3.2f, Ramp = 25;
        var width = Cliff;
        foreach (var ramp in ramps)
            width += (Ramp - Cliff) * spot.Near(ramp, 20, 36);
        var least = MathF.Min(radii.X, radii.Y);
        var outside = (((spot.At - middle) / radii).Length() - 1) * least + MathF.Min(least * 0.4f, 9) * (spot.Noise(13, 5) - 0.5f);
        return Maths.SmoothRamp(width, -width, outside);
    }
}
