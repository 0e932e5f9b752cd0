namespace VYN.World.Objects;

/// <summary>The colours in which tools show a component.</summary>
public class VYNWorldBehaviourOptionsObject : VYNDataObject
{
    public float DefaultSaturation = 0.1f;
    public float DefaultSaturationSelected = 0.5f;
    public BehaviourOptionsColor SystemColor = PaleBlue(), ListColor = PaleBlue(), DebugColor = PaleBlue();

    public VYNWorldBehaviourOptionsObject() { }

    public VYNWorldBehaviourOptionsObject(VYNWorldBehaviourOptionsObject? source) : base(source) { }

    /// <summary>Copies nothing: every component keeps its own colours.</summary>
    public void Copy(VYNWorldBehaviourOptionsObject? source) { }

    private static BehaviourOptionsColor PaleBlue() => new(hue: 0.6f, saturation: 0.1f, saturationSelected: 0.5f, brightness: 1);
}
