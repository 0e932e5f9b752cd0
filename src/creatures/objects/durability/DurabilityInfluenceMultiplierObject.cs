namespace VYN.World.Objects;

/// <summary>The weight that one influence has on an attribute.</summary>
public class DurabilityInfluenceMultiplierObject : VYNDataObject
{
    /// <summary>Shared, not owned.</summary>
    public DurabilityInfluenceObject? Influence;
    public float Multiplier;

    public DurabilityInfluenceMultiplierObject() { }

    public DurabilityInfluenceMultiplierObject(DurabilityInfluenceMultiplierObject? source) => Copy(source);

    public float Value => Influence?.ValueInPercent * Multiplier ?? 0;

    public void Copy(DurabilityInfluenceMultiplierObject? source) => CopySettings(source);
}
