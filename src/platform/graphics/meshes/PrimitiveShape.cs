namespace Murrel.Platform;

/// <summary>Names one of the <see cref="Primitives"/>.</summary>
public enum PrimitiveShape
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
