namespace VYN.World.Objects;

/// <summary>The settings of an effect that shows on the beat of a timer. Only the copy constructor copies more than the timer's.</summary>
public class EffectDataObject : VYNImpulsTimerObject, IHasEffectPlacement
{
    /// <summary>Each impulse leaves a new effect in the world, which has to remove itself.</summary>
    public bool Detach;

    public EffectDataObject() { }

    public EffectDataObject(VYNWorldBehaviour? component) : base(component) { }

    public EffectDataObject(EffectDataObject? source) : base(source) => OwnSettings.Copy(source, this);

    public EffectPlacement Placement { get; set => field.Copy(value); } = new();
}
