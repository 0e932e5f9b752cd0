namespace Murrel.Platform;

/// <summary>A rectangle in its object's xy plane, for <see cref="Physics2D"/> to find.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether the rectangle, seen along the world's z axis, covers a point.</summary>
    public bool Contains(Vector2 point)
    {
        var pose = Object.WorldMatrix;
        if (!Matrix3x2.Invert(new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42), out var toLocal))
            return false;

        return Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(point, toLocal) - Offset), Size / 2);
    }

    protected override void OnEnable() => Physics2D.Boxes.Add(this);

    protected override void OnDisable() => Physics2D.Boxes.Remove(this);
}
