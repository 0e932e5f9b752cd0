namespace Murrel.Platform;

/// <summary>A sphere or a capsule, with its centre and radius in its object's space.</summary>
public abstract class RoundCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;
}
