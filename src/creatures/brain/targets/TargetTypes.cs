namespace VYN.Creatures.Objects;

/// <summary>The part that a target plays for its creature.</summary>
public enum TargetType { UNDEFINED, HOME, OUTPOST, ESCORT, PATROL, WAYPOINT, INTERACTOR, ITEM, PLAYER, CREATURE }

/// <summary>Where a creature goes for a target: where it last sensed it, beside it, to a circle round it, or to another object.</summary>
public enum TargetMovePositionType { LastKnownPosition, Offset, Range, OtherTarget }
