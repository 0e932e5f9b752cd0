namespace Murrel.Game;

/// <summary>The scenes that the app frame leads to by name.</summary>
public static class SceneNames
{
    public const string Home = "OutDoor";
    public const string Hub = "Games";
    public const string ToWalk = "LoadingScene";
    public const string Walk = "WalkScene";
    public const string SeaWalk = "WalkSceneSea";
    public const string FromWalk = "LoadingSceneBack";
    public const string SkinChoice = "SelectScene";
    public const string City = "DestroyScene";
    public const string JumpGame = "Main";
}
