/*
 * Numbers the values that a condition can test, from 0 to 236 without a gap or a repeat. The
 * number serves as an index, because SelectionExpressions.Of reads its table at that position, and
 * the choice lists take whole runs between two members, so the order matters as much as the names.
 * A new member needs a row of its own in that table, and the explicit start of each later group
 * has to move along with it.
 */
namespace VYN.Creatures.Objects;

/// <summary>The values that a selection condition can test. Conditions are stored by these names.</summary>
public enum SelectionExpressionType
{
    // The creature itself.
    OwnGameObject = 0, OwnBehaviour, OwnReceivedCommand, OwnAge, OwnGenderType, OwnTrophicLevel, OwnOdour, OwnOdourIntensity,
    OwnOdourRange, OwnEnvTemperatureDeviation, OwnFitness, OwnHealth, OwnStamina, OwnPower, OwnDamage, OwnStress, OwnDebility,
    OwnHunger, OwnThirst, OwnAggressivity, OwnExperience, OwnAnxiety, OwnNosiness, OwnZoneName, OwnVisualSense, OwnAuditorySense,
    /// <summary>
    /// OwnTactileSense is 28, so the slots begin at 29.
    /// </summary>
    OwnOlfactorySense, OwnGustatorySense, OwnTactileSense,
    /// <summary>
    /// Slots are reached by adding their number to the first: 29 + 3 = 32 is OwnSlot3Amount. They
    /// must stay adjacent and in order.
    /// </summary>
    OwnSlot0Amount, OwnSlot1Amount, OwnSlot2Amount, OwnSlot3Amount, OwnSlot4Amount, OwnSlot5Amount, OwnSlot6Amount,
    OwnSlot7Amount, OwnSlot8Amount, OwnSlot9Amount,
    /// <summary>
    /// The same sum applies here, from 39 to 48, and the next group follows at 49.
    /// </summary>
    OwnSlot0MaxAmount, OwnSlot1MaxAmount, OwnSlot2MaxAmount, OwnSlot3MaxAmount, OwnSlot4MaxAmount, OwnSlot5MaxAmount,
    OwnSlot6MaxAmount, OwnSlot7MaxAmount, OwnSlot8MaxAmount, OwnSlot9MaxAmount,

    // Its place and state.
    OwnerPosition = 49, OwnerIsDead, OwnerIsInjured, OwnerIsSheltered, OwnerIsIndoor, OwnerIsGrounded, OwnerAltitude,
    /// <summary>
    /// Closes the run offered for the creature itself, at 56; a member placed after it would not be
    /// offered.
    /// </summary>
    OwnerIsSelectedByTarget,

    // Its active target.
    ActiveTargetGameObject = 57, ActiveTargetName, ActiveTargetEntityType, ActiveTargetTime, ActiveTargetTimeTotal,
    /// <summary>
    /// Members of this group have a twin in the next, 43 further on: ActiveTargetAge is 62 and
    /// LastTargetAge 105. The table finds both by putting Active or Last before the candidate's
    /// name, so the three spellings must agree.
    /// </summary>
    ActiveTargetAge, ActiveTargetHasParent, ActiveTargetParentName, ActiveTargetIsDestroyed, ActiveTargetDurability,
    ActiveTargetDurabilityInPercent, ActiveTargetIsInFieldOfView, ActiveTargetIsVisible, ActiveTargetIsAudible,
    ActiveTargetIsSmellable, ActiveTargetVisibilityByDistance, ActiveTargetAudibilityByDistance,
    ActiveTargetSmellabilityByDistance,
    ActiveTargetSlot0Amount, ActiveTargetSlot1Amount, ActiveTargetSlot2Amount, ActiveTargetSlot3Amount, ActiveTargetSlot4Amount,
    ActiveTargetSlot5Amount, ActiveTargetSlot6Amount, ActiveTargetSlot7Amount, ActiveTargetSlot8Amount, ActiveTargetSlot9Amount,
    ActiveTargetSlot0MaxAmount, ActiveTargetSlot1MaxAmount, ActiveTargetSlot2MaxAmount, ActiveTargetSlot3MaxAmount,
    ActiveTargetSlot4MaxAmount, ActiveTargetSlot5MaxAmount, ActiveTargetSlot6MaxAmount, ActiveTargetSlot7MaxAmount,
    ActiveTargetSlot8MaxAmount, ActiveTargetSlot9MaxAmount,
    ActiveTargetOdour, ActiveTargetOdourIntensity, ActiveTargetOdourIntensityNet, ActiveTargetOdourIntensityByDistance,
    /// <summary>
    /// Closes the active target's run at 99.
    /// </summary>
    ActiveTargetOdourRange,

    // Its previous target.
    LastTargetGameObject = 100, LastTargetName, LastTargetEntityType, LastTargetTime, LastTargetTimeTotal, LastTargetAge,
    /// <summary>
    /// Keeps the same order as the active target's group.
    /// </summary>
    LastTargetHasParent, LastTargetParentName, LastTargetIsDestroyed, LastTargetDurability, LastTargetDurabilityInPercent,
    LastTargetIsInFieldOfView, LastTargetIsVisible, LastTargetIsAudible, LastTargetIsSmellable, LastTargetVisibilityByDistance,
    LastTargetAudibilityByDistance, LastTargetSmellabilityByDistance,
    LastTargetSlot0Amount, LastTargetSlot1Amount, LastTargetSlot2Amount, LastTargetSlot3Amount, LastTargetSlot4Amount,
    LastTargetSlot5Amount, LastTargetSlot6Amount, LastTargetSlot7Amount, LastTargetSlot8Amount, LastTargetSlot9Amount,
    LastTargetSlot0MaxAmount, LastTargetSlot1MaxAmount, LastTargetSlot2MaxAmount, LastTargetSlot3MaxAmount,
    LastTargetSlot4MaxAmount, LastTargetSlot5MaxAmount, LastTargetSlot6MaxAmount, LastTargetSlot7MaxAmount,
    LastTargetSlot8MaxAmount, LastTargetSlot9MaxAmount,
    LastTargetOdour, LastTargetOdourIntensity, LastTargetOdourIntensityNet, LastTargetOdourIntensityByDistance,
    /// <summary>
    /// Closes the previous target's run at 142.
    /// </summary>
    LastTargetOdourRange,

    // The candidate under test.
    TargetGameObject = 143, TargetName, TargetEntityType, TargetTime, TargetTimeTotal, TargetAge, TargetHasParent,
    /// <summary>
    /// TargetZoneName, TargetIsActive and TargetIsLastTarget exist for the candidate alone, without
    /// twins for the active or the last target.
    /// </summary>
    TargetParentName, TargetZoneName, TargetIsActive, TargetIsLastTarget, TargetIsDestroyed, TargetDurability,
    TargetDurabilityInPercent, TargetIsInFieldOfView, TargetIsVisible, TargetIsAudible, TargetIsSmellable,
    TargetVisibilityByDistance, TargetAudibilityByDistance, TargetSmellabilityByDistance, TargetDistance,
    /// <summary>
    /// The four distances, 164 to 167, are offered as one run that ends with
    /// TargetLastKnownPositionDistance.
    /// </summary>
    TargetOffsetPositionDistance, TargetMovePositionDistance, TargetLastKnownPositionDistance, TargetOdour, TargetOdourIntensity,
    TargetOdourIntensityNet, TargetOdourIntensityByDistance, TargetOdourRange,
    /// <summary>
    /// Both slot series are offered together, from 173 to 192, so nothing else may stand between
    /// them.
    /// </summary>
    TargetSlot0Amount, TargetSlot1Amount, TargetSlot2Amount, TargetSlot3Amount, TargetSlot4Amount, TargetSlot5Amount,
    TargetSlot6Amount, TargetSlot7Amount, TargetSlot8Amount, TargetSlot9Amount,
    TargetSlot0MaxAmount, TargetSlot1MaxAmount, TargetSlot2MaxAmount, TargetSlot3MaxAmount, TargetSlot4MaxAmount,
    TargetSlot5MaxAmount, TargetSlot6MaxAmount, TargetSlot7MaxAmount, TargetSlot8MaxAmount, TargetSlot9MaxAmount,

    // The candidate's creature, and what that is after.
    CreatureActiveTargetGameObject = 193, CreatureActiveTargetTime, CreatureActiveTargetTimeTotal, CreatureBehaviour,
    CreatureCommand, CreatureAltitude, CreatureEnvTemperatureDeviation, CreatureFitness, CreatureHealth, CreatureStamina,
    CreaturePower, CreatureDamage, CreatureStress, CreatureDebility, CreatureHunger, CreatureThirst, CreatureAggressivity,
    CreatureExperience, CreatureAnxiety, CreatureNosiness, CreatureVisualSense, CreatureAuditorySense, CreatureOlfactorySense,
    /// <summary>
    /// CreatureIsInjured is false for a dead creature, and CreatureIsInjuredOrDead covers both.
    /// OwnerIsInjured does not look at death.
    /// </summary>
    CreatureGustatorySense, CreatureTactileSense, CreaturePosition, CreatureIsDead, CreatureIsInjured, CreatureIsInjuredOrDead,
    /// <summary>
    /// CreatureTrophicLevel closes the run at 226.
    /// </summary>
    CreatureIsSheltered, CreatureIsIndoor, CreatureIsGrounded, CreatureGenderType, CreatureTrophicLevel,

    // The environment and the input.
    EnvironmentTimeHour = 227, EnvironmentTimeMinute, EnvironmentTimeSecond, EnvironmentDateYear, EnvironmentDateMonth,
    /// <summary>
    /// The environment's run ends with EnvironmentWeather at 234. The two input members after it
    /// are offered separately and have no reader in the table.
    /// </summary>
    EnvironmentDateDay, EnvironmentTemperature, EnvironmentWeather, SystemInputKey, SystemInputAxis,
}
