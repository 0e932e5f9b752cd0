/*
 * Pairs a sound player with an effect and passes Init and Reset on to both, so that a tool's state
 * can be handled as one.
 */
namespace VYN.World.Objects;

/// <summary>The sound and the effect of one state of a tool.</summary>
public class ToolBehaviourDataObject : VYNOwnerObject
{
    public ToolBehaviourDataObject() { }

    public ToolBehaviourDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public ToolBehaviourDataObject(ToolBehaviourDataObject? source) : base(source) { }

    public DirectAudioPlayerObject Sound { get => field ??= new(OwnerComponent); set => Sound.Copy(value); }
    public EffectObject Effect { get => field ??= new(OwnerComponent); set => Effect.Copy(value); }

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        // A part that was read before this call was created with the earlier owner, or none, and
        // takes the new one here.
        Sound.Init(component);
        Effect.Init(component);
    }

    public override void Reset()
    {
        base.Reset();
        Sound.Reset();
        Effect.Reset();
    }
}
