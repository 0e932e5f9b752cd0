using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>A solid, told by its signed distance (negative inside), with a sphere that holds all of it.</summary>
public sealed class Shape(Func<Vector3, float> distance, Vector3 centre, float reach)
{
    public Func<Vector3, float> Distance { get; } = distance;

    public Vector3 Centre { get; } = centre;

    public float Reach { get; } = reach;

    /// <summary>The same solid on the other side of the plane x = 0.</summary>
    public Shape Mirrored => new(p => Distance(Mirror(p)), Mirror(Centre), Reach);

    public static Vector3 Mirror(Vector3 p) => new(-p.X, p.Y, p.Z);

    public static Shape Ball(Vector3 centre, float radius) => new(p => Vector3.Distance(p, centre) - radius, centre, radius);

    /// <summary>An ellipsoid, turned by Euler degrees.</summary>
    public static Shape Egg(Vector3 centre, Vector3 radii, Vector3 turn = default)
    {
        var undo = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(turn)));
        var inverse = Vector3.One / radii;
        var least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return new(Distance, centre, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        float Distance(Vector3 p)
        {
            var unit = Vector3.TransformNormal(p - centre, undo) * inverse;
            var length = unit.Length();
            return length < 1e-4f ? -least : length * (length - 1) / (unit * inverse).Length();
        }
    }

    /// <summary>A capsule whose ends may differ in thickness.</summary>
    public static Shape Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        Tube([new(from, fromRadius), new(to, toRadius)]);

    /// <summary>A run of capsules through the knots (x, y, z, radius); pass them through <see cref="Knots.Smooth"/> for a curve.</summary>
    public static Shape Tube(Vector4[] knots)
    {
        var centre = (knots[0].AsVector3() + knots[^1].AsVector3()) / 2;
        return new(Distance, centre, knots.Max(knot => Vector3.Distance(knot.AsVector3(), centre) + knot.W));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        float Distance(Vector3 p)
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < knots.Length; i++)
                nearest = MathF.Min(nearest, ToTaperedCapsule(p, knots[i - 1], knots[i]));

            return nearest;
        }
    }

    /// <summary>A flat triangle with rounded edges: a fin, a wing, a leaf.</summary>
    public static Shape Plate(Vector3 a, Vector3 b, Vector3 c, float thickness)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        var centre = (a + b + c) / 3;
        return new(Distance, centre, new[] { a, b, c }.Max(corner => Vector3.Distance(corner, centre)) + thickness);

        bool Within(Vector3 p, Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, p - from), normal) >= 0;

        float ToEdge(Vector3 p, Vector3 from, Vector3 to) => ToTaperedCapsule(p, new(from, 0), new(to, 0));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        float Distance(Vector3 p)
        {
            var toSheet = Within(p, a, b) && Within(p, b, c) && Within(p, c, a)
                ? MathF.Abs(Vector3.Dot(p - a, normal))
                : MathF.Min(ToEdge(p, a, b), MathF.Min(ToEdge(p, b, c), ToEdge(p, c, a)));
            return toSheet - thickness / 2;
        }
    }

    /// <summary>The lesser of two distances, with a fillet of about the given width where they are close.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        var least = a < b ? a : b;
        return overlap <= 0 ? least : least - overlap * overlap / (4 * blend);
    }

    /// <summary>This solid with a bite taken out of it.</summary>
    public Shape Without(Shape bite, float blend = 0) => new(p => -SmoothMin(-Distance(p), bite.Distance(p), blend), Centre, Reach);

    /// <summary>This solid, thicker all round (or thinner, for a negative amount).</summary>
    public Shape Grown(float amount) => new(p => Distance(p) - amount, Centre, Reach + amount);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float ToTaperedCapsule(Vector3 p, Vector4 from, Vector4 to)
    {
        var axis = (to - from).AsVector3();
        var offset = p - from.AsVector3();
        var lengthSquared = axis.LengthSquared() + 1e-9f;
        var along = Vector3.Dot(offset, axis) / lengthSquared;

        // A tapered side is nearest a little toward the thick end; without this shift the joints of a tube show as ridges.
        var taper = to.W - from.W;
        along += (offset - axis * along).Length() * taper / MathF.Sqrt(lengthSquared * MathF.Max(lengthSquared - taper * taper, 1e-6f));
        along = Math.Clamp(along, 0, 1);
        return (offset - axis * along).Length() - (from.W + taper * along);
    }
}
