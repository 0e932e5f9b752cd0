namespace VYN.Creatures.Objects;

/// <summary>What a creature has decided to do about an obstacle, other than going round it.</summary>
public enum ObstacleAvoidanceActionType { None, CrossBelow, CrossOver, Stop }

/// <summary>The side on which something is passed.</summary>
public enum PreferedDirectionType { UNDEFINED, LEFT, RIGHT }

/// <summary>The shape that keeps other bodies off.</summary>
public enum OverlapType { NONE, SPHERE, BOX, CAPSULE }

/// <summary>What becomes of a stuck creature: it dies, changes its behaviour mode, or draws another place at its target.</summary>
public enum DeadlockActionType { DIE, BEHAVIOUR, UPDATE }
