using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>The line from the head to the tip of the tail, which ridges stand on and markings are measured from.</summary>
internal sealed class Spine
{
    private const int Pieces = 28;

    private readonly Station[] stations;

    public Spine(BodyPlan plan)
    {
        Vector4[] knots = [new(plan.Head.Centre, plan.Head.Size), .. plan.Neck.Reverse(), plan.Chest, plan.Hips, .. plan.Tail.Skip(1)];
        var line = new Route([.. knots.Select(knot => knot.AsVector3())]);
        Length = line.Length;
        stations = [.. Enumerable.Range(0, Pieces + 1).Select(i => StationAt(i / (float)Pieces))];

        Station StationAt(float share)
        {
            // A wide difference, so that the direction turns gradually through the bend at the hips.
            const float Span = 0.09f;
            var next = Enumerable.Range(1, knots.Length - 1).First(knot => line.ShareAt(knot) >= share);
            var radius =
                Maths.Lerp(knots[next - 1].W, knots[next].W, Ease.Linear.Between(line.ShareAt(next - 1), line.ShareAt(next), share));
            return new(line.At(share), (line.At(share + Span) - line.At(share - Span)).Normalized, radius, share * Length);
        }
    }

    public float Length { get; }

    /// <summary>The station at a share of the way from the head (0) to the tail's tip (1).</summary>
    public Station At(float share)
    {
        var place = Math.Clamp(share, 0, 0.9999f) * Pieces;
        var (a, b, t) = (stations[(int)place], stations[(int)place + 1], place % 1);
        return new(Maths.Lerp(a.Centre, b.Centre, t), Maths.Lerp(a.Tailward, b.Tailward, t).Normalized, Maths.Lerp(a.Radius, b.Radius, t),
            share * Length);
    }

    /// <summary>How many metres along the spine a point lies, and how far round from the back (0) to the belly (1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (float Along, float Round) Locate(Vector3 p)
    {
        // Every station has a say, the nearest by far the most: the nearest alone would tear the markings inside a bend.
        var (along, up, total) = (0f, 0f, 0f);
        foreach (var station in stations)
        {
            var offset = p - station.Centre;
            var weight = 1 / (offset.LengthSquared() + 1e-3f);
            weight *= weight;
            weight *= weight;
            along += weight * (station.Along + 0.5f * Vector3.Dot(offset, station.Tailward));
            up += weight * Vector3.Dot(offset, station.Back);
            total += weight;
        }

        return (along / total, MathF.Atan2(MathF.Abs(p.X), up / total) / MathF.PI);
    }

    /// <summary>A cross-section of the body.</summary>
    public readonly record struct Station(Vector3 Centre, Vector3 Tailward, float Radius, float Along)
    {
        /// <summary>Out through the animal's back.</summary>
        public Vector3 Back => new(0, -Tailward.Z, Tailward.Y);
    }
}
