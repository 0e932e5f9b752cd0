namespace VYN.Creatures.Objects;

/// <summary>Times how long a new target has to wait.</summary>
public class DelayTimerObject : SelectionTimerObject;
