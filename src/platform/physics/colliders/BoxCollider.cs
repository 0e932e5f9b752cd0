namespace Murrel.Platform;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>A collider that fills a box, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    private protected override Solid BuildShape() => Solid.Box(Object.ToWorldPoint(Center), Size * Object.WorldScale / 2, Object.Rotation);
}
