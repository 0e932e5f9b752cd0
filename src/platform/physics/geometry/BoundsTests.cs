using System.Runtime.CompilerServices;

namespace Murrel.Platform;

/// <summary>What searching asks of a box. These run millions of times a second, so they do without checks for NaN.</summary>
internal static class BoundsTests
{
    extension(in Bounds box)
    {
        /// <summary>Half the surface area: in proportion to the chance that a search meets the box.</summary>
        public float Area => box.Size is var size ? size.X * size.Y + size.Y * size.Z + size.Z * size.X : 0;

        /// <summary>All that the box covers on its way along a move.</summary>
        public Bounds Swept(Vector3 move) => box.Including(new Bounds(box.Min + move, box.Max + move));

        public bool Encloses(in Bounds other) =>
            Vector3.LessThanOrEqualAll(box.Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, box.Max);

        /// <summary>Narrows the stretch from enter to leave of a ray to the part inside the box; false when none is left.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Clip(Vector3 origin, Vector3 reciprocalDirection, ref float enter, ref float leave)
        {
            var toMin = (box.Min - origin) * reciprocalDirection;
            var toMax = (box.Max - origin) * reciprocalDirection;
            var near = Vector3.MinNative(toMin, toMax);
            var far = Vector3.MaxNative(toMin, toMax);
            enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, enter));
            leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, leave));
            return enter <= leave;
        }
    }

    /// <summary>One over each component of a direction, finite even along an axis.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
}
