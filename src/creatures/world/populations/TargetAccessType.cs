namespace VYN.Creatures.Objects;

/// <summary>How an object is found: it is given, or looked up by name, by tag or by its kind of entity.</summary>
public enum TargetAccessType { OBJECT, NAME, TAG, TYPE }
