/*
 * Lets one lazily created FireObject do the work: it registers its own switches, is initialised at
 * start and updated each frame, while the three methods here only change its IsActive flag.
 */
namespace VYN.Creatures;

/// <summary>An item with a flickering fire.</summary>
public class VYNCreatureTorch : VYNCreatureItem
{
    public override EntityClassType EntityType => EntityClassType.Torch;

    public FireObject Fire { get => field ??= new(this); set => Fire.Copy(value); }

    public virtual void FireOn() => Fire.IsActive = true;

    public virtual void FireOff() => Fire.IsActive = false;

    public virtual void FireToggle() => Fire.IsActive = !Fire.IsActive;

    protected override void OnRegisterBehaviourEvents() => Fire.RegisterSwitches(this);

    protected override void OnStart()
    {
        base.OnStart();
        Fire.Init(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Runs whether or not the fire is active.
        Fire.Update();
    }
}
