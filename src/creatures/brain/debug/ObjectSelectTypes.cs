namespace VYN.Creatures.Objects;

/// <summary>What selects an object: the pointer resting on it, or a click.</summary>
public enum ObjectSelectType { OVER, CLICK }

/// <summary>How a selected object is set off.</summary>
public enum ObjectSelectVisibilityType { NONE, COLOR, MATERIAL, SHADER }
