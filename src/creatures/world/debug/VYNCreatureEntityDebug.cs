namespace VYN.Creatures;

/// <summary>Marks a creature entity in the gizmo overlay.</summary>
public class VYNCreatureEntityDebug : VYNWorldEntityDebug;
