namespace VYN.Creatures.Objects;

/// <summary>The mission to keep formation, which offers no target.</summary>
public class FormationObject : MissionObject;
