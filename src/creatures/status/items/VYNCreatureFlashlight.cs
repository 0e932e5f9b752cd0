/*
 * Switches its light through one property, whether by the on, off and toggle methods or by the
 * check made each frame.
 */
namespace VYN.Creatures;

/// <summary>An item with an electric light.</summary>
public class VYNCreatureFlashlight : VYNCreatureItem
{
    public override EntityClassType EntityType => EntityClassType.Flashlight;

    public FlashlightObject Flashlight { get => field ??= new(this); set => Flashlight.Copy(value); }

    public virtual void FlashlightOn() => Flashlight.IsActive = true;

    public virtual void FlashlightOff() => Flashlight.IsActive = false;

    /// <summary>
    /// While the flashlight object is disabled the setter forces false, so toggling cannot light
    /// it.
    /// </summary>
    public virtual void FlashlightToggle() => Flashlight.IsActive = !Flashlight.IsActive;

    protected override void OnRegisterBehaviourEvents()
    {
        if (Flashlight.Enabled)
            RegisterSwitchEvents(nameof(Flashlight));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Flashlight.Init(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // With switching by light intensity in use and an environment present, this overrides a
        // manual switch.
        Flashlight.Update();
    }
}
