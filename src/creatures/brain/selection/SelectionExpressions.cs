/*
 * Ties each selection expression to the code that reads its value, so that a condition can be
 * tested without a switch over all of them. The table is built once, when the class is first used,
 * from four groups of rows, and is then sorted by enum value so that Of can index it directly. The
 * readers run only later, each time a value is asked for, with the choosing creature and the
 * candidate. Small helpers turn one lambda into the rows for several subjects, which keeps the
 * same question alike for the creature, the candidate, the active target and the last one.
 */
using static VYN.Creatures.Objects.SelectionExpressionDataType;
using static VYN.Creatures.Objects.SelectionExpressionType;

namespace VYN.Creatures.Objects;

/// <summary>The table of selection expressions: for each its name, its data type, and how it is read.</summary>
internal static class SelectionExpressions
{
    /// <summary>
    /// Must equal the number of slot members in each series of the enum. With 11, OwnSlot0Amount +
    /// 10 would be 39, which is already OwnSlot0MaxAmount; the doubled rows would then push all
    /// later rows out of place.
    /// </summary>
    private const int SlotCount = 10;

    /// <summary>
    /// Stands in for values outside the table. Its type is merely the default, OwnGameObject, so
    /// recognise it by its UNDEFINED data type and its missing reader.
    /// </summary>
    private static readonly Row Unknown = new(default, UNDEFINED);

    /// <summary>Reads a value for the choosing creature and the candidate that it is testing.</summary>
    public delegate SelectionValue Reader(CreatureObject creature, TargetObject candidate);

    /// <summary>In order of value.</summary>
    public static Row[] Table { get; } =
        [.. CreatureRows().Concat(TargetRows()).Concat(SlotRows()).Concat(WorldRows()).OrderBy(row => row.Type)];

    /// <summary>
    /// Works because the sorted table holds exactly one row for each enum value from 0 to 236, so
    /// that position and value agree. A missing or doubled row would make every later expression
    /// read its neighbour's value. The cast to uint turns a negative value into a huge one, so a
    /// single comparison catches both ends of the range.
    /// </summary>
    public static Row Of(SelectionExpressionType type) => (uint)type < Table.Length ? Table[(int)type] : Unknown;

    // What is asked of a creature: the choosing one, or the candidate where that is a creature.
    private static Row[] CreatureRows() =>
    [
        Own(OBJECT, OwnGameObject, c => c.Owner),
        Own(DYNAMICNUMBER, OwnAge, c => c.Status.Age),
        Own(ENUM, OwnOdour, c => (int)c.Status.Odour.Type),
        Own(DYNAMICNUMBER, OwnOdourIntensity, c => c.Status.Odour.Intensity),
        Own(DYNAMICNUMBER, OwnOdourRange, c => c.Status.Odour.Range),
        Own(BOOLEAN, OwnerIsInjured, c => c.Status.ReposeRequired),
        Other(BOOLEAN, CreatureIsInjured, c => !c.Status.IsDead && c.Status.ReposeRequired),
        Other(BOOLEAN, CreatureIsInjuredOrDead, c => c.Status.IsDead || c.Status.ReposeRequired),
        Other(OBJECT, CreatureActiveTargetGameObject, c => c.ActiveTarget?.TargetGameObject),
        Other(NUMBER, CreatureActiveTargetTime, c => c.ActiveTargetActiveTime),
        Other(NUMBER, CreatureActiveTargetTimeTotal, c => c.ActiveTargetActiveTimeTotal),
        .. Either(STRING, OwnBehaviour, CreatureBehaviour, c => c.Behaviour.ActiveBehaviourModeKey),
        .. Either(STRING, OwnReceivedCommand, CreatureCommand, c => c.Entity?.Message.LastReceivedCommand),
        .. Either(ENUM, OwnGenderType, SelectionExpressionType.CreatureGenderType, c => (int)c.Status.GenderType),
        .. Either(ENUM, OwnTrophicLevel, CreatureTrophicLevel, c => (int)c.Status.TrophicLevel),
        .. Either(BOOLEAN, OwnerIsDead, CreatureIsDead, c => c.Status.IsDead),
        .. Either(BOOLEAN, OwnerIsSheltered, CreatureIsSheltered, c => c.Status.IsSheltered),
        .. Either(BOOLEAN, OwnerIsIndoor, CreatureIsIndoor, c => c.Status.IsIndoor),
        .. Either(BOOLEAN, OwnerIsGrounded, CreatureIsGrounded, c => c.Move.IsGrounded),
        .. Either(DYNAMICNUMBER, OwnerAltitude, CreatureAltitude, c => c.Move.Altitude),
        .. Either(DYNAMICNUMBER, OwnEnvTemperatureDeviation, CreatureEnvTemperatureDeviation, c => c.Status.TemperatureDeviationInPercent),
        .. Either(DYNAMICNUMBER, OwnFitness, CreatureFitness, c => c.Status.DurabilityInPercent),
        .. Either(DYNAMICNUMBER, OwnHealth, CreatureHealth, c => c.Status.HealthInPercent),
        .. Either(DYNAMICNUMBER, OwnStamina, CreatureStamina, c => c.Status.StaminaInPercent),
        .. Either(DYNAMICNUMBER, OwnPower, CreaturePower, c => c.Status.PowerInPercent),
        .. Either(DYNAMICNUMBER, OwnDamage, CreatureDamage, c => c.Status.DamageInPercent),
        .. Either(DYNAMICNUMBER, OwnStress, CreatureStress, c => c.Status.StressInPercent),
        .. Either(DYNAMICNUMBER, OwnDebility, CreatureDebility, c => c.Status.DebilityInPercent),
        .. Either(DYNAMICNUMBER, OwnHunger, CreatureHunger, c => c.Status.HungerInPercent),
        .. Either(DYNAMICNUMBER, OwnThirst, CreatureThirst, c => c.Status.ThirstInPercent),
        .. Either(DYNAMICNUMBER, OwnAggressivity, CreatureAggressivity, c => c.Status.AggressivityInPercent),
        .. Either(DYNAMICNUMBER, OwnExperience, CreatureExperience, c => c.Status.ExperienceInPercent),
        .. Either(DYNAMICNUMBER, OwnAnxiety, CreatureAnxiety, c => c.Status.AnxietyInPercent),
        .. Either(DYNAMICNUMBER, OwnNosiness, CreatureNosiness, c => c.Status.NosinessInPercent),
        .. Either(DYNAMICNUMBER, OwnVisualSense, CreatureVisualSense, c => c.Status.SenseVisualInPercent),
        .. Either(DYNAMICNUMBER, OwnAuditorySense, CreatureAuditorySense, c => c.Status.SenseAuditoryInPercent),
        .. Either(DYNAMICNUMBER, OwnOlfactorySense, CreatureOlfactorySense, c => c.Status.SenseOlfactoryInPercent),
        .. Either(DYNAMICNUMBER, OwnGustatorySense, CreatureGustatorySense, c => c.Status.SenseGustatoryInPercent),
        .. Either(DYNAMICNUMBER, OwnTactileSense, CreatureTactileSense, c => c.Status.SenseTactileInPercent),
    ];

    // What is asked of a target. Most rows name the candidate's expression, and stand for the active and the last target's as well.
    private static Row[] TargetRows() =>
    [
        new(TargetIsActive, BOOLEAN, (_, t) => t.Active),
        new(TargetIsLastTarget, BOOLEAN, (c, t) => t.CompareTarget(c.PreviousTarget)),
        new(OwnerIsSelectedByTarget, BOOLEAN, (c, t) => c.Entity?.TargetExists(t.EntityComponent) ?? false),
        new(TargetDistance, DYNAMICNUMBER, (c, t) => t.TargetDistanceTo(c.Position)),
        new(TargetOffsetPositionDistance, DYNAMICNUMBER, (c, t) => t.TargetOffsetPositionDistanceTo(c.Position)),
        new(TargetMovePositionDistance, DYNAMICNUMBER, (c, t) => t.TargetMovePositionDistanceTo(c.Position)),
        new(TargetLastKnownPositionDistance, DYNAMICNUMBER, (c, t) => t.TargetLastKnownPositionDistanceTo(c.Position)),
        new(TargetOdourIntensity, DYNAMICNUMBER, (c, t) => MathF.Truncate(OdourIntensity(c, t).Number)),
        .. Earlier(DYNAMICNUMBER, TargetOdourIntensity, OdourIntensity),
        .. AnyTarget(OBJECT, TargetGameObject, (_, t) => t.TargetGameObject),
        .. AnyTarget(STRING, TargetName, (_, t) => t.TargetName),
        .. AnyTarget(ENUM, TargetEntityType, (_, t) => (int)t.TargetEntityType, missing: (int)EntityClassType.Undefined),
        .. AnyTarget(NUMBER, TargetTime, (_, t) => t.ActiveTime),
        .. AnyTarget(NUMBER, TargetTimeTotal, (_, t) => t.ActiveTimeTotal),
        .. AnyTarget(DYNAMICNUMBER, TargetAge, (_, t) => t.Age),
        .. AnyTarget(BOOLEAN, TargetHasParent, (_, t) => t.TargetHasParent),
        .. AnyTarget(STRING, TargetParentName, (_, t) => t.TargetParentName),
        .. AnyTarget(BOOLEAN, TargetIsDestroyed, (_, t) => t.EntityComponent?.IsDestroyed ?? false),
        .. AnyTarget(DYNAMICNUMBER, TargetDurability, (_, t) => t.EntityComponent?.Durability ?? 0),
        .. AnyTarget(DYNAMICNUMBER, TargetDurabilityInPercent, (_, t) => t.EntityComponent?.DurabilityInPercent ?? 0),
        .. AnyTarget(BOOLEAN, TargetIsInFieldOfView, (c, t) => t.TargetInFieldOfView(c.Status)),
        .. AnyTarget(BOOLEAN, TargetIsVisible, (c, t) => t.TargetIsVisible(c.Status)),
        .. AnyTarget(BOOLEAN, TargetIsAudible, (c, t) => t.TargetIsAudible(c.Status)),
        .. AnyTarget(BOOLEAN, TargetIsSmellable, (c, t) => t.TargetIsSmellable(c.Status)),
        .. AnyTarget(DYNAMICNUMBER, TargetVisibilityByDistance, (c, t) => t.Visibility(c.Status)),
        .. AnyTarget(DYNAMICNUMBER, TargetAudibilityByDistance, (c, t) => t.Audibility(c.Status)),
        .. AnyTarget(DYNAMICNUMBER, TargetSmellabilityByDistance, (c, t) => t.Smellability(c.Status)),
        .. AnyTarget(ENUM, TargetOdour, (_, t) => (int)(t.HeldOdour?.Type ?? OdourType.UNDEFINED), missing: (int)OdourType.UNDEFINED),
        .. AnyTarget(DYNAMICNUMBER, TargetOdourIntensityNet, (c, t) => FadedOdour(c, t) * c.Status.SenseOlfactoryInPercent / 100),
        .. AnyTarget(DYNAMICNUMBER, TargetOdourIntensityByDistance, (c, t) => FadedOdour(c, t)),
        .. AnyTarget(DYNAMICNUMBER, TargetOdourRange, (_, t) => t.HeldOdour?.Range ?? 0),
    ];

    /// <summary>
    /// Gives eight rows for each slot: two for the creature and three for each of the two target
    /// series. Slot 3 yields OwnSlot3Amount (29 + 3 = 32) and OwnSlot3MaxAmount (39 + 3 = 42), and
    /// likewise for the candidate, the active and the last target. Each pass has its own slot
    /// variable, so the stored readers keep the number they were made with.
    /// </summary>
    private static IEnumerable<Row> SlotRows() => Enumerable.Range(0, SlotCount).SelectMany<int, Row>(slot =>
    [
        Own(DYNAMICNUMBER, OwnSlot0Amount + slot, c => c.Status.Inventory.SlotItemAmount(slot)),
        Own(DYNAMICNUMBER, OwnSlot0MaxAmount + slot, c => c.Status.Inventory.SlotItemMaxAmount(slot)),
        .. AnyTarget(DYNAMICNUMBER, TargetSlot0Amount + slot, (_, t) => t.InventorySlot(slot).Amount),
        .. AnyTarget(DYNAMICNUMBER, TargetSlot0MaxAmount + slot, (_, t) => t.InventorySlot(slot).MaxAmount),
    ]);

    /// <summary>
    /// Also holds the rows without a reader. They are needed all the same, since leaving one out
    /// would shift the table, and whoever uses Read has to allow for null there.
    /// </summary>
    private static Row[] WorldRows() =>
    [
        World(NUMBER, EnvironmentTimeHour, e => e.TimeHour),
        World(NUMBER, EnvironmentTimeMinute, e => e.TimeMinutes),
        World(NUMBER, EnvironmentTimeSecond, e => e.TimeSeconds),
        World(NUMBER, EnvironmentDateYear, e => e.DateYear),
        World(NUMBER, EnvironmentDateMonth, e => e.DateMonth),
        World(NUMBER, EnvironmentDateDay, e => e.DateDay),
        World(NUMBER, EnvironmentTemperature, e => e.Temperature),
        World(ENUM, EnvironmentWeather, e => (int)e.WeatherForecast),

        // These have no value to read: their conditions say what to test.
        new(SystemInputKey, KEYCODE),
        new(SystemInputAxis, AXIS),
        new(OwnZoneName, UNDEFINED),
        new(TargetZoneName, UNDEFINED),
        new(OwnerPosition, UNDEFINED),
        new(CreaturePosition, UNDEFINED),
    ];

    /// <summary>
    /// A target without a held odour counts as 0. The creature is not used, but the parameter lets
    /// the method be passed as a Reader. The candidate's own row cuts the fraction off while the
    /// rows for the active and the last target keep it: 3.7 reads as 3 for the candidate and as 3.7
    /// for the others.
    /// </summary>
    private static SelectionValue OdourIntensity(CreatureObject creature, TargetObject target) => target.HeldOdour?.Intensity ?? 0;

    /// <summary>
    /// The added 1 leaves the full intensity at distance 0 and avoids a division by zero there. An
    /// intensity of 50 at distance 4 gives 50 / 5 = 10. The net expression then scales this by the
    /// creature's sense of smell, so at 80 percent it becomes 8.
    /// </summary>
    private static float FadedOdour(CreatureObject creature, TargetObject target) =>
        OdourIntensity(creature, target).Number / (target.TargetDistanceTo(creature.Position) + 1);

    /// <summary>
    /// Reads the choosing creature and ignores the candidate, so the result is the same for every
    /// candidate tested at that moment.
    /// </summary>
    private static Row Own(SelectionExpressionDataType data, SelectionExpressionType type, Func<CreatureObject, SelectionValue> read) =>
        new(type, data, (creature, _) => read(creature));

    /// <summary>
    /// Reads the candidate's creature by the same kind of lambda as Own. A candidate that is no
    /// creature gives the default value instead of failing, so a condition on it is still compared
    /// with something.
    /// </summary>
    private static Row Other(SelectionExpressionDataType data, SelectionExpressionType type, Func<CreatureObject, SelectionValue> read) =>
        new(type, data, (_, candidate) => candidate.EntityCreature is { } other ? read(other.Creature) : default);

    /// <summary>
    /// Makes two rows from one lambda, first for the choosing creature and then for the
    /// candidate's. Use it only where both are read alike; injury, for instance, differs between
    /// the two and so has separate rows.
    /// </summary>
    private static Row[] Either(
        SelectionExpressionDataType data, SelectionExpressionType own, SelectionExpressionType other,
        Func<CreatureObject, SelectionValue> read) =>
        [Own(data, own, read), Other(data, other, read)];

    /// <summary>
    /// Makes three rows from one reader: for the candidate, the active target and the last target.
    /// The names of the other two are put together and parsed, so TargetAge leads to
    /// ActiveTargetAge and LastTargetAge. If one of these is not in the enum, the parse throws
    /// while the table is being built, and the class cannot be used at all. The missing value is
    /// what a creature without an active or a last target reads; enumerations pass their undefined
    /// member for it.
    /// </summary>
    private static Row[] AnyTarget(SelectionExpressionDataType data, SelectionExpressionType type, Reader read, float missing = 0) =>
        [new(type, data, read), .. Earlier(data, type, read, missing)];

    /// <summary>The rows that ask the same of the active and of the last target, whose names only differ by that word.</summary>
    private static Row[] Earlier(SelectionExpressionDataType data, SelectionExpressionType type, Reader read, float missing = 0) =>
    [
        new(Enum.Parse<SelectionExpressionType>("Active" + type), data, (c, _) => c.ActiveTarget is { } t ? read(c, t) : missing),
        new(Enum.Parse<SelectionExpressionType>("Last" + type), data, (c, _) => c.PreviousTarget is { } t ? read(c, t) : missing),
    ];

    /// <summary>
    /// The environment is looked up at each reading and not when the table is built, so it may
    /// appear or change later. While there is none, each of these rows reads 0, which for the hour
    /// cannot be told from a real 0.
    /// </summary>
    private static Row World(SelectionExpressionDataType data, SelectionExpressionType type, Func<VYNWorldEnvironment, float> read) =>
        new(type, data, (_, _) => VYNWorldEnvironment.Instance is { } environment ? read(environment) : 0);

    /// <summary>One expression.</summary>
    public sealed record Row(SelectionExpressionType Type, SelectionExpressionDataType DataType, Reader? Read = null)
    {
        /// <summary>
        /// Worked out once for each row, so the choice lists can search and show names without
        /// converting the enum value each time.
        /// </summary>
        public string Name { get; } = Type.ToString();
    }
}
