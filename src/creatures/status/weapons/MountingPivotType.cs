namespace VYN.Creatures.Objects;

/// <summary>How a turret turns: freely about one point, or by one axis for yaw and another for pitch.</summary>
public enum MountingPivotType { PivotalPoint, SeperateAxes }
