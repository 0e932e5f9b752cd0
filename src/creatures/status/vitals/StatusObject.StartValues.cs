/*
 * Sets the troubles, default traits and weights from which later reads work out vital values and
 * traits. Reset calls CalculateRandomStatusValues when UseDynamicInitialisation is on, after
 * clearing the troubles; ResetDefaultValues calls it with UNDEFINED. It restores the senses, then
 * either makes the creature plain or draws troubles and personality. The static ranges bound each
 * weight, which Burden multiplies by the matching trouble.
 */
namespace VYN.Creatures.Objects;

// The state and personality that a creature starts with.
public partial class StatusObject
{
    /// <summary>
    /// Negative weights calm the creature as it weakens or ages. With a health weight of -0.2, 40
    /// points of missing health and a default of 50, Trait adds -0.2 * 40 * 100 / 50 = -16 points.
    /// </summary>
    private static readonly (StatusWeights Min, StatusWeights Max) AggressivityRange = (
        new(Health: -0.25f, Stamina: -0.45f, Power: -0.95f, Damage: 0.55f, Stress: 0.5f, Debility: 0.25f, Hunger: 0.05f, Thirst: 0.05f,
            Temperatur: 0.2f, Age: -0.45f),
        new(Health: -0.05f, Stamina: -0.15f, Power: -0.15f, Damage: 0.75f, Stress: 0.75f, Debility: 0.45f, Hunger: 0.25f, Thirst: 0.25f,
            Temperatur: 0.35f, Age: -0.15f));

    /// <summary>
    /// Trait divides by the default, so a low one reacts strongly: 20 points of damage at weight
    /// 0.3 add 60 points to a default of 10, but 12 to one of 50.
    /// </summary>
    private static readonly (StatusWeights Min, StatusWeights Max) TraitRange = (StatusWeights.All(0.25f), StatusWeights.All(0.45f));

    /// <summary>
    /// Health, Stamina and Power stay 0, so Burden works out the health without reading another
    /// vital value.
    /// </summary>
    private static readonly (StatusWeights Min, StatusWeights Max) HealthRange = (
        new(Damage: 0.5f, Stress: 0.35f, Debility: 0.15f, Hunger: 0.55f, Thirst: 0.65f, Temperatur: 0.25f, Age: 0.5f),
        new(Damage: 0.9f, Stress: 0.55f, Debility: 0.25f, Hunger: 0.75f, Thirst: 0.8f, Temperatur: 0.35f, Age: 0.75f));

    private static readonly (StatusWeights Min, StatusWeights Max) PowerRange = (
        StatusWeights.All(0.15f) with { Age = 0.5f },
        StatusWeights.All(0.25f) with { Age = 0.75f });

    /// <summary>
    /// Static fields initialise in textual order, so PowerRange must stay above this one, or its
    /// bounds would still be all zeros here.
    /// </summary>
    private static readonly (StatusWeights Min, StatusWeights Max) StaminaRange = (
        PowerRange.Min with { Damage = 0.25f },
        PowerRange.Max with { Damage = 0.35f });

    /// <summary>Draws troubles, traits and multipliers that suit the level; UNDEFINED gives a plain, unharmed creature.</summary>
    public void CalculateRandomStatusValues(TrophicLevelType level)
    {
        RestoreSenses();
        if (level == TrophicLevelType.UNDEFINED)
        {
            MakePlain();
            return;
        }

        DrawTroubles();
        if (level == TrophicLevelType.HERBIVORE)
            DrawPersonality(aggressivity: 0..25, anxiety: 35..75, experience: 25..75, nosiness: 25..75);
        else if (level == TrophicLevelType.OMNIVORES)
            DrawPersonality(aggressivity: 25..65, anxiety: 5..15, experience: 25..45, nosiness: 75..95);
        else if (level == TrophicLevelType.CARNIVORE)
            DrawPersonality(aggressivity: 50..95, anxiety: 5..15, experience: 25..45, nosiness: 75..100);
    }

    /// <summary>A plain creature that lives for an hour.</summary>
    public void ResetDefaultValues()
    {
        (m_Age, MaxAge) = (0, TimeSpan.SecondsPerHour);
        (MinEnvironmentTemperature, ComfortEnvironmentTemperature, MaxEnvironmentTemperature) = (-25, 25, 50);
        (ArmorInPercent, UseArmor) = (Full, false);
        (ReactionTime, ReactionTimeFitnessMultiplier) = (0.5f, 0);
        // Lasts until the next Reset, which draws a new delay.
        RemovingDelay = 20;
        CalculateRandomStatusValues(TrophicLevelType.UNDEFINED);
    }

    private void RestoreSenses()
    {
        var senses = Sensoria;
        (senses.DefaultSenseVisual, senses.SenseVisualAgeMultiplier, senses.SenseVisualFitnessMultiplier) = (100, 0, 0);
        (senses.DefaultSenseAuditory, senses.SenseAuditoryAgeMultiplier, senses.SenseAuditoryFitnessMultiplier) = (100, 0, 0);
        (senses.DefaultSenseOlfactory, senses.SenseOlfactoryAgeMultiplier, senses.SenseOlfactoryFitnessMultiplier) = (100, 0, 0);
        (senses.DefaultSenseGustatory, senses.SenseGustatoryAgeMultiplier, senses.SenseGustatoryFitnessMultiplier) = (100, 0, 0);
        (senses.DefaultSenseTactile, senses.SenseTouchAgeMultiplier, senses.SenseTouchFitnessMultiplier) = (100, 0, 0);
    }

    private void MakePlain()
    {
        SetTroubles(0);
        Aggressivity = DefaultAggressivity = 25;
        // Trait gives 0 for a default of 0, so these read as 0 even after AddAnxiety and its like.
        Anxiety = DefaultAnxiety = Experience = DefaultExperience = Nosiness = DefaultNosiness = 0;
        AggressivityWeights = AnxietyWeights = ExperienceWeights = NosinessWeights = StaminaWeights = PowerWeights = default;
        // Health becomes 100 minus the damage, while the zero weights above leave stamina and
        // power at 100.
        HealthWeights = new(Damage: 1);
    }

    /// <summary>
    /// MaxAge must be set beforehand, as it bounds the drawn age.
    /// </summary>
    private void DrawTroubles()
    {
        var rng = Rng.Rules;
        if (UseAging)
            m_Age = rng.Range(0, MaxAge);
        DamageInPercent = rng.Range(0, 25);
        StressInPercent = rng.Range(0, 10);
        DebilityInPercent = rng.Range(0.05f, 10);
        HungerInPercent = rng.Range(0.25f, 50);
        ThirstInPercent = rng.Range(0.25f, 50);
    }

    /// <summary>
    /// One draw serves as both default and current value, so each trait starts at its usual level,
    /// and a later Reset returns to it.
    /// </summary>
    private void DrawPersonality(Range aggressivity, Range anxiety, Range experience, Range nosiness)
    {
        (Aggressivity, AggressivityWeights) = (DefaultAggressivity = Draw(aggressivity), Draw(AggressivityRange));
        (Anxiety, AnxietyWeights) = (DefaultAnxiety = Draw(anxiety), Draw(TraitRange));
        (Experience, ExperienceWeights) = (DefaultExperience = Draw(experience), Draw(TraitRange));
        (Nosiness, NosinessWeights) = (DefaultNosiness = Draw(nosiness), Draw(TraitRange));
        (HealthWeights, StaminaWeights, PowerWeights) = (Draw(HealthRange), Draw(StaminaRange), Draw(PowerRange));
    }

    /// <summary>
    /// Only the plain numbers count: a bound written with ^ would lose its from-end meaning.
    /// </summary>
    private static float Draw(Range range) => Rng.Rules.Range(range.Start.Value, range.End.Value);

    private static StatusWeights Draw(in (StatusWeights Min, StatusWeights Max) range) => StatusWeights.Between(range.Min, range.Max);
}
