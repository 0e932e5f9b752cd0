namespace VYN.Creatures.Objects;

/// <summary>Names the part of a weapon that recoils; it has no behaviour.</summary>
public class RangedWeaponRecoilObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    public SceneObject? RecoilObject;

    public void Start() { }

    public void Update() { }
}
