/*
 * Runs a round of the arithmetic game from the menu, through play, to the result window. StartPlay
 * resets the round and sets isPlaying, after which OnFrame calls Drain until the bar is empty and
 * GameOver follows. Asking to leave during play only pauses the round: ButtonYes ends it through
 * GameOver, so its coins are still paid, and ButtonNo lets it go on. The flags isPlaying and
 * inMenu carry this state between the button handlers and the frame loop.
 */
namespace Murrel.Game.GameMath;

/// <summary>
/// The arithmetic game: right answers refill a draining time bar and wrong ones cost time. Its coins are paid when a round ends.
/// </summary>
public sealed partial class GameMathController : Component
{
    private const float SecondsOfFullBar = 10;
    private const float QuickestTick = 0.06f;

    private static readonly BestScore Record = new("bestScore");

    private readonly RoundCoins coin = new();
    private int bestScore;
    private bool isRecord;
    private bool inMenu = true;
    /// <summary>
    /// Seconds since the last tick. Starting at 1 puts it just below the first limit of 1.06, so
    /// the first tick of a first round sounds almost at once.
    /// </summary>
    private float timer = 1;

    /// <summary>The round is over, with or without a new best score.</summary>
    public event Action<bool>? Ended;

    public SceneObject menuWindow { get; set; } = null!;

    public SceneObject gameWindow { get; set; } = null!;

    public SceneObject failWindow { get; set; } = null!;

    public SceneObject isexitWindow { get; set; } = null!;

    /// <summary>The time bar.</summary>
    public Slider slider { get; set; } = null!;

    public TextWidget scoreValue { get; set; } = null!;

    public TextWidget coinValue { get; set; } = null!;

    public TextWidget bestScoreValue { get; set; } = null!;

    public TextWidget ResultScoreValue { get; set; } = null!;

    public TextWidget ResultCoinValue { get; set; } = null!;

    public TextWidget ResultHigthScoreValue { get; set; } = null!;

    public int currentLevel { get; private set; } = 1;

    public int score { get; private set; }

    /// <summary>The bar is draining.</summary>
    public bool isPlaying { get; private set; }

    public void StartPlay()
    {
        if (LittleGame.IsLeaving)
            return;

        ShowOnly(gameWindow);
        (isPlaying, inMenu, isRecord) = (true, false, false);
        (slider.Value, score, currentLevel, bestScore) = (1, 0, 1, Record.Value);
        coin.Reset();
        // Comes after the resets, because it copies the score, coins and best score from the
        // fields to the labels.
        ShowTotals();
        Generate();
    }

    public void gotoMenu()
    {
        (isPlaying, inMenu) = (false, true);
        ShowOnly(menuWindow);
    }

    public void ButtonIsExitGame()
    {
        // In the menu or on the result window no round can be lost, so it leaves without asking.
        if (inMenu || failWindow.ActiveSelf)
        {
            ExitLittleGame();
            return;
        }

        isPlaying = false;
        isexitWindow.SetActive(true);
    }

    public void ButtonYes()
    {
        isexitWindow.SetActive(false);
        GameOver();
    }

    public void ButtonNo()
    {
        isPlaying = true;
        isexitWindow.SetActive(false);
    }

    public void Restart() => LittleGame.Reload();

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void goToUrl(string url) => Services.Links.Open(url);

    protected override void OnStart() => ShowOnly(menuWindow);

    protected override void OnFrame()
    {
        if (isPlaying)
            Drain();
        if (Input.BackWentDown)
            ButtonIsExitGame();
    }

    private static void ExitLittleGame() => LittleGame.Leave();

    private void Drain()
    {
        slider.Value -= Time.Delta / SecondsOfFullBar;
        if (slider.Value <= 0)
            GameOver();

        timer += Time.Delta;
        // The wait between ticks shrinks with the bar: about 1.06 seconds when full, 0.56 at half
        // and 0.06 when nearly empty.
        if (timer <= slider.Value + QuickestTick)
            return;

        timer = 0;
        Object.Require<AudioSource>().Play();
    }

    private void GameOver()
    {
        // Cleared first, so that the next frame no longer drains the bar and ends the round again.
        isPlaying = false;
        ShowOnly(failWindow);
        ResultScoreValue.ShowNumber(score);
        ResultCoinValue.ShowNumber(coin.Count);
        EarnCoin();
        SoundController.sound?.playGameOver();
        Ended?.Invoke(isRecord);
    }

    private void EarnCoin() => coin.Pay();

    /// <summary>
    /// The exit question is not in this group, so it opens over the game window and its own
    /// handlers must close it.
    /// </summary>
    private void ShowOnly(SceneObject window) => Panels.OpenAmong(window, menuWindow, gameWindow, failWindow);

    private void ShowTotals()
    {
        scoreValue.ShowNumber(score);
        coinValue.ShowNumber(coin.Count);
        bestScoreValue.ShowNumber(bestScore);
        ResultHigthScoreValue.ShowNumber(bestScore);
    }
}
