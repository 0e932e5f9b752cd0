namespace VYN.Creatures.Objects;

// The stored troubles, and the vital values and traits that follow from them. Those without "InPercent" are in units of durability.
public partial class StatusObject
{
    // It may sink below 0, which a repair then has to make up for.
    private float m_ArmorInPercent;

    public float DamageInPercent { get; set => field = FixedPercent(value); }

    public float StressInPercent { get; set => field = FixedPercent(value); }

    public float DebilityInPercent { get; set => field = FixedPercent(value); }

    public float HungerInPercent { get; set => field = FixedPercent(value); }

    public float ThirstInPercent { get; set => field = FixedPercent(value); }

    public float ArmorInPercent { get => FixedPercent(m_ArmorInPercent); set => m_ArmorInPercent = value; }

    public float Damage { get => ToAmount(DamageInPercent); set => DamageInPercent = ToPercent(value); }

    public float Stress { get => ToAmount(StressInPercent); set => StressInPercent = ToPercent(value); }

    public float Debility { get => ToAmount(DebilityInPercent); set => DebilityInPercent = ToPercent(value); }

    public float Hunger { get => ToAmount(HungerInPercent); set => HungerInPercent = ToPercent(value); }

    public float Thirst { get => ToAmount(ThirstInPercent); set => ThirstInPercent = ToPercent(value); }

    public float HealthInPercent => !UseAdvanced ? FixedPercent(Full - DamageInPercent) : IsWornOut ? 0 : Vital(HealthWeights);

    public float StaminaInPercent => UseAdvanced ? Vital(StaminaWeights) : Full;

    public float PowerInPercent => UseAdvanced ? Vital(PowerWeights) : Full;

    public float FitnessInPercent => DurabilityInPercent;

    /// <summary>The fitness. Reading it is what brings <c>Durability</c> up to date.</summary>
    public override float DurabilityInPercent
    {
        get
        {
            UpdateDurabilityByPercent(UseAdvanced ? (HealthInPercent + PowerInPercent + StaminaInPercent) / 3 : HealthInPercent);
            return base.DurabilityInPercent;
        }
    }

    public float AggressivityInPercent => Trait(Aggressivity, DefaultAggressivity, AggressivityWeights);

    public float AnxietyInPercent => Trait(Anxiety, DefaultAnxiety, AnxietyWeights);

    public float ExperienceInPercent => Trait(Experience, DefaultExperience, ExperienceWeights);

    public float NosinessInPercent => Trait(Nosiness, DefaultNosiness, NosinessWeights);

    /// <summary>The share of its speed that the creature's fitness leaves it, 0..1.</summary>
    public float SpeedMultiplier => Maths.Clamp01(1 - (Full - DurabilityInPercent) * FitnessSpeedMultiplier / Full);

    /// <summary>How much of its life an aging creature has used up, in percent.</summary>
    private float Wear => UseAging ? Full - LifespanInPercent : 0;

    public void AddDamageInPercent(float percent) => DamageInPercent += HandleArmor(percent);

    public void AddStressInPercent(float percent) => StressInPercent += percent;

    public void AddDebilityInPercent(float percent) => DebilityInPercent += percent;

    public void AddHungerInPercent(float percent) => HungerInPercent += percent;

    public void AddThirstInPercent(float percent) => ThirstInPercent += percent;

    public override void AddDamage(float damage) => AddDamageInPercent(ToPercent(damage));

    public void AddStress(float stress) => AddStressInPercent(ToPercent(stress));

    public void AddDebility(float debility) => AddDebilityInPercent(ToPercent(debility));

    public void AddHunger(float hunger) => AddHungerInPercent(ToPercent(hunger));

    public void AddThirst(float thirst) => AddThirstInPercent(ToPercent(thirst));

    public void AddAggressivity(float percent) => Aggressivity = FixedPercent(Aggressivity + percent);

    public void AddAnxiety(float percent) => Anxiety = FixedPercent(Anxiety + percent);

    public void AddExperience(float percent) => Experience = FixedPercent(Experience + percent);

    public void AddNosiness(float percent) => Nosiness = FixedPercent(Nosiness + percent);

    public void AddArmorInPercent(float percent)
    {
        if (UseArmor)
            m_ArmorInPercent = FixedPercent(m_ArmorInPercent + percent);
    }

    public void ResetArmor() => m_ArmorInPercent = UseArmor ? Full : 0;

    /// <summary>Wears the armour down by a hit, and gives what gets through: up to one point less, but never a cure.</summary>
    public float HandleArmor(float damage)
    {
        if (damage < 0 || !UseArmor)
            return damage;
        m_ArmorInPercent -= damage;
        return ArmorInPercent > 0 ? MathF.Max(damage - m_ArmorInPercent / Full, 0) : damage;
    }

    private void SetTroubles(float percent) =>
        DamageInPercent = StressInPercent = DebilityInPercent = HungerInPercent = ThirstInPercent = percent;

    private float ToPercent(float amount) => amount * InitialDurabilityMultiplier;

    private float ToAmount(float percent) => percent / InitialDurabilityMultiplier;

    private float Vital(in StatusWeights weights) => FixedPercent(Full - Burden(weights));

    /// <summary>Suffering lowers a vital value, but raises a trait.</summary>
    private float Trait(float stored, float usual, in StatusWeights weights) =>
        IsDestroyed || usual <= 0 ? 0 : FixedPercent(FixedPercent(stored) + (UseAdvanced ? Burden(weights) * Full / usual : 0));

    /// <summary>
    /// The weighted sum of all troubles. No vital value weighs on itself, so skipping those of weight 0 ends the recursion.
    /// </summary>
    private float Burden(in StatusWeights weights) =>
        weights.Damage * DamageInPercent
        + weights.Stress * StressInPercent
        + weights.Debility * DebilityInPercent
        + weights.Hunger * HungerInPercent
        + weights.Thirst * ThirstInPercent
        + weights.Age * Wear
        + (UseEnvironmentTemperature ? weights.Temperatur * TemperatureDeviationInPercent : 0)
        + (weights.Health == 0 ? 0 : weights.Health * (Full - HealthInPercent))
        + (weights.Stamina == 0 ? 0 : weights.Stamina * (Full - StaminaInPercent))
        + (weights.Power == 0 ? 0 : weights.Power * (Full - PowerInPercent));
}
