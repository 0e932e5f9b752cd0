/*
 * Switches a tool between two ToolBehaviourObject states: StandBy and Operate start one and stop
 * the other, while Stop ends both. Init has to come first, as a state's effect starts only with an
 * owner.
 */
namespace VYN.World.Objects;

/// <summary>A tool that is off, standing by or operating.</summary>
public class ToolObject : VYNOwnerObject
{
    public ToolObject() { }

    public ToolObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public ToolObject(ToolObject? source) : base(source) => Copy(source);

    /// <summary>
    /// Created without an owner, which Init hands over.
    /// </summary>
    public ToolBehaviourObject StandByBehaviour { get => field ??= new(); set => StandByBehaviour.Copy(value); }
    public ToolBehaviourObject OperationBehaviour { get => field ??= new(); set => OperationBehaviour.Copy(value); }

    public void Copy(ToolObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        StandByBehaviour.Init(component);
        OperationBehaviour.Init(component);
    }

    public override void Reset()
    {
        base.Reset();
        StandByBehaviour.Reset();
        OperationBehaviour.Reset();
    }

    public void Stop()
    {
        StandByBehaviour.Stop();
        OperationBehaviour.Stop();
    }

    public void StandBy()
    {
        StandByBehaviour.Start();
        OperationBehaviour.Stop();
    }

    public void Operate()
    {
        StandByBehaviour.Stop();
        // Operating again calls Sound.Play once more but leaves a running effect alone, as
        // ToolBehaviourObject.Start skips an active one.
        OperationBehaviour.Start();
    }
}
