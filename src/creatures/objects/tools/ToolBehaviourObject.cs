namespace VYN.World.Objects;

/// <summary>One state of a tool: its sound plays and its effect runs from start to stop.</summary>
public class ToolBehaviourObject : ToolBehaviourDataObject
{
    public ToolBehaviourObject() { }

    public ToolBehaviourObject(VYNWorldBehaviour? component) : base(component) { }

    public ToolBehaviourObject(ToolBehaviourObject? source) : base(source) { }

    public void Start()
    {
        Sound.Play();
        if (!Effect.Enabled || Effect.Active || OwnerComponent is not { } owner)
            return;
        Effect.Start(owner);
        owner.OnUpdate -= Effect.Update;
        owner.OnUpdate += Effect.Update;
    }

    public void Stop()
    {
        Sound.Stop();
        if (!Effect.Active)
            return;
        Effect.Stop();
        OwnerComponent?.OnUpdate -= Effect.Update;
    }
}
