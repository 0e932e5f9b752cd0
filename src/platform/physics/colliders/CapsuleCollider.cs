/*
 * Builds the world-space capsule from the settings and the object's pose; a changed setting has it
 * rebuilt through Change.
 */
namespace Murrel.Platform;

/// <summary>A tube with round ends in its object's space.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>
    /// Turns a capsule that stands along Y onto the axis used as index.
    /// </summary>
    private static readonly Quaternion[] UpTo = [Rotations.Euler(0, 0, 90), Quaternion.Identity, Rotations.Euler(90, 0, 0)];

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    } = Axis.Y;

    private protected override Solid BuildShape()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        var along = (int)Axis;
        // The larger cross scale widens the radius: for Y (1) that is Z (2) or X (0).
        var across = MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        return Solid.Capsule(Object.ToWorldPoint(Center), Radius * across, Height * scale[along], Object.Rotation * UpTo[along]);
    }
}
