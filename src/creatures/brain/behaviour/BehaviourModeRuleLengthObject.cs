namespace VYN.Creatures.Objects;

/// <summary>A switch for a rule's length, with no settings of its own.</summary>
public class BehaviourModeRuleLengthObject : VYNDataObject;
