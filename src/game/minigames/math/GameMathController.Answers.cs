namespace Murrel.Game.GameMath;

// Asking questions and judging the answers.
public sealed partial class GameMathController
{
    /// <summary>An answer that comes no later than this after the last is taken for a guess, and is wrong.</summary>
    private const float QuickestAnswer = 0.2f;

    private const float FirstRefill = 0.17f, RefillLostPerLevel = 0.007f, Penalty = 0.075f;
    private const int PointsPerLevel = 10;

    private readonly List<int> tempAnswers = [];
    private int trueID;
    private float lastTime;

    /// <summary>Raised with the number of the pressed button and the points that it earned, none when it was wrong.</summary>
    public event Action<int, int>? Answered;

    public event Action? LevelRose;

    /// <summary>The colours that the answer buttons swap among them.</summary>
    public required Color[] randomColors { get; init; }

    public TextWidget expression { get; set; } = null!;

    /// <summary>The texts of the four buttons; the parent of each is the image that takes a colour.</summary>
    public List<TextWidget> answers { get; } = [];

    private int ScoreForNextLevel => currentLevel switch
    {
        1 => 50,
        2 => 300,
        3 => 500,
        _ => currentLevel * (currentLevel - 2) * 100,
    };

    public void CheckAnswer(int id)
    {
        var isRight = Time.Now - lastTime > QuickestAnswer && id == trueID;
        lastTime = Time.Now;
        Answered?.Invoke(id, isRight ? PointsPerLevel * currentLevel : 0);
        if (isRight)
            gotRight();
        else
            gotWrong();
    }

    private static int GetFontSize(string text) => text.Length switch
    {
        1 => 210,
        2 => 200,
        3 => 140,
        4 => 100,
        _ => 75,
    };

    private void gotRight()
    {
        slider.Value += FirstRefill - RefillLostPerLevel * (currentLevel - 1);
        score += PointsPerLevel * currentLevel;
        coin.Earn(1);
        if (score >= bestScore)
        {
            bestScore = score;
            isRecord |= Record.Offer(score);
            SoundController.sound?.playbestScore();
        }

        ShowTotals();
        if (score >= ScoreForNextLevel)
            levelUp();
        Generate();
    }

    private void gotWrong()
    {
        slider.Value -= Penalty;
        SoundController.sound?.playWrong();
    }

    private void levelUp()
    {
        currentLevel++;
        SoundController.sound?.playlevelUp();
        LevelRose?.Invoke();
    }

    private void Generate()
    {
        var question = Question.For(currentLevel);
        expression.Text = question.Text;
        tempAnswers.Clear();
        tempAnswers.AddRange(question.Decoys);
        trueID = Rng.Rules.Range(0, answers.Count);
        foreach (var (id, answer) in answers.Index())
        {
            answer.Text = $"{(id == trueID ? question.Result : TakeDecoy())}";
            answer.FontSize = GetFontSize(answer.Text);
        }

        ChangeColors();
    }

    private int TakeDecoy()
    {
        var decoy = Rng.Rules.Pick(tempAnswers);
        tempAnswers.Remove(decoy);
        return decoy;
    }

    private void ChangeColors()
    {
        TextWidget[] order = [.. answers];
        Rng.Rules.Shuffle(order);
        foreach (var (place, answer) in order.Index())
            answer.Object.Parent!.Require<ImageWidget>().Color = randomColors[place];
    }
}
