namespace Murrel.Platform;

/// <summary>Where a touch is in its life. It is <see cref="Began"/> and <see cref="Ended"/> for exactly one frame each.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>A finger on the screen in this frame. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
