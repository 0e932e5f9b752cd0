namespace Murrel.Game.Game2048;

/// <summary>The game of sliding tiles: equal ones merge, and the round ends when nothing can move. Its coins are paid as it ends.</summary>
public sealed partial class Game : Component
{
    public const int SIZE = 4;

    private static readonly BestScore Record = new("hiscore");

    private readonly RoundCoins coin = new();
    private int best;
    private bool success;

    public enum GameStates { loaded, waitingForInput, checkAnimation, check, over }

    public enum Movement { none, left, right, up, down }

    /// <summary>The player has made a move, which did or did not change the board.</summary>
    public event Action<Movement, bool>? Moved;

    /// <summary>Raised once the slide is over, with each tile that a merge has made and the coins that it earned.</summary>
    public event Action<Tile, int>? Merged;

    /// <summary>The round is over, with or without a new best score.</summary>
    public event Action<bool>? Ended;

    /// <summary>The template of a tile.</summary>
    public required SceneObject slider { get; init; }

    /// <summary>The template of the hollow that a tile sits in.</summary>
    public required SceneObject cell { get; init; }

    public TextWidget? _text_Best { get; set; }

    public TextWidget? _text_coin { get; set; }

    public TextWidget? _text_Score { get; set; }

    public TextWidget? _text_over_coin { get; set; }

    public TextWidget? _text_over_score { get; set; }

    public TextWidget? _text_over_bestscore { get; set; }

    public SceneObject? Game_Over { get; set; }

    public SceneObject? Game_IsExit { get; set; }

    public int score { get; private set; }

    public GameStates gameState { get; private set; }

    public void ButtonIsExitGame()
    {
        if (Game_Over is { ActiveSelf: true })
            ExitLittleGame();
        else
            Game_IsExit?.SetActive(true);
    }

    public void ButtonYes()
    {
        Game_IsExit?.SetActive(false);
        gameState = GameStates.over;
    }

    public void ButtonNo() => Game_IsExit?.SetActive(false);

    public void RestartGame()
    {
        if (LittleGame.IsLeaving)
            return;

        (score, movement, success) = (0, Movement.none, false);
        coin.Reset();
        ClearBoard();
        gameState = GameStates.loaded;
        ChangeLabel();
        Game_Over?.SetActive(false);
    }

    public void ExitGame() => ExitLittleGame();

    protected override void OnStart()
    {
        best = Record.Value;
        LayCells();
        BuildRotations();
        ChangeLabel();
    }

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ButtonIsExitGame();

        // A swipe may begin while the tiles of the last one are still sliding.
        if (Input.PointerWentDown)
            firstPressPos = Input.PointerPosition;

        gameState = gameState switch
        {
            GameStates.loaded => BeginRound(),
            GameStates.waitingForInput => TakeMove(),
            GameStates.checkAnimation => AreTilesAtRest() ? GameStates.check : GameStates.checkAnimation,
            GameStates.check => FinishMove(),
            _ => ShowResult(),
        };
    }

    private GameStates BeginRound()
    {
        ClearBoard();
        generateRandomTile();
        generateRandomTile();
        return GameStates.waitingForInput;
    }

    private GameStates TakeMove()
    {
        movement = ReadMovement();
        if (movement == Movement.none)
            return GameStates.waitingForInput;

        success = movement switch
        {
            Movement.left => moveLeft(),
            Movement.right => moveRight(),
            Movement.down => moveDown(),
            _ => moveUp(0),
        };
        foreach (var tile in Scene.AllTagged(Tile.Tag))
            tile.Require<TileAnimator>().animatePositionChange();
        Moved?.Invoke(movement, success);
        return GameStates.checkAnimation;
    }

    private GameStates FinishMove()
    {
        if (success)
        {
            showTheGrid();
            generateRandomTile();
        }

        (success, movement) = (false, Movement.none);
        return gameEnded() ? GameStates.over : GameStates.waitingForInput;
    }

    private GameStates ShowResult()
    {
        if (Game_Over is { ActiveSelf: false })
        {
            Game_IsExit?.SetActive(false);
            Game_Over.SetActive(true);
            coin.Pay();
            Ended?.Invoke(score > best);
        }

        KeepBest();
        return GameStates.over;
    }

    private void KeepBest()
    {
        if (!Record.Offer(score))
            return;

        best = score;
        ChangeLabel();
    }

    private void ExitLittleGame()
    {
        KeepBest();
        LittleGame.Leave();
    }

    private void ChangeLabel()
    {
        Show(_text_Score, _text_over_score, score);
        Show(_text_coin, _text_over_coin, coin.Count);
        Show(_text_Best, _text_over_bestscore, Record.Value);

        static void Show(TextWidget? inPlay, TextWidget? onPanel, int number)
        {
            inPlay?.ShowNumber(number);
            onPanel?.ShowNumber(number);
        }
    }
}
