namespace Murrel.Platform;

/// <summary>Where a <see cref="CharacterController"/> was stopped in a move.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
