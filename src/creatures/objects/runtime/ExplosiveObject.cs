namespace VYN.World.Objects;

/// <summary>The detonation settings that an explosive item holds.</summary>
public class ExplosiveObject : ExplosiveDataObject
{
    public ExplosiveObject() { }

    public ExplosiveObject(VYNWorldBehaviour? component) : base(component) { }

    public ExplosiveObject(ExplosiveObject? source) : base(source) { }
}
