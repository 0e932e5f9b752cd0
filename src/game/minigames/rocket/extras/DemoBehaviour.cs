namespace Murrel.Game.Rocket;

/// <summary>For a demonstration flight, which the game does not have. It does nothing.</summary>
public sealed class DemoBehaviour : Component
{
    public List<string> Lines { get; } = [];

    public List<Vector2> Points { get; } = [];
}
