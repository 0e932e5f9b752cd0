/*
 * Normalises the direction on construction, so the distance from HitsPlane can go straight into At
 * to get the hit point.
 */
namespace Murrel.Platform;

/// <summary>A half-line; its direction has length 1, or is zero.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        // A ray parallel to the plane divides by zero above, giving infinity or NaN, which counts
        // as a miss.
        return float.IsFinite(distance) && distance >= 0f;
    }
}
