namespace Murrel.Platform;

/// <summary>A sphere in its object's space, which grows with the largest of the object's scales.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override Solid BuildShape()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        return Solid.Sphere(Object.ToWorldPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
