namespace VYN.Creatures;

/// <summary>
/// The keys of the modes that a creature made with <see cref="CreatureSetup"/> takes up by itself, once it is given them.
/// </summary>
public static class Modes
{
    /// <summary>For any target that asks for no mode: at its move position, within its range, and far from it.</summary>
    public const string Idle = "IDLE", Walk = "WALK", Run = "RUN";

    /// <summary>On the "ApplyDamage" message, on a push, and once dead.</summary>
    public const string Wounded = "WOUNDED", Impact = "IMPACT", Dead = "DEAD";

    /// <summary>While fitness is at or below the status's vitality limit.</summary>
    public const string Repose = "REPOSE";

    public const string Jump = "JUMP", Fall = "FALL", Slide = "SLIDE", Vault = "VAULT";
}
