/*
 * Sums weighted influences onto a base of 100 percent.
 */
namespace VYN.World.Objects;

/// <summary>One side of durability: 100 percent, raised or lowered by weighted influences.</summary>
public class DurabilityAttributeObject : VYNDataObject
{
    public string Key = "";

    public DurabilityAttributeObject() { }

    public DurabilityAttributeObject(string key) => Key = key;

    public DurabilityAttributeObject(DurabilityAttributeObject? source) => Copy(source);

    [KeptOnCopy] public List<DurabilityInfluenceMultiplierObject> Multiplier { get => field ??= []; set; }

    public void Copy(DurabilityAttributeObject? source)
    {
        // Multiplier is kept out of the settings copy, so its entries are cloned here. The clones
        // still point to the source's influences until a composition relinks them.
        if (CopySettings(source))
            Multiplier.Refill(source.Multiplier, static entry => new(entry));
    }

    public float GetInfluencesInPercent()
    {
        // An influence at 80 with a multiplier of -0.5 adds -40, leaving 60.
        var percent = 100f;
        foreach (var entry in Multiplier)
            percent += entry.Value;
        return MathTools.FixedPercent(percent);
    }
}
