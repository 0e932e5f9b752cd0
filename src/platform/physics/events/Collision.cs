namespace Murrel.Platform;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="OwnCollider">The listener's own.</param>
/// <param name="Point">Where they touch; on exit, where they last did.</param>
/// <param name="Normal">Out of the other, toward the listener.</param>
/// <param name="RelativeVelocity">The other's velocity less the listener's, before the touch changed them.</param>
public readonly record struct Collision(Collider Collider, Collider OwnCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other's rigid body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>What was touched: the object of the other's rigid body, or else of the other collider.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
