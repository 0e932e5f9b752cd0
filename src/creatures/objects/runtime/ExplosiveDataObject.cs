/*
 * Holds three independent switches for what sets an explosive off, all on by default.
 */
namespace VYN.World.Objects;

/// <summary>When an explosive goes off.</summary>
public class ExplosiveDataObject : VYNOwnerObject
{
    public bool DetonateOnContact = true;
    [KeptOnCopy] public bool DetonateOnCountdown = true;
    public bool DetonateOnDestroyed = true;

    public ExplosiveDataObject() { }

    public ExplosiveDataObject(VYNWorldBehaviour? component) : base(component) { }

    /// <summary>
    /// Field defaults are set before either constructor body runs, so they cannot overwrite what is
    /// copied.
    /// </summary>
    public ExplosiveDataObject(ExplosiveDataObject? source) : base(source) => Copy(source);

    public void Copy(ExplosiveDataObject? source) => CopySettings(source);
}
