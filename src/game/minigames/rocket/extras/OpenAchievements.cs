namespace Murrel.Game.Rocket;

/// <summary>For an achievements button, which the game does not have. It does nothing.</summary>
public sealed class OpenAchievements : Component
{
    public void Open()
    {
    }
}
