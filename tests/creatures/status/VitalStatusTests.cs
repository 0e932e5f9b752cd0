/*
 * Checks the figures behind a creature's condition: durability, armour, needs, traits,
 * temperature, ageing and senses. StatusOf puts a status on a body without a brain, so nothing
 * updates it unless a test does, and the results depend only on the calls made there. Settings
 * given to StatusOf are in place before the reset, while values assigned later act on a status
 * that is ready for use. Expected values are percentages unless they are compared with Durability
 * itself.
 */
namespace Murrel.Creatures.Tests;

public sealed class VitalStatusTests
{
    /// <summary>
    /// Armour first loses the damage itself, then a hundredth of what remains is taken off the
    /// blow: 10 leaves 90, and 10 - 0.9 = 9.1. For 0.5 the remaining 99.5 would take off 0.995,
    /// more than the blow, so the loss stops at 0 and health does not rise. Negative damage does
    /// heal, and armour stays at 100.
    /// </summary>
    [Theory]
    [InlineData(100, false, 30, 30, 0)]
    [InlineData(200, false, 30, 15, 0)]
    [InlineData(100, true, 10, 9.1f, 90)]
    [InlineData(100, true, 150, 100, 0)]
    [InlineData(100, true, -10, -10, 100)]
    [InlineData(100, true, 0.5f, 0, 99.5f)]
    public void Damage_counts_by_durability_and_armour_softens_it_without_healing(
        float durability, bool armoured, float damage, float taken, float armour)
    {
        using var game = Play.Stage();
        var status = StatusOf(status =>
            (status.InitialDurabilityMin, status.InitialDurabilityMax, status.UseArmor) = (durability, durability, armoured));
        status.DamageInPercent = 20;

        status.AddDamage(damage);

        // Earlier damage of 20 percent leaves 80. With a durability of 200, a blow of 30 costs 15
        // percent, so 65 percent or 130 points remain.
        var health = MathF.Max(80 - taken, 0);
        Assert.Equal(health, status.DurabilityInPercent, 0.001f);
        Assert.Equal(health * durability / 100, status.Durability, 0.001f);
        Assert.Equal((armour, health == 0), (status.ArmorInPercent, status.IsDead));
    }

    [Fact]
    public void A_creatures_status_however_it_was_made_is_destroyed_by_enough_damage()
    {
        using var game = Play.Stage();
        var owner = Scene.Add("Body").Add<VYNWorldBehaviour>();
        // The four ways of making a status include one with an owner and one copied from null;
        // each must end up with a durability that can run out.
        EntityStatusObject[] made =
            [new StatusObject(), new StatusDataObject(), new StatusDataObject(owner), new StatusDataObject((StatusDataObject?)null)];

        foreach (var status in made)
            status.AddDamage(1000);

        Assert.All(made, status => Assert.True(status.IsDestroyed));
    }

    [Fact]
    public void In_advanced_mode_troubles_lower_the_vitals_and_raise_the_traits_until_death()
    {
        using var game = Play.Stage();
        var status = StatusOf(status => status.UseAdvanced = true);
        (status.HealthHungerMultiplier, status.StaminaHealthMultiplier, status.PowerStaminaMultiplier) = (0.5f, 0.2f, 1);
        (status.Anxiety, status.DefaultAnxiety, status.Nosiness) = (5, 50, 80);
        (status.FitnessRecreationLimit, status.FitnessVitalityLimit, status.FitnessSpeedMultiplier) = (80, 50, 1);

        status.AddDamage(10);
        status.AddHunger(40);

        // Health is 100 - 10 - 0.5 × 40 = 70. Stamina loses the 10 and 0.2 × 30, giving 84; power
        // loses the 10 and the 16 missing from stamina, giving 74. Fitness is their mean: (70 + 84
        // + 74) / 3 = 76.
        Assert.Equal((70, 84, 74, 76), (status.HealthInPercent, status.StaminaInPercent, status.PowerInPercent, status.FitnessInPercent));
        Assert.Equal((66.04f, 0), (status.AnxietyInPercent, status.NosinessInPercent));
        // Fitness of 76 is below the recreation limit of 80 but above the vitality limit of 50,
        // and it sets the speed to 0.76.
        Assert.Equal((true, false, 0.76f), (status.RecreationRequired, status.ReposeRequired, status.SpeedMultiplier));

        status.Kill();
        Assert.Equal((true, 0, 0), (status.IsDead, status.AnxietyInPercent, status.SensesInPercent));
    }

    /// <summary>
    /// Discomfort is 0 at 25 degrees and 100 at 50. With a lowest of -25, 0 degrees lies halfway
    /// and gives 50, and so does 32 Fahrenheit, the same temperature. With a lowest of 25 no span
    /// is left below the best temperature, and 20 gives 100.
    /// </summary>
    [Theory]
    [InlineData(25, -25, 0, TemperatureScaleType.CELSIUS)]
    [InlineData(0, -25, 50, TemperatureScaleType.CELSIUS)]
    [InlineData(50, -25, 100, TemperatureScaleType.CELSIUS)]
    [InlineData(-75, -25, 0, TemperatureScaleType.CELSIUS)]
    [InlineData(20, 25, 100, TemperatureScaleType.CELSIUS)]
    [InlineData(32, -25, 50, TemperatureScaleType.FAHRENHEIT)]
    public void Discomfort_peaks_at_the_limits_of_temperature(float temperature, float lowest, float deviation, TemperatureScaleType scale)
    {
        using var game = Play.Stage();
        Scene.Add("World").Add(new VYNWorldEnvironment { Temperature = temperature, TemperatureScale = scale });

        Assert.Equal(deviation, StatusOf(status => status.MinEnvironmentTemperature = lowest).TemperatureDeviationInPercent);
    }

    [Fact]
    public void A_creature_reacts_at_once_then_at_intervals_and_is_taken_away_a_while_after_dying_of_age()
    {
        using var game = Play.Stage();
        var status = StatusOf(status =>
            (status.UseAging, status.MaxAge, status.RemovingDelayMin, status.RemovingDelayMax) = (true, 10, 2, 2));
        var (body, reactions) = (status.Owner!, 0);
        // The first call uses up the reaction, so a second one at the same moment must be refused.
        Assert.Equal((true, false), (status.IsReactionTime(), status.IsReactionTime()));
        game.Stepped += () =>
        {
            status.UpdateBegin(default);
            reactions += status.IsReactionTime() ? 1 : 0;
            // The request is repeated at each step, and this must not start the delay anew, or the
            // body would never be taken away.
            status.RemoveRequest();
            if (status.IsRemoveTime)
                status.Remove();
        };

        // Death comes at an age of 10 and removal 2 seconds later, at 12: the body must still
        // exist at 11.8 and be gone at 12.2.
        game.Seconds(11.8f);
        Assert.InRange(reactions, 17, 23);
        Assert.True(status.IsDead && body.Exists());
        game.Seconds(0.4f);
        Assert.False(body.Exists());
    }

    [Theory]
    [InlineData(TrophicLevelType.HERBIVORE, 0, 24)]
    [InlineData(TrophicLevelType.CARNIVORE, 50, 94)]
    [InlineData(TrophicLevelType.UNDEFINED, 25, 25)]
    public void Each_new_life_draws_a_personality_that_suits_its_diet(TrophicLevelType level, float mildest, float fiercest)
    {
        using var game = Play.Stage();
        var status = StatusOf(status => (status.UseDynamicInitialisation, status.TrophicLevel) = (true, level));
        List<float> drawn = [];

        // Both ends of the range are compared exactly, so there must be enough lives for the
        // lowest and the highest value to turn up.
        for (var life = 0; life < 500; life++)
        {
            status.Reset();
            drawn.Add(status.DefaultAggressivity);
        }

        Assert.Equal((mildest, fiercest), (drawn.Min(), drawn.Max()));
        Assert.Equal(status.PowerAgeMultiplier, new StatusObject(status).PowerAgeMultiplier);
        Assert.Equal(level == TrophicLevelType.UNDEFINED, status.PowerAgeMultiplier < 0.5f);
    }

    [Fact]
    public void A_wall_hides_a_thing_from_the_eyes_but_not_from_ears_and_nose()
    {
        using var game = Play.Stage();
        var status = StatusOf(status => status.Sensoria = new() { Enabled = true, VisualRange = 20, VisualSensorOffset = default });
        var noise = new AudioSource { Clip = Recording.Tone(440, 1), MaxDistance = 40, PlayOnStart = true };
        var thing = Scene.Add("Thing", new(0, 0, 10)).With(new SphereCollider(), noise, new VYNCreatureOdourAttribute());
        var known = Vector3.Zero;
        // The sound starts with the scene, so a frame has to pass before it can be heard.
        game.Frames();

        // At 10 units, half the visual range of 20, visibility is 0.5 × 0.5, or 25 percent.
        Assert.Equal(25, status.ObjectVisibility(thing), 0.01f);
        Assert.True(status.ObjectInFieldOfView(thing, out _, ref known));
        Assert.Equal(thing.Position, known);

        // The thing moves to the opposite side at the same distance, with the wall halfway between
        // it and the body.
        thing.Position = -known;
        Scene.Add("Wall", new(0, 0, -5)).Add<BoxCollider>();
        Assert.False(status.ObjectInFieldOfView(thing, out _, ref known) || status.ObjectIsVisible(thing, out _, ref known));
        // A failed look must leave the last known position alone, so it still holds the place
        // before the move.
        Assert.Equal(-thing.Position, known);
        // Hearing falls off evenly with distance, 1 - 10 / 40 giving 75 percent, and the wall
        // takes nothing away.
        Assert.Equal((75, 1), (status.ObjectAudibility(thing), status.ObjectSmellability(thing, null)));
    }

    /// <summary>A status on a bare body, with no brain to run it.</summary>
    private static StatusObject StatusOf(Action<StatusObject> configure)
    {
        var status = new StatusObject(Scene.Add("Body").Add<VYNWorldBehaviour>());
        configure(status);
        // Reset comes after configure, because the starting values are drawn from the settings
        // made there.
        status.Reset();
        return status;
    }
}
