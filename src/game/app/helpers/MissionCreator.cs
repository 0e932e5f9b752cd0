namespace Murrel.Game;

/// <summary>Marks an object in a scene; it has no behaviour.</summary>
public sealed class MissionCreator : Component;
