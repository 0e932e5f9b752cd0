namespace Murrel.Game.GameMemory;

/// <summary>
/// The memory game: find the pairs of ever larger decks, each within a budget of tries. Its coins are paid when the tries run out, or
/// when the player leaves before then.
/// </summary>
public sealed partial class GameMemeoyController : Component
{
    public static readonly BestScore Record = new("Memory_Score");

    private readonly RoundCoins coin = new();
    private int bestscore;

    /// <summary>A card leaves the pack for its place.</summary>
    public event Action<CardProperties>? Dealt;

    public event Action<CardProperties>? Opened;

    /// <summary>Two cards have been turned, and are or are not a pair.</summary>
    public event Action<CardProperties, CardProperties>? Tried;

    /// <summary>Raised with the points and the coins won, while the solved deck still lies on the table.</summary>
    public event Action<int, int>? DeckSolved;

    /// <summary>The tries have run out.</summary>
    public event Action? Failed;

    /// <summary>The game-over panel has opened.</summary>
    public event Action? Ended;

    public AudioClip? soundDealCard { get; init; }

    public AudioClip? soundButtonClick { get; init; }

    public AudioClip? soundUncoverCard { get; init; }

    public AudioClip? soundFoundPair { get; init; }

    public AudioClip? soundNoPair { get; init; }

    public TextWidget label_socre { get; set; } = null!;

    public TextWidget label_bestscore { get; set; } = null!;

    public TextWidget label_coin { get; set; } = null!;

    public TextWidget label_step { get; set; } = null!;

    public Slider slider_step { get; set; } = null!;

    public TextWidget label_youscore { get; set; } = null!;

    public TextWidget label_youcoin { get; set; } = null!;

    public SceneObject gamemain { get; set; } = null!;

    public SceneObject gameover { get; set; } = null!;

    /// <summary>The panel that offers a video for a new budget.</summary>
    public SceneObject gameads { get; set; } = null!;

    public int score { get; private set; }

    /// <summary>The tries left for this deck.</summary>
    public int step { get; private set; }

    public int maxstep { get; private set; }

    public bool is_gameover { get; private set; }

    public void RestartGame()
    {
        if (LittleGame.IsLeaving)
            return;

        Play(soundButtonClick);
        InitData();
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void ExitLittleGame() => LittleGame.Leave();

    public void ShowRewardedAd() => RewardedVideo.Show(HandleVideoEnded);

    public void CloseGameAds()
    {
        ShowOnly(gameover);
        label_youscore.ShowNumber(score);
        label_youcoin.ShowNumber(coin.Count);
        Ended?.Invoke();
    }

    protected override void OnStart() => InitData();

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ExitLittleGame();
        if (!isDealing && !is_gameover)
            TakePress();
    }

    /// <summary>Begins a game, at the deck size that the last one reached.</summary>
    private void InitData()
    {
        coin.Reset();
        (score, bestscore, is_gameover) = (0, Record.Value, false);
        ShowOnly(gamemain);
        ShowTotals();
        CreateDeck();
    }

    private void EndTurn()
    {
        if (cards.TrueForAll(static card => card.Solved))
        {
            RewardDeck();
            CreateDeck();
        }
        else if (step <= 0 && !is_gameover)
        {
            is_gameover = true;
            ShowOnly(gameads);
            coin.Pay();
            Failed?.Invoke();
        }
    }

    /// <summary>Pays for a solved deck: every try left over is worth a share, so a deck solved on its last try earns the least.</summary>
    private void RewardDeck()
    {
        var (points, coins) = ((step + 1) * (10 * pairCount + 1), pairCount / 2 + 1);
        coin.Earn(coins);
        score += points;
        if (Record.Offer(score))
            bestscore = score;
        ShowTotals();
        DeckSolved?.Invoke(points, coins);
    }

    private void HandleVideoEnded(VideoResult result)
    {
        if (!RewardedVideo.Report(result) || !this.Exists())
            return;

        is_gameover = false;
        SetSteps(maxstep);
        ShowOnly(gamemain);
    }

    private void ShowOnly(SceneObject panel) => Panels.OpenAmong(panel, gamemain, gameover, gameads);

    private void ShowTotals()
    {
        label_socre.ShowNumber(score);
        label_bestscore.ShowNumber(bestscore);
        label_coin.ShowNumber(coin.Count);
    }

    private void SetSteps(int left)
    {
        step = left;
        label_step.ShowNumber(step);
        slider_step.Value = (float)step / maxstep;
    }

    private void Play(AudioClip? sound) => Object.Get<AudioSource>()?.PlayOneShot(sound);
}
