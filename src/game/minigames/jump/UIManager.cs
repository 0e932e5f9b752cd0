/*
 * Switches the jump game's panels and refreshes its labels from the keepers in each frame.
 * HandlePlayButton clears firstLoad, which the player's drop into the scene waits for. When the
 * manager reports the game over, OnFrame schedules the result panel a single time. Giving up
 * merely sets that same state, so it reaches the result by the same path.
 */
namespace Murrel.Game.GameJump;

/// <summary>The jump game's panels and labels. Its gold is paid on leaving and on starting again.</summary>
public sealed class UIManager : Component
{
    private const float ResultDelay = 1, RestartDelay = 0.2f;

    /// <summary>
    /// The result has been scheduled. gameOver stays true in later frames, and without this flag
    /// they would schedule it again.
    /// </summary>
    private bool hasCheckedGameOver;

    public event Action? ResultShown;

    /// <summary>The play button has not been pressed yet.</summary>
    public static bool firstLoad { get; private set; } = true;

    public required GameJumpManager gameManager { get; init; }
    public TextWidget score { get; set; } = null!;
    public TextWidget bestScore { get; set; } = null!;
    public TextWidget gold { get; set; } = null!;
    public TextWidget youscore { get; set; } = null!;
    public TextWidget youcoin { get; set; } = null!;

    /// <summary>The start panel.</summary>
    public SceneObject panelpause { get; set; } = null!;

    public SceneObject panelmain { get; set; } = null!;
    public SceneObject panelgameover { get; set; } = null!;

    public void HandlePlayButton()
    {
        ShowOnly(panelmain);
        firstLoad = false;
    }

    public void ShowButtons() => ShowOnly(panelpause);

    public void ShowLoading() => ShowOnly(null);

    public void FinishLoading() => ShowButtons();

    public void ShowGameOver()
    {
        ShowOnly(panelgameover);
        // The result labels are filled before ResultShown is raised, so listeners find them up to
        // date. The gold is read here while it is still held, before EarnCoin pays it out.
        youscore.ShowNumber(ScoreKeeper.Score);
        youcoin.ShowNumber(CoinKeeper.Coins);
        ResultShown?.Invoke();
    }

    /// <summary>Gives up.</summary>
    public void GameMainClose() => gameManager.SetGameOver();

    public void GameMainRestart()
    {
        // The gold is paid at once, and the reload follows after the delay.
        EarnCoin();
        CallLater(LittleGame.Reload, RestartDelay);
    }

    public void EarnCoin() => CoinKeeper.PayOut();

    public void ExitLittleGame()
    {
        EarnCoin();
        LittleGame.Leave();
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>
    /// The flag is static and outlives the scene, so a new round has to set it again or the player
    /// would drop before the button is pressed.
    /// </summary>
    protected override void OnStart() => firstLoad = true;

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ExitLittleGame();
        score.ShowNumber(ScoreKeeper.Score);
        bestScore.ShowNumber(ScoreKeeper.HighScore);
        gold.ShowNumber(CoinKeeper.Coins);
        if (!gameManager.gameOver || hasCheckedGameOver)
            return;
        hasCheckedGameOver = true;
        CallLater(ShowGameOver, ResultDelay);
    }

    /// <summary>
    /// The panel passed is the one of the three to open; null, as during loading, names none.
    /// </summary>
    private void ShowOnly(SceneObject? panel) => Panels.OpenAmong(panel, panelpause, panelmain, panelgameover);
}
