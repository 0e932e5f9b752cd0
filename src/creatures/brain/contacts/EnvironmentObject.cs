namespace VYN.Creatures.Objects;

/// <summary>How a creature answers its surroundings: the ground it walks on and the things it touches.</summary>
public class EnvironmentObject : VYNOwnerObject
{
    public EnvironmentObject() { }

    public EnvironmentObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public EnvironmentObject(EnvironmentObject? source) : base(source) => Copy(source);

    public CollisionObject CollisionHandler { get => field ??= new(OwnerComponent); set => CollisionHandler.Copy(value); }

    public SurfaceObject SurfaceHandler { get => field ??= new(OwnerComponent); set => SurfaceHandler.Copy(value); }

    public void Copy(EnvironmentObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        SurfaceHandler.Init(component);
        CollisionHandler.Init(component);
    }

    /// <summary>Back to switched-off handlers without rules or surfaces.</summary>
    public override void Reset()
    {
        CollisionHandler.Reset();
        SurfaceHandler.Reset();
    }
}
