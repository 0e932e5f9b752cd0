/*
 * Decides whether one condition holds for one candidate target. Evaluate calls Test for each
 * enabled condition; Test picks a comparison by the data type of the condition's expression, and
 * that comparison gets its operands through the typed getters, which go through Read to the
 * expression table. Zone and position expressions have no such data type and are tested by their
 * expression type instead. A null from Test leaves the condition's status as its reset left it.
 * The tests change nothing, except that a position condition may note the candidate's last known
 * position.
 */
using DataType = VYN.Creatures.Objects.SelectionExpressionDataType;

namespace VYN.Creatures.Objects;

// The test of a single condition: one comparison and one getter for each data type.
public partial class SelectorObject
{
    // Except for numbers and objects, every operator but NOT asks for equality.
    public static bool CompareBoolean(bool left, bool right, LogicalOperatorType comparison) => Unless(comparison, left == right);

    /// <summary>
    /// The match is ordinal and case-sensitive: "Wolf" against "wolf" fails for EQUAL and holds for
    /// NOT.
    /// </summary>
    public static bool CompareString(string left, string right, LogicalOperatorType comparison) => Unless(comparison, left == right);

    public static bool CompareKeyCode(Key key, LogicalOperatorType comparison) => Unless(comparison, Input.IsHeld(key));

    /// <summary>
    /// Any deflection counts, whatever its sign or size: -0.2 holds for EQUAL just as 1 does, and
    /// only exactly 0 holds for NOT.
    /// </summary>
    public static bool CompareAxis(AxisInputData axis, LogicalOperatorType comparison) => Unless(comparison, Input.Axis(axis.Name) != 0);

    /// <summary>
    /// Equality is exact, without tolerance, so a computed float rarely suits EQUAL. NaN on either
    /// side satisfies NOT alone, and an undefined operator fails.
    /// </summary>
    public static bool CompareNumber(float left, float right, LogicalOperatorType comparison) => comparison switch
    {
        LogicalOperatorType.EQUAL => left == right,
        LogicalOperatorType.NOT => left != right,
        LogicalOperatorType.LESS => left < right,
        LogicalOperatorType.LESS_OR_EQUAL => left <= right,
        LogicalOperatorType.GREATER => left > right,
        LogicalOperatorType.GREATER_OR_EQUAL => left >= right,
        _ => false,
    };

    /// <summary>False when either is missing, whatever is asked.</summary>
    public static bool CompareObjects(SceneObject? left, SceneObject? right, LogicalOperatorType comparison) =>
        left.Exists() && right.Exists()
        && comparison is LogicalOperatorType.EQUAL or LogicalOperatorType.NOT && Unless(comparison, left == right);

    /// <summary>
    /// Enum values go through the number comparison, so LESS and GREATER work here too and depend
    /// on the order in which the enum's members are numbered.
    /// </summary>
    public bool CompareEnumValue(TargetObject? target, SelectionConditionObject condition) =>
        CompareNumber(GetEnumValue(target, condition.ExpressionType), condition.IntegerValue, condition.Operator);

    /// <summary>
    /// A dynamic right side is read from the same target as the left. If its expression is not
    /// numeric the getter gives 0, and the comparison still runs against that 0.
    /// </summary>
    public bool CompareNumericValue(TargetObject? target, SelectionConditionObject condition) => CompareNumber(
        GetFloatValue(target, condition.ExpressionType),
        condition.UseDynamicValue ? GetFloatValue(target, condition.ExpressionValue) : condition.FloatValue,
        condition.Operator);

    public bool CompareStringValue(TargetObject? target, SelectionConditionObject condition) => CompareString(
        GetStringValue(target, condition.ExpressionType),
        condition.UseDynamicValue ? GetStringValue(target, condition.ExpressionValue) : condition.StringValue,
        condition.Operator);

    /// <summary>
    /// The right side is always another expression, never a constant. If either yields no object
    /// the condition fails, even for NOT.
    /// </summary>
    public bool CompareObjects(TargetObject? target, SelectionConditionObject condition) => CompareObjects(
        GetGameObject(target, condition.ExpressionType), GetGameObject(target, condition.ExpressionValue), condition.Operator);

    /// <summary>
    /// The operator applies on top of the wanted value, so NOT with false asks the same as EQUAL
    /// with true.
    /// </summary>
    public bool CompareBooleanValue(TargetObject? target, SelectionConditionObject condition) =>
        CompareBoolean(GetBooleanValue(target, condition.ExpressionType), condition.BooleanValue, condition.Operator);

    /// <summary>
    /// The target plays no part; the key's state is polled at the moment of the test.
    /// </summary>
    public bool CompareKeyCodeValue(TargetObject? target, SelectionConditionObject condition) =>
        CompareKeyCode(condition.KeyCodeValue, condition.Operator);

    public bool CompareAxisValue(TargetObject? target, SelectionConditionObject condition) =>
        CompareAxis(condition.AxisValue, condition.Operator);

    // Each getter answers its default for an expression of another data type.
    public float GetFloatValue(TargetObject? target, SelectionExpressionType type) =>
        SelectionTools.IsNumericValue(type) ? Read(target, type).Number : 0;

    public int GetEnumValue(TargetObject? target, SelectionExpressionType type) =>
        SelectionTools.IsEnumValue(type) ? (int)Read(target, type).Number : 0;

    public bool GetBooleanValue(TargetObject? target, SelectionExpressionType type) =>
        SelectionTools.IsBooleanValue(type) && Read(target, type).Number != 0;

    /// <summary>
    /// Missing text becomes "", so an absent name equals an empty one.
    /// </summary>
    public string GetStringValue(TargetObject? target, SelectionExpressionType type) =>
        SelectionTools.IsStringValue(type) ? Read(target, type).Reference as string ?? "" : "";

    public SceneObject? GetGameObject(TargetObject? target, SelectionExpressionType type) =>
        SelectionTools.IsObjectValue(type) ? Read(target, type).Reference as SceneObject : null;

    /// <summary>
    /// Flips the outcome for NOT and passes it through for every other operator: true with NOT
    /// gives false, false with NOT gives true.
    /// </summary>
    private static bool Unless(LogicalOperatorType comparison, bool holds) => holds != (comparison == LogicalOperatorType.NOT);

    /// <summary>
    /// A missing entity counts as outside the zone, so NOT then holds.
    /// </summary>
    private static bool IsInZone(VYNCreatureEntity? entity, SelectionConditionObject condition) =>
        Unless(condition.Operator, entity?.IsInZone(condition.StringValue) ?? false);

    /// <summary>
    /// The reader is invoked without a null check, which is why the getters test the data type
    /// first. A new table row of a type that they accept must bring a reader.
    /// </summary>
    private SelectionValue Read(TargetObject? target, SelectionExpressionType type) =>
        target is null ? default : SelectionExpressions.Of(type).Read!(creature, target);

    /// <summary>Null for an expression that has no test.</summary>
    private bool? Test(TargetObject target, SelectionConditionObject condition) => SelectionTools.DataType(condition.ExpressionType) switch
    {
        DataType.NUMBER or DataType.DYNAMICNUMBER => CompareNumericValue(target, condition),
        DataType.ENUM => CompareEnumValue(target, condition),
        DataType.STRING => CompareStringValue(target, condition),
        DataType.BOOLEAN => CompareBooleanValue(target, condition),
        DataType.OBJECT => CompareObjects(target, condition),
        DataType.KEYCODE => CompareKeyCodeValue(target, condition),
        DataType.AXIS => CompareAxisValue(target, condition),
        _ => condition.ExpressionType switch
        {
            SelectionExpressionType.OwnZoneName => IsInZone(creature.Entity, condition),
            SelectionExpressionType.TargetZoneName => IsInZone(target.EntityComponent, condition),
            SelectionExpressionType.OwnerPosition => StandsAsAsked(target, condition),
            _ => null,
        },
    };

    /// <summary>
    /// It is the creature's own position that is tested, against a place that need not belong to
    /// the candidate.
    /// </summary>
    private bool StandsAsAsked(TargetObject candidate, SelectionConditionObject condition)
    {
        // The position types come in pairs, the move position first and then the range.
        var asksForRange = (int)condition.PositionType % 2 == 1;
        // Stepping an odd value back by one lets both members of a pair share an arm:
        // ActiveTargetMaxRange is 3, and 3 - 1 = 2 is ActiveTargetMovePosition. New enum members
        // must therefore be added in pairs, starting on an even value.
        var place = (condition.PositionType - (asksForRange ? 1 : 0)) switch
        {
            TargetSelectorPositionType.TargetMovePosition => candidate,
            TargetSelectorPositionType.ActiveTargetMovePosition => creature.ActiveTarget,
            TargetSelectorPositionType.HomeTargetMovePosition => creature.Essentials.Target,
            TargetSelectorPositionType.OutpostTargetMovePosition => creature.Missions.Outpost.Target,
            TargetSelectorPositionType.EscortTargetMovePosition => creature.Missions.Escort.Target,
            TargetSelectorPositionType.PatrolTargetMovePosition => creature.Missions.Patrol.Target,
            _ => null,
        };
        // A place that is null or not valid counts as not reached, so NOT holds for it.
        var isThere = place is { IsValid: true }
            && (asksForRange ? place.TargetInMaxRange(creature.Position) : place.TargetMovePositionReached(creature.Position));
        var holds = Unless(condition.Operator, isThere);
        // This looks at the outcome after NOT, so the position may be noted because the creature
        // is away from the place. What is stored is the candidate's position, not that of the
        // place.
        if (holds && condition.UseUpdateLastPosition)
            NotePosition(candidate);
        return holds;
    }
}
