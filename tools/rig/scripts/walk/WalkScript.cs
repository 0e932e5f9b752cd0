namespace Murrel.Rig;

/// <summary>Runs to the first goal among the herds, wins the first fight and follows the trail through the rain.</summary>
public class WalkScript : SceneScript
{
    public override string SceneName => Game.SceneNames.Walk;

    public override void Run(Play game)
    {
        game.Seconds(2.5f).Shot("start");
        var player = new Rambler(game).FinishQuest();
        game.Seconds(0.6f).Shot("reward");
        player.Fly(aloft: false).FinishQuest(midFight: () => game.Shot("fight")).Fly(aloft: true);
        game.Click("Weather").Seconds(0.5f).Click("Rain").Seconds(1).Click("WeatherPanel/Close");
        player.FinishQuest();
        game.Seconds(0.5f).Shot("trail");
    }
}
