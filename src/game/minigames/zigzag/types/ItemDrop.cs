namespace Murrel.Game.Zigzag.Types;

/// <summary>A template that the road may carry, and its weight among the others.</summary>
public sealed record ItemDrop(SceneObject droppedObject, int dropChance = 1);
