/*
 * Gives the rocket's states and triggers shared string names. Some values differ from their
 * constants, such as "NO_ADS" for Decline, so refer to the constants and not to the text.
 */
namespace Murrel.Game.Rocket;

/// <summary>The states and triggers of the rocket's machine.</summary>
public static class Flight
{
    public const string Waiting = "WAITING";
    public const string Playing = "PLAYING";
    public const string Offering = "ADS_SHOW";
    public const string GameOver = "GAME_OVER_KILL";
    public const string Winning = "WINNING";

    public const string Tap = "TAP";
    public const string Collision = "COLLISION";
    public const string NoGas = "NO_GAS";
    public const string Continue = "CONTINUE";
    public const string Decline = "NO_ADS";
    public const string Win = "WIN";
}
