namespace VYN.Creatures.Objects;

/// <summary>
/// How much each of a creature's troubles weighs on one vital value or trait. The first three weigh what is missing of them.
/// </summary>
internal readonly record struct StatusWeights(
    float Health = 0, float Stamina = 0, float Power = 0, float Damage = 0, float Stress = 0, float Debility = 0, float Hunger = 0,
    float Thirst = 0, float Temperatur = 0, float Age = 0)
{
    public static StatusWeights All(float weight) => new(weight, weight, weight, weight, weight, weight, weight, weight, weight, weight);

    /// <summary>Each weight drawn between its two bounds.</summary>
    public static StatusWeights Between(in StatusWeights min, in StatusWeights max)
    {
        var rng = Rng.Rules;
        return new(
            rng.Range(min.Health, max.Health), rng.Range(min.Stamina, max.Stamina), rng.Range(min.Power, max.Power),
            rng.Range(min.Damage, max.Damage), rng.Range(min.Stress, max.Stress), rng.Range(min.Debility, max.Debility),
            rng.Range(min.Hunger, max.Hunger), rng.Range(min.Thirst, max.Thirst), rng.Range(min.Temperatur, max.Temperatur),
            rng.Range(min.Age, max.Age));
    }
}
