namespace Murrel.Platform;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive yaw turns +z toward +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians).Normalized;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>
    /// Turns +z to <paramref name="forward"/>, with +y as near to <paramref name="up"/> as can be. Zero gives no rotation.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up.Normalized, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f)).Normalized;
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized, to.Normalized);
        var alignment = 1f + Vector3.Dot(a, b);
        return alignment < 1e-6f ? Around(a.AnyPerpendicular(), 180f) : new Quaternion(Vector3.Cross(a, b), alignment).Normalized;
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => SlerpUnclamped(from, to, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion from, Quaternion to, float t)
    {
        var turn = Quaternion.Conjugate(from) * (Quaternion.Dot(from, to) < 0f ? -to : to);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        if (sine < 1e-7f)
            return to.Normalized;

        var (sin, cos) = MathF.SinCos(MathF.Atan2(sine, turn.W) * t);
        return (from * new Quaternion(axis * (sin / sine), cos)).Normalized;
    }

    /// <summary>Cheaper than <see cref="Slerp"/>, and as good for small turns.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from.Normalized, to.Normalized, Maths.Clamp01(t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle and > 0f ? Slerp(from, to, maxDegrees / angle) : to;

    private static float WrapDegrees(double radians)
    {
        var degrees = (float)double.RadiansToDegrees(radians);
        // Rounding noise just below zero must not read back as 360.
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }

    extension(Quaternion q)
    {
        /// <summary>Length 1; all zero counts as no rotation.</summary>
        public Quaternion Normalized => q.Length() is var length and > 1e-10f ? q * (1f / length) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Degrees about x, y and z, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                var sinPitch = 2 * (w * x - y * z);
                if (Math.Abs(sinPitch) > 0.999999)
                    return new(sinPitch > 0 ? 90f : 270f, WrapDegrees(Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z))), 0f);

                return new(
                    WrapDegrees(Math.Asin(sinPitch)),
                    WrapDegrees(Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
                    WrapDegrees(Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Degrees between two rotations, 0..180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(q) * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }
    }
}
