/*
 * Measures the line from one object to another and remembers the results. GetDirection works
 * through distance and heading down to both positions, so the constructor fills every cached
 * field. A zero doubles as "not known" and makes a property look again; other values stay, even
 * when the objects move or are replaced, until a Get method renews them.
 */
namespace VYN.World.Utilities;

/// <summary>How one object stands to another. The Get operations look afresh; the properties answer from the last look.</summary>
public struct ObjectRelations
{
    public SceneObject? Origin, Target;

    private Vector3 m_OriginPosition, m_TargetPosition, m_Heading, m_Direction;
    private float m_Distance;

    public ObjectRelations(SceneObject? origin, SceneObject? target)
    {
        (Origin, Target) = (origin, target);
        GetDirection();
    }

    public Vector3 OriginPosition => IsUnknown(m_OriginPosition) ? GetOriginPosition() : m_OriginPosition;
    public Vector3 TargetPosition => IsUnknown(m_TargetPosition) ? GetTargetPosition() : m_TargetPosition;
    public Vector3 Heading => IsUnknown(m_Heading) ? GetHeading() : m_Heading;
    public Vector3 Direction => IsUnknown(m_Direction) ? GetDirection() : m_Direction;
    public float Distance => m_Distance == 0 ? GetDistance() : m_Distance;

    /// <summary>Both objects exist, apart from each other and from the world's origin, which stands for "nowhere".</summary>
    public bool IsValid
    {
        get
        {
            var (origin, target) = (GetOriginPosition(), GetTargetPosition());
            return !IsUnknown(origin) && !IsUnknown(target) && !origin.IsNear(target);
        }
    }

    public Vector3 GetOriginPosition() => m_OriginPosition = Origin.OrNull()?.Position ?? Vector3.Zero;

    public Vector3 GetTargetPosition() => m_TargetPosition = Target.OrNull()?.Position ?? Vector3.Zero;

    /// <summary>
    /// IsValid has to run before the subtraction, because it renews both positions.
    /// </summary>
    public Vector3 GetHeading() => m_Heading = IsValid ? m_TargetPosition - m_OriginPosition : Vector3.Zero;

    public float GetDistance() => m_Distance = GetHeading().Length();

    /// <summary>
    /// GetDistance runs first and renews m_Heading as well. A heading of (3, 0, 4) gives 5 and then
    /// (0.6, 0, 0.8); a zero heading is never divided.
    /// </summary>
    public Vector3 GetDirection() => m_Direction = GetDistance() > 0 ? m_Heading / m_Distance : Vector3.Zero;

    /// <summary>
    /// Without IsValid, the zero heading of a missing object would count as in range.
    /// </summary>
    public bool InRange(float distance) => IsValid && GetHeading().LengthSquared() < distance * distance;

    private static bool IsUnknown(Vector3 value) => value.IsNear(Vector3.Zero);
}
