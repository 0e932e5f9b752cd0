namespace Murrel.Content;

/// <summary>A row of spikes down the back, between two shares of the way from the crown (0) to the tail's tip (1).</summary>
public sealed record Ridge(float From, float To, int Count, float Height) : Feature
{
    /// <summary>Round plates in place of points.</summary>
    public bool Plates { get; init; }

    /// <summary>Makes two rows, each so many degrees off the middle of the back.</summary>
    public float Splay { get; init; }

    public Swatch Swatch { get; init; } = Swatch.Accent;

    internal override void Trim(Trimmer trimmer)
    {
        var outline = Outline(trimmer.Anatomy);
        foreach (var side in Splay > 0 ? Side.Both : [Side.Right])
        {
            for (var i = 0; i < Count; i++)
            {
                var share = Maths.Lerp(From, To, i / MathF.Max(Count - 1, 1));
                var point = outline.At(share);
                var tailward = (outline.At(share + 0.02f) - outline.At(share - 0.02f)).Normalized;
                var up = new Vector3(0, -tailward.Z, tailward.Y);
                var outward = up * MathF.Cos(float.DegreesToRadians(Splay))
                    + side.Of(Vector3.UnitX) * MathF.Sin(float.DegreesToRadians(Splay));
                var girth = MathF.Min(0.3f, 0.05f + 0.8f * (1 - share));
                point = Splay > 0 ? trimmer.Anatomy.Clay.Exit(point - up * girth, outward) : point;

                var height = Height * (0.5f + girth / 0.6f) * (i == 0 ? 0.8f : 1);
                var spike = trimmer.Spike(point - outward * height * 0.3f, outward * height * 1.3f, height * (Plates ? 0.8f : 0.62f),
                    Plates ? default : tailward * height * 0.2f, Plates ? 0.5f : 0.8f, Plates ? 0.42f : 0.62f);
                trimmer.Add(spike, Swatch, trimmer.Anatomy.BonesAt(point));
            }
        }
    }

    /// <summary>The line of the back, walked from above the forehead to the tip of the tail.</summary>
    internal static Route Outline(Anatomy anatomy)
    {
        const float Step = 0.04f;
        const int MostSteps = 400;
        var (clay, tip) = (anatomy.Trunk, anatomy.Plan.Tail[^1]);
        List<Vector3> points = [anatomy.Face.Toward(0, 70)];
        while (points.Count < MostSteps && Vector3.Distance(points[^1], tip.AsVector3()) > tip.W + Step)
        {
            var normal = clay.Normal(points[^1]);
            var next = points[^1] + new Vector3(0, normal.Z, -normal.Y) * Step;
            points.Add((next - clay.Normal(next) * clay.Distance(next)) with { X = 0 });
        }

        return new Route(points, curved: false);
    }
}
