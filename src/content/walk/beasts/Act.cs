namespace Murrel.Content.Walk;

/// <summary>What a creature can be seen to do. Each rule of its brain asks for one of these by number.</summary>
public enum Act
{
    Stand,
    LookRound,
    Graze,
    Walk,
    Run,
    Roar,
    Glare,
    Strike,
    Die,
}
