namespace Murrel.Platform;

/// <summary>Where a cast met a collider. It means something only when the cast answered true.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Object;
}
