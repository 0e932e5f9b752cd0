namespace VYN.Creatures.Objects;

/// <summary>The mission to run with a horde, which offers no target.</summary>
public class HordeObject : MissionObject;
