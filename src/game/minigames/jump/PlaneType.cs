namespace Murrel.Game.GameJump;

/// <summary>The kinds of plane, named for the points that a landing scores.</summary>
public enum PlaneType { One, Two, Three }
