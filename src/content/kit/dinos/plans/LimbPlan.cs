namespace Murrel.Content;

/// <summary>The right-hand one of a pair of limbs, by three knots: shoulder, elbow and wrist, or hip, knee and ankle.</summary>
public sealed record LimbPlan(Vector4 Root, Vector4 Middle, Vector4 End)
{
    /// <summary>The radii of the foot or hand; for a flipper, its half length, thickness and width.</summary>
    public Vector3 Paw { get; init; } = new(0.17f, 0.11f, 0.22f);

    /// <summary>Toes or fingers, each with a claw.</summary>
    public int Digits { get; init; } = 3;

    public float ClawLength { get; init; } = 0.07f;
}
