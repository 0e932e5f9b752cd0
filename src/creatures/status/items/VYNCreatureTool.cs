/*
 * Forwards three states, off, standing by and at work, to one lazily created ToolObject, and
 * registers the three methods by name as behaviour events; OnCreate ties the tool to this
 * component.
 */
namespace VYN.Creatures;

/// <summary>An item that is off, standing by or at work.</summary>
public class VYNCreatureTool : VYNCreatureItem
{
    public override EntityClassType EntityType => EntityClassType.Tool;

    /// <summary>
    /// Assigning copies into the existing tool, so references to it stay valid.
    /// </summary>
    public ToolObject Tool { get => field ??= new(); set => Tool.Copy(value); }

    public virtual void ToolOff() => Tool.Stop();

    public virtual void ToolStandBy() => Tool.StandBy();

    public virtual void ToolOperate() => Tool.Operate();

    protected override void OnRegisterBehaviourEvents()
    {
        base.OnRegisterBehaviourEvents();
        RegisterBehaviourEvent(nameof(ToolOff));
        RegisterBehaviourEvent(nameof(ToolStandBy));
        RegisterBehaviourEvent(nameof(ToolOperate));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tool.Init(this);
    }
}
