namespace Murrel.Game.Rocket;

/// <summary>For a leaderboards button, which the game does not have. It does nothing.</summary>
public sealed class OpenLeaderboards : Component
{
    public void Open()
    {
    }
}
