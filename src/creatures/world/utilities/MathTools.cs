namespace VYN.World.Utilities;

/// <summary>Numeric helpers: normalising, angles, rotations, polygons and the percent rule. Angles are in degrees.</summary>
public static class MathTools
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;

    /// <summary>Where the value lies between the bounds, 0..1; 0 when the bounds are equal.</summary>
    public static float Normalize(float value, float min, float max) => min == max ? 0 : (Maths.Clamp(value, min, max) - min) / (max - min);

    public static float Denormalize(float normalized, float min, float max) => (max - min) * normalized + min;

    /// <summary>A triangle: 0 at the bounds and outside them, 1 in the middle.</summary>
    public static float NormalizePeak(float value, float min, float max)
    {
        var middle = (min + max) / 2;
        if (value >= min && value < middle)
            return Normalize(value - min, 0, middle - min);
        if (value > middle && value <= max)
            return Normalize(max - value, 0, middle - min);
        return value == middle ? 1 : 0;
    }

    public static float NormalizePeak(float value, float min, float max, float pow) => MathF.Pow(NormalizePeak(value, min, max), pow);

    /// <summary>A plateau of 1 between the bounds, with sloping edges as wide as the fade.</summary>
    public static float NormalizeRange(float value, float min, float max, float fade)
    {
        if (value >= min && value < min + fade)
            return Normalize(value - min, 0, fade);
        if (value > max - fade && value <= max)
            return Normalize(max - value, 0, fade);
        return value >= min + fade && value <= max - fade ? 1 : 0;
    }

    /// <summary>The one rule for percentages: 0..100 with two decimals, halves going to the even neighbour.</summary>
    public static float FixedPercent(float value) => (float)(Math.Round(Maths.Clamp(value, 0, 100) * 100.0) / 100);

    /// <summary>1 at no distance, falling evenly to 0 at the range. A range of 0 reaches its own spot only.</summary>
    public static float Closeness(float distance, float range) => range > 0 ? 1 - Normalize(distance, 0, range) : distance > 0 ? 0 : 1;

    public static float DegreeToRadian(float angle) => angle * MathF.PI / HalfTurn;

    public static float RadianToDegree(float angle) => angle * (HalfTurn / MathF.PI);

    /// <summary>Wraps into 0..360, where a whole number of forward turns stays 360.</summary>
    public static float NormalizeAngle(float angle)
    {
        var wrapped = NormalizeAngleInDegree(angle);
        return wrapped == 0 && angle > 0 && float.IsFinite(angle) ? FullTurn : wrapped;
    }

    /// <summary>Wraps into 0..360, where 360 becomes 0. So does an angle that is not finite.</summary>
    public static float NormalizeAngleInDegree(float angle) => float.IsFinite(angle) ? UnsignedAngle(angle % FullTurn) : 0;

    /// <summary>Clamps an angle near 0 against signed bounds; the result is unsigned.</summary>
    public static float ClampAngle180(float angle, float min, float max) =>
        UnsignedAngle(angle is < 90 or > 270
            ? Maths.Clamp(SignedAngle(angle), SignedAngle(min), SignedAngle(max))
            : Maths.Clamp(angle, min, max));

    public static float ClampAngle360(float angle, float min, float max) => Maths.Clamp(NormalizeAngle(angle), min, max);

    /// <summary>Clamps round the circle, so that the allowed arc may span 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        (angle, min, max) = (NormalizeAngleInDegree(angle), NormalizeAngleInDegree(min), NormalizeAngleInDegree(max));
        var raised = LiesAhead(angle, min) ? angle : min;
        return LiesAhead(max, raised) ? raised : max;

        // Less than half a turn further round.
        static bool LiesAhead(float a, float b) => (a > HalfTurn) == (b > HalfTurn) ? Fold(a) > Fold(b) : Fold(a) < Fold(b);
        static float Fold(float a) => a > HalfTurn ? a - HalfTurn : a;
    }

    public static float SignedAngle(float unsigned) => unsigned > HalfTurn ? unsigned - FullTurn : unsigned;

    public static float UnsignedAngle(float signed) => signed < 0 ? signed + FullTurn : signed;

    public static Vector3 EulerToSigned(Vector3 euler) => new(SignedAngle(euler.X), SignedAngle(euler.Y), SignedAngle(euler.Z));

    public static Vector3 SignedToEuler(Vector3 signed) => new(UnsignedAngle(signed.X), UnsignedAngle(signed.Y), UnsignedAngle(signed.Z));

    /// <summary>Clamps each axis between its two bounds, in whichever order they are given.</summary>
    public static Vector3 ClampSignedEuler(Vector3 euler, Vector3 min, Vector3 max) =>
        Vector3.Clamp(euler, Vector3.Min(min, max), Vector3.Max(min, max));

    public static Vector3 ClampEuler(Vector3 euler, Vector3 min, Vector3 max) =>
        SignedToEuler(ClampSignedEuler(EulerToSigned(euler), EulerToSigned(min), EulerToSigned(max)));

    /// <summary>The angle between two vectors, negative when the second lies to the left seen from above.</summary>
    public static float SignedVectorAngle(Vector3 from, Vector3 to) => SignedVectorAngle(from, to, Vector3.UnitY);

    public static float SignedVectorAngle(Vector3 from, Vector3 to, Vector3 normal) => from.SignedAngleTo(to, normal);

    public static float VectorAngle(Vector3 from, Vector3 to, Vector3 normal) =>
        (SignedVectorAngle(from, to, normal) + FullTurn) % FullTurn;

    /// <summary>Equally long, and pointing the same way within the given angle.</summary>
    public static bool CompareVectors(Vector3 a, Vector3 b, float angleError = 0)
    {
        // Without the allowance, rounding makes many a vector differ from itself.
        const float Rounding = 1e-6f;
        return Maths.Approximately(a.Length(), b.Length())
            && Vector3.Dot(a.Normalized, b.Normalized) >= MathF.Cos(DegreeToRadian(angleError)) - Rounding;
    }

    /// <summary>Whether the point lies inside the polygon, seen from above.</summary>
    public static bool ContainsPoint(ReadOnlySpan<Vector3> points, Vector3 point) => Encloses(points, point, static p => new(p.X, p.Z));

    public static bool ContainsPoint(ReadOnlySpan<Vector2> points, Vector2 point) => Encloses(points, point, static p => p);

    public static Vector2 BezierCurve(float t, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var u = 1 - t;
        return u * u * u * p1 + 3 * u * u * t * p2 + 3 * u * t * t * p3 + t * t * t * p4;
    }

    public static Quaternion AddRotation(Quaternion a, Quaternion b) => a * b;

    public static Quaternion AddRotation(Quaternion rotation, Vector3 euler) => rotation * Rotations.Euler(euler);

    public static Quaternion SubtractRotation(Quaternion b, Quaternion a) => Quaternion.Inverse(a) * b;

    public static Quaternion SubtractRotation(Quaternion rotation, Vector3 euler) => SubtractRotation(rotation, Rotations.Euler(euler));

    public static Vector3 TransformDirection(Quaternion rotation, Vector3 vector) => rotation * vector;

    public static Vector3 InverseTransformDirection(Quaternion rotation, Vector3 vector) => Quaternion.Inverse(rotation) * vector;

    /// <summary>Carries a vector along with a frame that turns from one rotation to another.</summary>
    public static Vector3 RotateVectorFromTo(Quaternion from, Quaternion to, Vector3 vector) =>
        to * InverseTransformDirection(from, vector);

    /// <summary>The turning speed (y), which falls to a hundredth of its default as the forward speed (z) nears its maximum.</summary>
    public static float CalculateAngularVelocity(Vector3 velocity, Vector3 velocityMax, Vector3 velocityDefault)
    {
        var share = Maths.Clamp(1 - Normalize(MathF.Abs(velocity.Z), 0, velocityMax.Z), 0.1f, 1);
        return velocity.Z == 0 ? velocityDefault.Y : velocityDefault.Y * share * share;
    }

    private static bool Encloses<T>(ReadOnlySpan<T> corners, T point, Func<T, Vector2> flatten)
    {
        var p = flatten(point);
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (flatten(corners[i]), flatten(corners[j]));
            var spansPoint = (a.Y <= p.Y) != (b.Y <= p.Y);
            if (spansPoint && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }
}
