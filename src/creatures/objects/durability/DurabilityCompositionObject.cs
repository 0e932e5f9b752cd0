/*
 * Owns a set of attributes and the influences that they refer to, and scales a durability value by
 * the mean of the attributes. Influences are changed by key through ApplyInfluenceValue, and since
 * the attributes' multipliers hold references to them, the next read of InfluencesInPercent shows
 * the change. Nothing is cached.
 */
namespace VYN.World.Objects;

/// <summary>Durability as the mean of several attributes.</summary>
public class DurabilityCompositionObject : VYNDataObject
{
    public DurabilityCompositionObject() { }

    public DurabilityCompositionObject(DurabilityCompositionObject? source) : base(source) => Copy(source);

    public List<DurabilityAttributeObject> Attributes { get => field ??= []; set; }
    public List<DurabilityInfluenceObject> Influences { get => field ??= []; set; }

    public float InfluencesInPercent
    {
        get
        {
            var sum = 0f;
            foreach (var attribute in Attributes)
                sum += attribute.GetInfluencesInPercent();
            // Without attributes the durability stays whole, and the division by zero is avoided.
            // Attributes at 60 and 100 give 80.
            return Attributes.Count == 0 ? 100 : MathTools.FixedPercent(sum / Attributes.Count);
        }
    }

    /// <summary>The copied attributes depend on the copied influences, so the two compositions go their own ways.</summary>
    public void Copy(DurabilityCompositionObject? source)
    {
        if (source is null)
            return;
        Attributes.Refill(source.Attributes, static attribute => new(attribute));
        Influences.Refill(source.Influences, static influence => new(influence));
        // Runs after both lists are refilled, because it swaps each reference for the copy at the
        // same index. An influence that is not in the source's list stays shared.
        foreach (var entry in Attributes.SelectMany(attribute => attribute.Multiplier))
        {
            if (source.Influences.IndexOf(entry.Influence!) is >= 0 and var index)
                entry.Influence = Influences[index];
        }
    }

    public override void Reset()
    {
        Attributes.Clear();
        Influences.Clear();
    }

    /// <summary>
    /// A default of 200 at 80 percent gives 160.
    /// </summary>
    public virtual float UpdateDurability(float defaultDurability) => defaultDurability / 100 * InfluencesInPercent;

    public DurabilityAttributeObject? GetAttributeByKey(string key) => Attributes.Find(attribute => attribute.Key == key);

    public DurabilityInfluenceObject? GetInfluenceByKey(string key) => Influences.Find(influence => influence.Key == key);

    public void AddAttributeByKey(string key)
    {
        if (GetAttributeByKey(key) is null)
            Attributes.Add(new(key));
    }

    public void AddInfluenceByKey(string key) => ForceInfluenceByKey(key);

    /// <summary>The influence of that key, added when there is none.</summary>
    public DurabilityInfluenceObject ForceInfluenceByKey(string key)
    {
        // Returning the known influence keeps its value and the references that multipliers hold
        // to it.
        if (GetInfluenceByKey(key) is { } known)
            return known;
        Influences.Add(new(key));
        return Influences[^1];
    }

    /// <summary>
    /// An unknown key is ignored, so influences have to be added before values are applied.
    /// </summary>
    public void ApplyInfluenceValue(string key, float value) => GetInfluenceByKey(key)?.ApplyValue(value);
}
