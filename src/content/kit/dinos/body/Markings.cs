using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>
/// A pattern on the right side of a body, as the distance to its nearest mark (negative inside one). The face is kept clear.
/// </summary>
internal sealed class Markings
{
    private const float StripeSpacing = 0.23f;
    private const float DiamondSpacing = 0.3f;
    private const float PatchSize = 0.24f;

    private readonly Anatomy anatomy;
    private readonly Pattern pattern;

    /// <summary>Spots as (x, y, z, radius), or the middles of patches.</summary>
    private readonly List<Vector4> dots = [];

    public Markings(Anatomy anatomy, Pattern pattern)
    {
        (this.anatomy, this.pattern) = (anatomy, pattern);
        if (pattern is Pattern.Spots or Pattern.Patches or Pattern.Cracks)
            Scatter();
    }

    public float Distance(Vector3 p, float along, float round) => pattern switch
    {
        Pattern.Spots => NearestTwo(p).First,
        Pattern.Stripes => MathF.Max(Stripe(along, round), ToFace(p)),
        Pattern.Diamonds => MathF.Max(Repeat(along, DiamondSpacing) + round * 0.62f - 0.2f, ToFace(p)),
        Pattern.Patches => -Shape.SmoothMin(ToSeam(p) - 0.022f, -ToFace(p), 0.05f),
        Pattern.Cracks => ToSeam(p) - 0.014f + MathF.Max(ToFace(p), 0) * 0.3f,
        _ => float.MaxValue,
    };

    private static float Repeat(float along, float spacing) => MathF.Abs((along + 10 * spacing) % spacing - spacing / 2);

    /// <summary>Stripes are widest on the back and come to a point on the flank.</summary>
    private static float Stripe(float along, float round)
    {
        var down = round / 0.56f;
        return Repeat(along - 0.06f * down * down, StripeSpacing) - 0.058f * (1 - down * down);
    }

    /// <summary>Positive on the face.</summary>
    private float ToFace(Vector3 p)
    {
        var head = anatomy.Plan.Head;
        return head.Size * (pattern == Pattern.Spots ? 1.5f : 1.3f) - Vector3.Distance(p, head.At(new(0, -0.25f, 0.95f)));
    }

    private float ToSeam(Vector3 p)
    {
        var (first, second) = NearestTwo(p);
        return (second - first) / 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float First, float Second) NearestTwo(Vector3 p)
    {
        var (first, second) = (float.MaxValue, float.MaxValue);
        foreach (var dot in dots)
        {
            var distance = Vector3.Distance(p, dot.AsVector3()) - dot.W;
            (first, second) = distance < first ? (distance, first) : (first, distance < second ? distance : second);
        }

        return (first, second);
    }

    /// <summary>Throws dots at the body, the big ones first, and keeps those that land clear of the others.</summary>
    private void Scatter()
    {
        const int Throws = 260;
        var isSpotted = pattern == Pattern.Spots;
        var rng = new Rng(7);
        for (var i = 0; i < Throws; i++)
        {
            var station = anatomy.Spine.At(rng.Range(-0.12f, 0.95f));
            var (sin, cos) = MathF.SinCos(rng.Range(0.3f, isSpotted ? 1.65f : 3));
            var overCrown = station.Tailward * MathF.Min(station.Along, 0) * 6;
            var place = anatomy.Clay.Exit(station.Centre, station.Back * cos + Vector3.UnitX * sin + overCrown);
            var radius = isSpotted
                ? Maths.Lerp(0.095f, 0.03f, MathF.Sqrt(i / (float)Throws)) * MathF.Min(1, 0.3f + station.Radius * 2.4f) : 0;
            var hasRoom = NearestTwo(place).First > (isSpotted ? radius + 0.065f : PatchSize * 0.8f);
            if (hasRoom && (!isSpotted || (ToFace(place) < -radius && place.X > radius + 0.02f)))
                dots.Add(new(place, radius));
        }
    }
}
