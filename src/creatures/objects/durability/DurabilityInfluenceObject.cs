/*
 * Keeps a percentage under a key, starting at 100 and changed by relative steps.
 */
namespace VYN.World.Objects;

/// <summary>A named percentage that durability attributes depend on.</summary>
public class DurabilityInfluenceObject : VYNDataObject
{
    public string Key = "";
    public float ValueInPercent = 100;
    /// <summary>
    /// A copy keeps its own value here.
    /// </summary>
    [KeptOnCopy] public float DefaultMultiplier = 1;

    public DurabilityInfluenceObject() { }

    public DurabilityInfluenceObject(string key) => Key = key;

    public DurabilityInfluenceObject(DurabilityInfluenceObject? source) => Copy(source);

    public void Copy(DurabilityInfluenceObject? source) => CopySettings(source);

    /// <summary>
    /// Adds to the current value instead of replacing it: 70 with -20 becomes 50.
    /// </summary>
    public void ApplyValue(float value) => ValueInPercent = MathTools.FixedPercent(ValueInPercent + value);
}
