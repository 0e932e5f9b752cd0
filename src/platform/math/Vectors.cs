namespace Murrel.Platform;

/// <summary>What the game needs of vectors beyond System.Numerics. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > ShortestLength ? v / length : Vector3.Zero;

        /// <summary>The vector laid on the ground plane.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>Degrees on the ground plane: 0 along +z, 90 along +x.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Maths.RadiansToDegrees;

        public bool IsFinite() => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public static Vector3 FromHeading(float degrees) => new(Maths.SinDegrees(degrees), 0f, Maths.CosDegrees(degrees));

        /// <summary>Equal but for rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < ShortestLength * ShortestLength;

        public Vector3 ClampedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        public Vector3 ProjectedOn(Vector3 axis) =>
            axis.LengthSquared() is var squared and > float.Epsilon ? axis * (Vector3.Dot(v, axis) / squared) : Vector3.Zero;

        public Vector3 ProjectedOnPlane(Vector3 normal) => v - v.ProjectedOn(normal);

        /// <summary>Degrees between two directions, 0..180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.RadiansToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            v.AngleTo(other) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(v, other)));

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() => Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > ShortestLength ? v / length : Vector2.Zero;

        /// <summary>The point on the ground plane whose x and z these are.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);

        public Vector2 ClampedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;
    }
}
