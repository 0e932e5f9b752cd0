namespace Murrel.Content;

/// <summary>Makes the hard, plain-coloured parts that are stuck on a body after it is cast: claws, teeth, horns, brows.</summary>
internal sealed class Trimmer(Anatomy anatomy, Atlas atlas, DetailBudget budget)
{
    public Anatomy Anatomy => anatomy;

    public Shell Shell { get; } = new([], []);

    /// <summary>False where small parts would be under a pixel.</summary>
    public bool ShowsSmallParts => budget.Fineness > 0.25f;

    /// <summary>A close-up's number of segments, cut to this level of detail.</summary>
    public int Segments(int inCloseUp, int least) => Math.Max(least, (int)MathF.Round(inCloseUp * budget.Fineness));

    public void Add(Shell part, Swatch swatch, BoneWeight bones) =>
        Shell.Append(part.Change(vertex => vertex with { Uv = atlas.SwatchUv((int)swatch), Bones = bones }));

    public void Add(Shell part, Swatch swatch, Bone bone) => Add(part, swatch, BoneWeight.Single((int)bone));

    /// <summary>A round-tipped cone from <paramref name="root"/>, whose tip is pushed aside by <paramref name="curl"/>.</summary>
    /// <param name="bluntness">0.5 is a dome, 1 a sharp cone.</param>
    /// <param name="thinness">Its thickness from side to side as a share of its width.</param>
    public Shell Spike(Vector3 root, Vector3 reach, float radius, Vector3 curl = default, float bluntness = 0.75f, float thinness = 1,
        Vector3? flat = null)
    {
        var size = radius > 0.05f ? 14 : 10;
        return Sweep(Segments(size, 4), Segments(size / 2, 2), thinness, flat ?? Vector3.UnitX, along =>
        {
            var fromTip = along * MathF.Sqrt(along);
            var height = 1 - fromTip;
            return new(root + reach * height + curl * height * height, radius * MathF.Pow(1 - height * height, bluntness));
        }, along => Maths.Lerp(new Color(1.06f, 1.06f, 1.06f), new Color(0.9f, 0.86f, 0.86f), along * along));
    }

    /// <summary>A sausage with rounded ends along a curve.</summary>
    /// <param name="plumpness">0.5 is an ellipsoid; less is blunter.</param>
    public Shell Sausage(Vector4[] knots, float plumpness = 0.5f, float thinness = 1, Vector3? flat = null, Color? colour = null) =>
        Sweep(Segments(10, 4), Segments(10, 3), thinness, flat ?? Vector3.UnitX, along =>
        {
            var share = Ease.InOutSine.At(along);
            var knot = Knots.At(knots, share);
            return knot with { W = knot.W * MathF.Pow(MathF.Max(4 * share * (1 - share), 0), plumpness) };
        }, _ => colour ?? Color.White);

    private static Shell Sweep(int columns, int rows, float thinness, Vector3 flat, Func<float, Vector4> ring, Func<float, Color> colour) =>
        Shell.Sheet(columns, rows, (around, along) =>
        {
            var tipward = ((ring(MathF.Max(along - 0.05f, 0)) - ring(MathF.Min(along + 0.05f, 1))).AsVector3() * 100).Normalized;
            var wide = Vector3.Cross(tipward, flat).Normalized;
            var thin = Vector3.Cross(wide, tipward) * thinness;
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            return ring(along).AsVector3() + (thin * cos + wide * sin) * ring(along).W;
        }, (_, along) => colour(along));
}
