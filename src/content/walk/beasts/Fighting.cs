namespace Murrel.Content.Walk;

/// <summary>How a hostile kind fights.</summary>
/// <param name="Blow">Its attack, which sends the hit.</param>
/// <param name="Damage">Of the player's hundred.</param>
/// <param name="Experience">What beating it is worth.</param>
public sealed record Fighting(Move Blow, int Damage, int Experience)
{
    /// <summary>Seconds that it stands between two blows.</summary>
    public float Pause { get; init; } = 1;

    /// <summary>Within this it gives chase; from half as far again it turns and roars.</summary>
    public float Temper { get; init; } = 12;
}
