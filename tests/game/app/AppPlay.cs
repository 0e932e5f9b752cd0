namespace Murrel.Game.Tests;

/// <summary>Starts the game with empty rooms in place of the other modes, whose worlds the app frame's tests have no use for.</summary>
internal static class AppPlay
{
    private static readonly string[] Elsewhere =
        [SceneNames.Walk, SceneNames.SeaWalk, SceneNames.SkinChoice, .. MiniGame.All.Select(game => game.Scene)];

    /// <summary>Plays on past the first half second, in which every touch counts as one on a widget.</summary>
    public static Play Start(string scene, Edition? edition = null, Settings? settings = null, int seed = 1, Action<Play>? prepare = null)
    {
        var options = GameContent.OptionsFor(edition ?? Edition.Default) with
        {
            Seed = seed,
            Settings = settings ?? new(),
            Scenes =
                [.. GameContent.Scenes.Where(real => !Elsewhere.Contains(real.Name)), .. Elsewhere.Select(name => new InlineScene(name))],
        };
        return new Play(options, scene, prepare).Seconds(0.6f);
    }
}
