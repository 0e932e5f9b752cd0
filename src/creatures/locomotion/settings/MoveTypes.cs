namespace VYN.Creatures.Objects;

/// <summary>What moves a creature.</summary>
public enum MotionControlType { INTERNAL, NAVMESHAGENT, RIGIDBODY, CHARACTERCONTROLLER, CUSTOM }

/// <summary>
/// How the place to go to is chosen. DEFAULT and CUSTOM follow the target; DEFAULT also takes the creature's default move.
/// </summary>
public enum MoveType { DEFAULT, CUSTOM, ESCAPE, AVOID, ORBIT, DETOUR, RANDOM }

/// <summary>What a creature faces: its way, its target's offset, move position or centre, a fixed position, or nothing new.</summary>
public enum ViewingDirectionType { DEFAULT, OFFSET, MOVE, CENTER, POSITION, NONE }

/// <summary>How a body leans with the ground and into its turns.</summary>
public enum BodyOrientationType { DEFAULT, BIPED, QUADRUPED, CRAWLER, GLIDER }

/// <summary>The special motion of a frame.</summary>
public enum ActionStatusType { IsUndefined, IsFalling, IsGliding, IsJumping, IsSliding, IsVaulting, IsClimbing }
