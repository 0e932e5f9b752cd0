using Rules = Murrel.Game.Game2048.Game;

namespace Murrel.Rig;

/// <summary>Herds the tiles into a corner by swipes and keys, then gives up to see the result.</summary>
public sealed class Game2048Script : SceneScript
{
    private static readonly (Key Key, Vector2 Way)[] Habit =
        [(Key.Left, -Vector2.UnitX), (Key.Down, -Vector2.UnitY), (Key.Right, Vector2.UnitX), (Key.Down, -Vector2.UnitY)];

    public override string SceneName => "Game2048";

    /// <summary>Makes so many moves, or fewer if the round ends.</summary>
    public static void MakeMoves(Play game, int count)
    {
        const int MovesBetweenUps = 23;
        var rules = Scene.Find<Rules>()!;
        for (var move = 1; move <= count && rules.gameState != Rules.GameStates.over; move++)
        {
            var (key, way) = move % MovesBetweenUps == 0 ? (Key.Up, Vector2.UnitY) : Habit[move % Habit.Length];
            if (move % 3 == 0)
                game.Drag(Screen.Size / 2, Screen.Size / 2 + way * 120, 0.1f);
            else
                game.Press(key);
            game.Seconds(0.15f);
        }
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start");
        MakeMoves(game, 100);
        game.Shot("play").Back().Click("ExitPanel/Yes").Seconds(1).Shot("result").Click("Restart").Seconds(1);
    }
}
