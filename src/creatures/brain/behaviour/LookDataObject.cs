namespace VYN.Creatures.Objects;

/// <summary>The manner in which a creature is meant to be unseen. Every manner switches its renderers off.</summary>
public enum LookInvisibleType { None, Hidden }

/// <summary>Whether a creature can be seen while a rule is active.</summary>
public class LookDataObject : VYNDataObject
{
    public bool UseInvisibility;
    public LookInvisibleType InvisibilityType;

    public LookDataObject() { }

    public LookDataObject(LookDataObject? source) => CopySettings(source);
}
