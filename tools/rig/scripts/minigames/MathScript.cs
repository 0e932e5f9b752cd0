using Murrel.Game.GameMath;

namespace Murrel.Rig;

/// <summary>Works out the sums on the board, slips once, and then lets the time run out.</summary>
public sealed class MathScript : SceneScript
{
    public override string SceneName => "GameMath";

    public static int Solve(string sum)
    {
        var sign = sum.IndexOfAny(['+', '-', '×', '÷']);
        var (left, right) = (int.Parse(sum[..sign]), int.Parse(sum[(sign + 1)..]));
        return sum[sign] switch
        {
            '+' => left + right,
            '-' => left - right,
            '×' => left * right,
            _ => left / right,
        };
    }

    /// <summary>Thinks for a while, then taps a right or a wrong answer.</summary>
    public static void Answer(Play game, bool rightly = true, float thinking = 0.6f)
    {
        var result = $"{Solve(game.Seconds(thinking).TextOf("Expression"))}";
        game.Click($"Answer{Scene.Find<GameMathController>()!.answers.FindIndex(answer => answer.Text == result == rightly)}");
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("menu").Click("Play");
        for (var sum = 0; sum < 9; sum++)
            Answer(game, rightly: sum != 6, thinking: 1);
        game.Frames(12).Shot("right").Seconds(7.6f).Shot("hurry").Until(() => game.Shows("ResultPanel"));
        game.Seconds(1).Shot("result").Click("Restart").Seconds(1);
    }
}
