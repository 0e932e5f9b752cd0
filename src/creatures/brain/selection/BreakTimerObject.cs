namespace VYN.Creatures.Objects;

/// <summary>Times a break.</summary>
public class BreakTimerObject : SelectionTimerObject;
