namespace VYN.Creatures.Objects;

/// <summary>How an expression is compared. Both kinds of number compare alike.</summary>
public enum SelectionExpressionDataType { UNDEFINED, NUMBER, DYNAMICNUMBER, STRING, BOOLEAN, ENUM, OBJECT, KEYCODE, AXIS }

/// <summary>The result of a test in the last selection.</summary>
public enum SelectionStatus { UNCHECKED, VALID, INVALID }

/// <summary>How a condition joins the ones before it.</summary>
public enum ConditionalOperatorType { AND, OR }

/// <summary>A comparison.</summary>
public enum LogicalOperatorType { EQUAL, NOT, LESS, LESS_OR_EQUAL, GREATER, GREATER_OR_EQUAL }

/// <summary>Where a position condition asks the creature to stand: for each target, at its move position or within its range.</summary>
public enum TargetSelectorPositionType
{
    TargetMovePosition, TargetMaxRange,
    ActiveTargetMovePosition, ActiveTargetMaxRange,
    HomeTargetMovePosition, HomeTargetMaxRange,
    OutpostTargetMovePosition, OutpostTargetMaxRange,
    EscortTargetMovePosition, EscortTargetMaxRange,
    PatrolTargetMovePosition, PatrolTargetMaxRange,
}
