using Murrel.Content.Rocket;
using Murrel.Game.Rocket;

namespace Murrel.Game.Tests;

/// <summary>Short cuts for the rocket's tests.</summary>
internal static class RocketPlay
{
    public static ShipController Ship => Scene.Find<ShipController>()!;

    public static ObstacleCreator Shaft => Scene.Find<ObstacleCreator>()!;

    public static float Best => Score.Read(Score.BestKey).amount;

    /// <summary>On the start panel, with an empty purse and the tutorial behind it.</summary>
    public static Play Enter(Action? prepare = null) => Play.Scene(RocketScene.SceneName, coins: 0, prepare: game =>
    {
        Preferences.SetInt(SetUI.SeenKey, 1);
        game.Adverts.RewardedReady = true;
        prepare?.Invoke();
    });

    extension(Play game)
    {
        public Play TapAbove() => game.TapWorld(Ship.Object.Position + Vector3.Up * 3);

        public Play Launch() => game.Click("Play").Seconds(1).TapAbove();

        /// <summary>Puts a copy of a template beside the rocket.</summary>
        public SceneObject Drop(SceneObject template, float x = 0, float y = 0) =>
            template.Clone(Ship.Object.Position + new Vector3(x, y, 0), Quaternion.Identity);

        public Play Crash()
        {
            game.Drop(Shaft.obstacles[0], x: 0.4f);
            return game.Until(() => Ship.IsIn(Flight.Offering));
        }
    }
}
