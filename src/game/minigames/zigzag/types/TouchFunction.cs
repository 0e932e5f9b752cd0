namespace Murrel.Game.Zigzag.Types;

/// <summary>A message that a touched block sends to the object with a tag.</summary>
public sealed record TouchFunction(string functionName = "ChangeScore", string targetTag = "GameController", float functionParameter = 100)
    : IShared;
