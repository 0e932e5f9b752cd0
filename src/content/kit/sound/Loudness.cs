namespace Murrel.Content;

/// <summary>
/// The levels that all sounds are brought to, in decibels over their loudest moment. Play them at volume 1 and they balance.
/// </summary>
public enum Loudness
{
    /// <summary>Whatever the player should notice: voices, hits, rewards.</summary>
    Effect = -16,

    /// <summary>What comes over and over: steps, clicks, ticks.</summary>
    Soft = -24,

    Music = -23,

    Ambience = -29,
}
