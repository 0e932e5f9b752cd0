namespace Murrel.Game.Rocket;

// Places kept for services and tools that the game does not have. None of them does anything, and no scene shows one.

/// <summary>For a button that shares a score.</summary>
public sealed class ShareScore : Component;

/// <summary>For a button that shares the game.</summary>
public sealed class ShareGame : Component;

/// <summary>For a social network's log-in. The first one outlives its scene, and later ones remove themselves.</summary>
public sealed class SocialLogin : Component
{
    private static SocialLogin? instance;

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossLoads();
    }
}

/// <summary>For an achievements button.</summary>
public sealed class OpenAchievements : Component
{
    public void Open()
    {
    }
}

/// <summary>For a leaderboards button.</summary>
public sealed class OpenLeaderboards : Component
{
    public void Open()
    {
    }
}

/// <summary>For laying objects out on a grid.</summary>
public sealed class GridSnap : Component;

/// <summary>For a surface that takes taps.</summary>
public sealed class TapDetector : Component;

/// <summary>For a panel about one product.</summary>
public sealed class InfoPanelUpdate : Component
{
    public int currentProduct { get; set; }
}

/// <summary>For a demonstration flight.</summary>
public sealed class DemoBehaviour : Component
{
    public List<string> Lines { get; } = [];

    public List<Vector2> Points { get; } = [];
}
