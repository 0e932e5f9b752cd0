using Murrel.Game;

namespace Murrel.Rig;

/// <summary>The scenes that a player can get to from the start screen. A new scene counts as one unless it is listed here.</summary>
public static class PlayerScenes
{
    private static readonly string[] OnlyByName = ["DrawLineMissions", "Gallery", "Logo", "LogoAppears", "ProvingGround", "ZigzagShop"];

    public static IEnumerable<string> Of(Edition edition) => GameContent.Scenes.Select(scene => scene.Name)
        .Except([.. OnlyByName, edition == Edition.Ostravel ? SceneNames.Walk : SceneNames.SeaWalk]);
}
