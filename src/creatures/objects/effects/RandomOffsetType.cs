namespace VYN.World.Objects;

/// <summary>
/// Where an effect appears: at its fixed offset, in a level disc, or in that disc raised by a random height or also sunk by one.
/// </summary>
public enum RandomOffsetType { EXACT, CIRCLE, HEMISPHERE, SPHERE }
