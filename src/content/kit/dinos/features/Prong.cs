namespace Murrel.Content;

/// <summary>
/// A horn, crest or ear fin, in the head's own measure. It grows where the line to <paramref name="Place"/> leaves the head; off the
/// middle, as a pair.
/// </summary>
public sealed record Prong(Vector3 Place, Vector3 Direction, float Length, float Radius) : Feature
{
    /// <summary>How far the tip is bent aside, in lengths.</summary>
    public Vector3 Curl { get; init; }

    /// <summary>Its thickness as a share of its width.</summary>
    public float Thinness { get; init; } = 1;

    /// <summary>The way its flat side faces.</summary>
    public Vector3 Flat { get; init; } = Vector3.UnitX;

    /// <summary>0.5 is a dome, 1 a sharp cone.</summary>
    public float Bluntness { get; init; } = 0.72f;

    public Swatch Swatch { get; init; } = Swatch.Horn;

    /// <summary>A fan of soft fins on each side of the head.</summary>
    public static IEnumerable<Prong> Fan(Vector3 place, int count, float length) => Enumerable.Range(0, count)
        .Select(i => i - (count - 1) / 2f)
        .Select(step => new Prong(place + Vector3.Up * step * 0.2f, new(1, 0.35f + step * 0.6f, -0.3f), length * (1 + step * 0.15f), 0.17f)
        {
            Swatch = Swatch.Accent,
            Thinness = 0.45f,
            Flat = Vector3.UnitZ,
            Bluntness = 0.45f,
        });

    internal override void Trim(Trimmer trimmer)
    {
        var head = trimmer.Anatomy.Plan.Head;
        var sunk = Direction.Normalized * Radius * head.Size * 0.9f;
        var root = trimmer.Anatomy.Clay.Exit(head.Centre, Place) - sunk;
        var reach = Direction.Normalized * Length * head.Size + sunk;
        foreach (var side in Place.X == 0 ? [Side.Right] : Side.Both)
        {
            var curl = side.Of(Curl) * Length * head.Size;
            trimmer.Add(trimmer.Spike(side.Of(root), side.Of(reach), Radius * head.Size, curl, Bluntness, Thinness, side.Of(Flat)), Swatch,
                Bone.Head);
        }
    }
}
