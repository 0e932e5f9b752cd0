namespace Murrel.Game.Blocks;

/// <summary>A mark for a block. It does nothing.</summary>
public sealed class BlockKill : Component;
