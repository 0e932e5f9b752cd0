namespace VYN.Creatures.Objects;

/// <summary>The mission to scout, which offers no target.</summary>
public class ScoutObject : MissionObject;
