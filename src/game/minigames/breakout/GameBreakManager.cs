/*
 * Steers a round through GameState and holds its score and coins. OnFrame launches the balls from
 * NotStarted and judges the round while Playing; SwitchTo sets each state and runs what belongs to
 * it. Blocks report their hits through CountHit, which reads the static touch_count that
 * EmitParticlesOnHit sets back to zero. A finished round reaches ShowResult, at once or, after a
 * loss, perhaps only when an advert has closed.
 */
namespace Murrel.Game.Breakout;

/// <summary>
/// Runs a round of breakout, which is lost with the last ball and won with the last block. Either way its coins are paid.
/// </summary>
public sealed class GameBreakManager : Component
{
    private const int BlockPoints = 5, MostFailureAdverts = 2;

    private static readonly BestScore Record = new("GameBreakBestScore");

    private readonly RoundCoins coin = new();
    private List<Block> allBlocks = [];
    private List<Ball> allBalls = [];
    private bool isRecord;

    /// <summary>A block has been hit, for so many points.</summary>
    public event Action<Block, int>? Scored;

    /// <summary>The result panel has opened, with or without a new best score.</summary>
    public event Action<bool>? Ended;

    public static GameBreakManager instance => SceneSingleton<GameBreakManager>.Required;

    /// <summary>The blocks hit since a ball last touched the paddle.</summary>
    public static int touch_count { get; internal set; }

    public static bool is_touched => touch_count > 0;

    public static bool IsMouseOverUI => Widgets.IsPointerOver(WidgetFamily.Older);

    public string GameNotStartedText { get; init; } = "";
    public string GameCompletedText { get; init; } = "";
    public string GameFailedText { get; init; } = "";
    public AudioClip? StartSound { get; init; }
    public AudioClip? FailedSound { get; init; }
    public TextWidget FeedbackText { get; set; } = null!;
    public SceneObject _objresult { get; set; } = null!;
    public SceneObject _objmain { get; set; } = null!;

    /// <summary>The panel that asks whether to leave.</summary>
    public SceneObject _objissure { get; set; } = null!;

    public TextWidget label_score { get; set; } = null!;
    public TextWidget label_best_score { get; set; } = null!;
    public TextWidget label_coin { get; set; } = null!;
    public TextWidget win_you_score { get; set; } = null!;
    public TextWidget win_you_coin { get; set; } = null!;
    public TextWidget win_best_score { get; set; } = null!;
    public GameState currentState { get; private set; }
    public int score { get; private set; }

    public int best_score => Record.Value;

    public bool IsOver => currentState is GameState.Completed or GameState.Failed;

    public void SwitchTo(GameState state)
    {
        // Set before the branches run, because Fail can reach FailedCall, which shows the result
        // only if the state is already Failed.
        currentState = state;
        switch (state)
        {
            case GameState.NotStarted:
                DisplayText(GameNotStartedText);
                break;
            case GameState.Playing:
                Audio.Play(StartSound);
                DisplayText("");
                break;
            case GameState.Completed:
                Audio.Play(StartSound);
                ShowResult(GameCompletedText);
                break;
            case GameState.Failed:
                Fail();
                break;
        }
    }

    /// <summary>
    /// Adds to the score, so passing 0 only refreshes the labels. Offer stores a new best at once,
    /// which is why best_score is read after it, and isRecord stays true once any offer has
    /// succeeded.
    /// </summary>
    public void SetScore(int points)
    {
        score += points;
        isRecord |= Record.Offer(score);
        label_score.ShowNumber(score);
        label_best_score.ShowNumber(best_score);
        win_best_score.ShowNumber(best_score);
    }

    public void SetCoin(int coins)
    {
        coin.Earn(coins);
        label_coin.ShowNumber(coin.Count);
    }

    public void EarnCoin() => coin.Pay();

    public void FailedCall()
    {
        // The last block may have gone together with the last ball.
        if (currentState == GameState.Failed)
            ShowResult(GameFailedText);
    }

    public void FailedAdsCall()
    {
        // Unhooked first, so that the closing of a later interstitial does not bring up this
        // result again.
        MobileAdsManager.Instance?.InterstitialClosed -= FailedAdsCall;
        FailedCall();
    }

    public void DisplayText(string text) => FeedbackText.Text = text;

    /// <summary>
    /// While a lost round waits for its advert, the round is over but the result panel is still
    /// closed, and the button does nothing.
    /// </summary>
    public void ButtonIsExitGame()
    {
        if (_objresult.ActiveSelf)
            ExitLittleGame();
        else if (!IsOver)
            LittleGame.SetPaused(true, _objissure);
    }

    /// <summary>
    /// Ends the round as completed instead of leaving, so the result is shown and the coins are
    /// paid. The clock stays stopped until the player leaves or restarts.
    /// </summary>
    public void ButtonYes()
    {
        _objissure.SetActive(false);
        SwitchTo(GameState.Completed);
    }

    /// <summary>Time stands still until the next tap.</summary>
    public void ButtonNo()
    {
        _objissure.SetActive(false);
        SwitchTo(GameState.NotStarted);
    }

    public void Restart() => LittleGame.Reload();

    public void ExitLittleGame() => LittleGame.Leave();

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>Each block of a run between two touches of the paddle is worth more than the last.</summary>
    internal void CountHit(Block block)
    {
        if (IsOver)
            return;
        // The first two hits of a run both give 5 points, for counts 0 and 1; the next give 10 and
        // 15.
        var points = is_touched ? BlockPoints * touch_count : BlockPoints;
        touch_count++;
        SetScore(points);
        Scored?.Invoke(block, points);
    }

    protected override void OnCreate() => SceneSingleton<GameBreakManager>.Known = this;

    protected override void OnStart()
    {
        LittleGame.SetPaused(false, _objissure);
        (allBlocks, allBalls) = (Scene.FindAll<Block>(), Scene.FindAll<Ball>());
        SwitchTo(GameState.NotStarted);
        _objresult.SetActive(false);
        _objmain.SetActive(true);
        SetScore(0);
        SetCoin(0);
    }

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ButtonIsExitGame();
        // A press on a widget, or while the leave panel is open, must not launch the balls.
        if (currentState == GameState.Playing)
            JudgeRound();
        else if (currentState == GameState.NotStarted && Input.PointerWentDown && !IsMouseOverUI && !_objissure.ActiveSelf)
            LaunchBalls();
    }

    /// <summary>
    /// An advert may still be open when the scene goes, and its closing must not call a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => MobileAdsManager.Instance?.InterstitialClosed -= FailedAdsCall;

    private void LaunchBalls()
    {
        // The list dates from OnStart, and after ButtonNo some of its balls may already have been
        // destroyed at the drain.
        foreach (var ball in allBalls.Where(ball => ball.Exists()))
            ball.Launch();
        // Restarts the clock that opening the leave panel stopped and ButtonNo left standing.
        LittleGame.SetPaused(false);
        SwitchTo(GameState.Playing);
    }

    private void JudgeRound()
    {
        if (Scene.Find<Ball>() is null)
            SwitchTo(GameState.Failed);
        // Tested even after a loss, so Completed replaces Failed when the last ball and block go
        // in the same frame. A FailedAdsCall still pending then shows nothing.
        if (allBlocks.TrueForAll(static block => block.BlockIsDestroyed))
            SwitchTo(GameState.Completed);
    }

    private void Fail()
    {
        if (MobileAdsManager.Instance is { IsInterstitialReady: true } adverts && LittleGameData.Game_BreakOut_Ads_Num < MostFailureAdverts)
        {
            LittleGameData.Game_BreakOut_Ads_Num++;
            // Hooked before the advert is shown, so its closing cannot be missed.
            adverts.InterstitialClosed += FailedAdsCall;
            adverts.ShowInterstitial();
        }
        else
        {
            FailedCall();
        }
        Audio.Play(FailedSound);
    }

    private void ShowResult(string status)
    {
        DisplayText(status);
        _objissure.SetActive(false);
        _objresult.SetActive(true);
        _objmain.SetActive(false);
        win_you_coin.ShowNumber(coin.Count);
        win_you_score.ShowNumber(score);
        // Pays only what is not yet paid, so a repeated call adds nothing, and Count keeps the
        // round's total.
        EarnCoin();
        Ended?.Invoke(isRecord);
    }
}
