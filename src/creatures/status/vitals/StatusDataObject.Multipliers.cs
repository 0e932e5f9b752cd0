/*
 * Stores the weights as separate public fields and gathers them, per trait or vital value, into a
 * StatusWeights that is built anew on each read and taken apart on each write. Such a set has ten
 * places in a fixed order: health, stamina, power, damage, stress, debility, hunger, thirst,
 * temperature, age. Places are matched by position and the fields are all floats, so two swapped
 * names would still compile and silently weigh the wrong trouble. A change of order has to be made
 * in each getter and setter alike.
 */
namespace VYN.Creatures.Objects;

// How much each trouble weighs on each trait and vital value: one by one to be set, and gathered for the weighted sum.
public partial class StatusDataObject
{
    /// <summary>
    /// A field without a value starts at 0 and adds nothing to a weighted sum, as with hunger,
    /// thirst, temperature and age here. At first, one unit of the health term weighs as much as 4
    /// of debility (0.25) or 100 of stamina (0.01).
    /// </summary>
    public float AggressivityHealthMultiplier = 1, AggressivityStaminaMultiplier = 0.01f, AggressivityPowerMultiplier = 0.01f,
        AggressivityDamageMultiplier = 0.01f, AggressivityStressMultiplier = 0.01f, AggressivityDebilityMultiplier = 0.25f,
        AggressivityHungerMultiplier, AggressivityThirstMultiplier, AggressivityTemperaturMultiplier, AggressivityAgeMultiplier;

    /// <summary>
    /// Starts with the same weights as aggressivity, but is tuned apart from it.
    /// </summary>
    public float AnxietyHealthMultiplier = 1, AnxietyStaminaMultiplier = 0.01f, AnxietyPowerMultiplier = 0.01f,
        AnxietyDamageMultiplier = 0.01f, AnxietyStressMultiplier = 0.01f, AnxietyDebilityMultiplier = 0.25f, AnxietyHungerMultiplier,
        AnxietyThirstMultiplier, AnxietyTemperaturMultiplier, AnxietyAgeMultiplier;

    /// <summary>
    /// Only power weighs at first: at 0.01, a term of 50 counts as 0.5.
    /// </summary>
    public float ExperienceHealthMultiplier, ExperienceStaminaMultiplier, ExperiencePowerMultiplier = 0.01f, ExperienceDamageMultiplier,
        ExperienceStressMultiplier, ExperienceDebilityMultiplier, ExperienceHungerMultiplier, ExperienceThirstMultiplier,
        ExperienceTemperaturMultiplier, ExperienceAgeMultiplier;

    /// <summary>
    /// Like experience, it depends on power alone until other weights are set.
    /// </summary>
    public float NosinessHealthMultiplier, NosinessStaminaMultiplier, NosinessPowerMultiplier = 0.01f, NosinessDamageMultiplier,
        NosinessStressMultiplier, NosinessDebilityMultiplier, NosinessHungerMultiplier, NosinessThirstMultiplier,
        NosinessTemperaturMultiplier, NosinessAgeMultiplier;

    /// <summary>
    /// There are no weights for health, stamina or power here, and at first damage alone counts, in
    /// full. HealthRecreationMultiplier is not part of HealthWeights, so assigning that set leaves
    /// it as it was.
    /// </summary>
    public float HealthDamageMultiplier = 1, HealthStressMultiplier, HealthDebilityMultiplier, HealthHungerMultiplier,
        HealthThirstMultiplier, HealthTemperaturMultiplier, HealthAgeMultiplier, HealthRecreationMultiplier;

    /// <summary>
    /// Takes health as a term, but neither stamina itself nor power. At first, a health term of 20
    /// counts as 0.2 beside a damage term of 20 that counts as 20.
    /// </summary>
    public float StaminaHealthMultiplier = 0.01f, StaminaDamageMultiplier = 1, StaminaStressMultiplier, StaminaDebilityMultiplier,
        StaminaHungerMultiplier, StaminaThirstMultiplier, StaminaTemperaturMultiplier, StaminaAgeMultiplier;

    /// <summary>
    /// Has weights for both health and stamina, yet only damage counts at first.
    /// </summary>
    public float PowerHealthMultiplier, PowerStaminaMultiplier, PowerDamageMultiplier = 1, PowerStressMultiplier,
        PowerDebilityMultiplier, PowerHungerMultiplier, PowerThirstMultiplier, PowerTemperaturMultiplier, PowerAgeMultiplier;

    /// <summary>
    /// Open only to derived classes in this assembly; other code has to go through the single
    /// fields.
    /// </summary>
    private protected StatusWeights AggressivityWeights
    {
        get => new(
            AggressivityHealthMultiplier, AggressivityStaminaMultiplier, AggressivityPowerMultiplier, AggressivityDamageMultiplier,
            AggressivityStressMultiplier, AggressivityDebilityMultiplier, AggressivityHungerMultiplier, AggressivityThirstMultiplier,
            AggressivityTemperaturMultiplier, AggressivityAgeMultiplier);
        // Fills all ten fields, so a set that is assigned reads back unchanged.
        set => (
            AggressivityHealthMultiplier, AggressivityStaminaMultiplier, AggressivityPowerMultiplier, AggressivityDamageMultiplier,
            AggressivityStressMultiplier, AggressivityDebilityMultiplier, AggressivityHungerMultiplier, AggressivityThirstMultiplier,
            AggressivityTemperaturMultiplier, AggressivityAgeMultiplier) = value;
    }

    private protected StatusWeights AnxietyWeights
    {
        get => new(
            AnxietyHealthMultiplier, AnxietyStaminaMultiplier, AnxietyPowerMultiplier, AnxietyDamageMultiplier, AnxietyStressMultiplier,
            AnxietyDebilityMultiplier, AnxietyHungerMultiplier, AnxietyThirstMultiplier, AnxietyTemperaturMultiplier,
            AnxietyAgeMultiplier);
        set => (
            AnxietyHealthMultiplier, AnxietyStaminaMultiplier, AnxietyPowerMultiplier, AnxietyDamageMultiplier, AnxietyStressMultiplier,
            AnxietyDebilityMultiplier, AnxietyHungerMultiplier, AnxietyThirstMultiplier, AnxietyTemperaturMultiplier,
            AnxietyAgeMultiplier) = value;
    }

    private protected StatusWeights ExperienceWeights
    {
        get => new(
            ExperienceHealthMultiplier, ExperienceStaminaMultiplier, ExperiencePowerMultiplier, ExperienceDamageMultiplier,
            ExperienceStressMultiplier, ExperienceDebilityMultiplier, ExperienceHungerMultiplier, ExperienceThirstMultiplier,
            ExperienceTemperaturMultiplier, ExperienceAgeMultiplier);
        set => (
            ExperienceHealthMultiplier, ExperienceStaminaMultiplier, ExperiencePowerMultiplier, ExperienceDamageMultiplier,
            ExperienceStressMultiplier, ExperienceDebilityMultiplier, ExperienceHungerMultiplier, ExperienceThirstMultiplier,
            ExperienceTemperaturMultiplier, ExperienceAgeMultiplier) = value;
    }

    private protected StatusWeights NosinessWeights
    {
        get => new(
            NosinessHealthMultiplier, NosinessStaminaMultiplier, NosinessPowerMultiplier, NosinessDamageMultiplier,
            NosinessStressMultiplier, NosinessDebilityMultiplier, NosinessHungerMultiplier, NosinessThirstMultiplier,
            NosinessTemperaturMultiplier, NosinessAgeMultiplier);
        set => (
            NosinessHealthMultiplier, NosinessStaminaMultiplier, NosinessPowerMultiplier, NosinessDamageMultiplier,
            NosinessStressMultiplier, NosinessDebilityMultiplier, NosinessHungerMultiplier, NosinessThirstMultiplier,
            NosinessTemperaturMultiplier, NosinessAgeMultiplier) = value;
    }

    /// <summary>
    /// The vital values build on one another in one direction: health takes none of them, stamina
    /// takes health, and power takes health and stamina. This keeps a value from depending on
    /// itself, directly or in a circle.
    /// </summary>
    private protected StatusWeights HealthWeights
    {
        get => new(
            0, 0, 0, HealthDamageMultiplier, HealthStressMultiplier, HealthDebilityMultiplier, HealthHungerMultiplier,
            HealthThirstMultiplier, HealthTemperaturMultiplier, HealthAgeMultiplier);
        // The discards hold the places of health, stamina and power. A set assigned with 5 for
        // stamina therefore reads back with 0 there.
        set => (
            _, _, _, HealthDamageMultiplier, HealthStressMultiplier, HealthDebilityMultiplier, HealthHungerMultiplier,
            HealthThirstMultiplier, HealthTemperaturMultiplier, HealthAgeMultiplier) = value;
    }

    private protected StatusWeights StaminaWeights
    {
        // The zeros stand where stamina and power would be, so that the damage weight still lands
        // in fourth place.
        get => new(
            StaminaHealthMultiplier, 0, 0, StaminaDamageMultiplier, StaminaStressMultiplier, StaminaDebilityMultiplier,
            StaminaHungerMultiplier, StaminaThirstMultiplier, StaminaTemperaturMultiplier, StaminaAgeMultiplier);
        set => (
            StaminaHealthMultiplier, _, _, StaminaDamageMultiplier, StaminaStressMultiplier, StaminaDebilityMultiplier,
            StaminaHungerMultiplier, StaminaThirstMultiplier, StaminaTemperaturMultiplier, StaminaAgeMultiplier) = value;
    }

    private protected StatusWeights PowerWeights
    {
        get => new(
            PowerHealthMultiplier, PowerStaminaMultiplier, 0, PowerDamageMultiplier, PowerStressMultiplier, PowerDebilityMultiplier,
            PowerHungerMultiplier, PowerThirstMultiplier, PowerTemperaturMultiplier, PowerAgeMultiplier);
        // Only power's own weight is dropped; the other nine are kept.
        set => (
            PowerHealthMultiplier, PowerStaminaMultiplier, _, PowerDamageMultiplier, PowerStressMultiplier, PowerDebilityMultiplier,
            PowerHungerMultiplier, PowerThirstMultiplier, PowerTemperaturMultiplier, PowerAgeMultiplier) = value;
    }
}
