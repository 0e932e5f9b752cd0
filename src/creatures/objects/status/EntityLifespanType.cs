namespace VYN.World.Objects;

/// <summary>What time does to an entity: nothing, remove it after a drawn lifespan, or age it.</summary>
public enum EntityLifespanType { NONE, LIFESPAN, AGING }
