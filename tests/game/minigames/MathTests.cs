/*
 * Plays the arithmetic game through a scripted player and checks its questions, levels, time bar,
 * pay, ticks and sound switch. Each test opens its own Play and disposes it at the end. MathScript
 * solves the shown expression and answers after a given thinking time, while Rules reads the state
 * of the controller in the running scene. The first test goes without the controller and draws its
 * questions directly.
 */
using Murrel.Game.GameMath;

namespace Murrel.Game.Tests;

public sealed class MathTests
{
    private const string Name = "GameMath";

    private static GameMathController Rules => Scene.Find<GameMathController>()!;

    [Theory]
    [InlineData(1, "+")]
    [InlineData(2, "+-×÷")]
    [InlineData(9, "+-×÷")]
    public void A_question_has_exactly_one_right_answer(int level, string signs)
    {
        using var game = Play.Stage();
        // So many draws are needed for chance to bring up each sign and both ends of the number
        // range.
        Question[] questions = [.. Enumerable.Range(0, 2000).Select(_ => Question.For(level))];

        // Order sorts by character code, so the expected signs have to be written in the order + -
        // × ÷.
        Assert.Equal(signs, string.Concat(questions.Select(question => question.Sign).Distinct().Order()));
        Assert.All(questions, question =>
        {
            Assert.Equal(MathScript.Solve(question.Text), question.Result);
            Assert.True(question.Result >= 0 && (question.Sign != '÷' || question.Left % question.Right == 0));
            Assert.DoesNotContain(question.Result, question.Decoys);
        });
        // The first numbers of sums span ten values and move up by five a level: 0 to 9 at level
        // 1, 5 to 14 at level 2, 40 to 49 at level 9.
        var firstNumbers = questions.Where(question => question.Sign == '+').Select(question => question.Left).ToArray();
        Assert.Equal((5 * level - 5, 5 * level + 4), (firstNumbers.Min(), firstNumbers.Max()));
    }

    [Fact]
    public void Levels_rise_at_their_scores()
    {
        using var game = Play.Scene(Name).Click("Play");
        List<int> rises = [];
        // The score is read while the event fires, so raising the event on the other side of the
        // scoring would change the list.
        Rules.LevelRose += () => rises.Add(Rules.score);

        while (Rules.currentLevel < 6)
            MathScript.Answer(game, thinking: 0.3f);

        Assert.Equal([50, 310, 520, 800, 1500], rises);
    }

    [Fact]
    public void A_wrong_or_hasty_answer_costs_time_and_leaves_the_question()
    {
        using var game = Play.Scene(Name).Click("Play").Seconds(2);
        var (question, time) = (game.TextOf("Expression"), Rules.slider.Value);

        MathScript.Answer(game, rightly: false, thinking: 0);
        // This answer is right but comes without thinking time, so it must not score either; the
        // two tries together take 0.15 off the bar.
        MathScript.Answer(game, thinking: 0);
        Assert.Equal((question, 0), (game.TextOf("Expression"), Rules.score));
        Assert.Equal(time - 0.15f, Rules.slider.Value, 0.01f);

        MathScript.Answer(game, thinking: 0.3f);
        // The accepted answer gives back about 0.14, which leaves the bar just under where it
        // began.
        Assert.Equal(time - 0.01f, Rules.slider.Value, 0.015f);
    }

    [Fact]
    public void Each_answer_shows_the_key_that_gives_it()
    {
        using var game = Play.Scene(Name).Click("Play").Seconds(1);
        var result = $"{MathScript.Solve(game.TextOf("Expression"))}";
        var right = Rules.answers.FindIndex(answer => answer.Text == result);
        string[] keys = [.. Enumerable.Range(0, 4).Select(id => game.TextOf($"Answer{id}/KeyText"))];
        Assert.Equal(["1", "2", "3", "4"], keys);

        // The cast takes the digit's character code as the key, so the third answer, labelled "3",
        // is pressed as '3'.
        game.Press((Key)keys[right][0]);

        Assert.Equal(10, Rules.score);
    }

    [Fact]
    public void The_question_about_leaving_holds_the_bar_and_yes_pays_the_round()
    {
        using var game = Play.Scene(Name).Click("Play");
        MathScript.Answer(game);

        // Unanswered, the bar runs out within 11 seconds, so 15 seconds behind the panel would end
        // the round if the bar were not held.
        game.Back().Seconds(15).Click("No").Seconds(1);
        Assert.InRange(Rules.slider.Value, 0.85f, 0.95f);

        game.Back().Click("Yes");
        // A second yes must not pay again: 200 coins at the start and one for the single answer
        // make 201.
        Rules.ButtonYes();
        Assert.Equal(201, game.Coins);
        game.Click("ResultPanel/Menu").Back().UntilScene(SceneNames.Hub);
    }

    [Fact]
    public void The_ticks_quicken_as_the_bar_drains()
    {
        using var game = Play.Scene(Name).Click("Play");
        List<float> ticks = [];
        Audio.Started += clip => ticks.AddRange(clip == Sounds.Tick.Value ? [Time.Now] : []);

        game.Until(() => game.Shows("ResultPanel"), seconds: 11);

        Assert.InRange(ticks[1] - ticks[0], 0.8f, 1);
        Assert.InRange(ticks[^1] - ticks[^2], 0.05f, 0.12f);
    }

    [Fact]
    public void The_sound_switch_is_remembered_and_shows_its_state()
    {
        using var game = Play.Scene(Name).Click("Sound").Restart().Frames();
        Assert.Equal((0f, false), (Audio.Volume, game.Shows("Sound/On")));

        game.Click("Sound");
        Assert.Equal((1f, true), (Audio.Volume, game.Shows("Sound/On")));
    }
}
