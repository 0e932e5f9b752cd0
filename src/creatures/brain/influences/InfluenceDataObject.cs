/*
 * Carries amounts without applying them: the five status amounts each have a switch that marks
 * them as a percentage, while the four personality amounts have none.
 */
namespace VYN.Creatures.Objects;

/// <summary>A bundle of changes to a creature's status and personality.</summary>
public class InfluenceDataObject : VYNDataObject
{
    public float Damage, Stress, Debility, Hunger, Thirst;
    public bool UseDamageInPercent, UseStressInPercent, UseDebilityInPercent, UseHungerInPercent, UseThirstInPercent;
    public float Aggressivity, Anxiety, Experience, Nosiness;

    public InfluenceDataObject() { }

    public InfluenceDataObject(InfluenceDataObject? source) => Copy(source);

    public void Copy(InfluenceDataObject? source) => CopySettings(source);
}
