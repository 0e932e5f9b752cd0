namespace Murrel.Platform;

/// <summary>Something that a <see cref="CharacterController"/> ran into.</summary>
public readonly record struct ControllerHit(CharacterController Controller, Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Object => Collider.Object;

    public RigidBody? Body => Collider.Body;
}
