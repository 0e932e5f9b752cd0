namespace VYN.Creatures.Objects;

/// <summary>Throws a spent case out at each shot.</summary>
public class RangedWeaponShellObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    /// <summary>The case leaves along its forward direction.</summary>
    public SceneObject? SpawnPoint;
    public SceneObject? ReferenceShell;
    public float EjectionSpeed = 100, EjectionSpeedMaximum = 1000;

    public void Start()
    {
        if (SpawnPoint.OrNull() is { } port)
            WorldManager.Spawn(ReferenceShell, port.Position, port.Rotation)?.Get<RigidBody>()?.AddForce(port.Forward * EjectionSpeed);
    }

    /// <summary>The weapon's frame step; a case looks after itself.</summary>
    public void Update() { }
}
