namespace Murrel.Game.WhackMole;

/// <summary>A round of whack-a-mole: it starts with the first tap, runs against the clock, and pays when its result shows.</summary>
public sealed class GameManager : Component
{
    public const string StartTrigger = "StartTrigger", GameOverTrigger = "GameOverTrigger";

    public static readonly BestScore Record = new("WhackMoleScore");

    private Animator anim = null!;
    private MoleManager moleManager = null!;
    private TextWidget remainingTIme = null!;
    private AudioSource audioSet = null!;

    public enum State { START, PLAY, GAMEOVER }

    /// <summary>The result is showing, with or without a new best score.</summary>
    public event Action<bool>? Ended;

    /// <summary>The share of the round that has passed.</summary>
    public static float time { get; private set; }

    public float timeLimit { get; init; } = 30;

    /// <summary>The source for clicks; the manager's own plays the music.</summary>
    public required AudioSource audioSet2 { get; init; }

    public required AudioClip ClickClip { get; init; }

    public SceneObject PanelPause { get; set; } = null!;

    public SceneObject PanelResult { get; set; } = null!;

    public TextWidget CoinText { get; set; } = null!;

    public TextWidget ScoreText { get; set; } = null!;

    public TextWidget HighScoreText { get; set; } = null!;

    public State state { get; private set; }

    /// <summary>Seconds played.</summary>
    public float timer { get; private set; }

    public void Pause()
    {
        Click();
        LittleGame.SetPaused(true, PanelPause);
    }

    public void UnPause()
    {
        Click();
        LittleGame.SetPaused(false, PanelPause);
    }

    public void Exit()
    {
        Click();
        LittleGame.Leave();
    }

    public void Restart()
    {
        Click();
        LittleGame.Reload();
    }

    protected override void OnStart()
    {
        anim = Scene.FindByName("Canvas")!.Require<Animator>();
        remainingTIme = Scene.FindByName("RemainingTime")!.Require<TextWidget>();
        (moleManager, audioSet) = (Object.Require<MoleManager>(), Object.Require<AudioSource>());
    }

    protected override void OnFrame()
    {
        // A round given up in a pause is not played out behind the advert on the way to the hub.
        if (LittleGame.IsLeaving)
            return;

        if (state == State.PLAY)
            CountDown();
        else if (state == State.START && Input.PointerWentDown)
            BeginRound();
    }

    private void BeginRound()
    {
        state = State.PLAY;
        anim.SetTrigger(StartTrigger);
        moleManager.StartGenerate();
        audioSet.Play();
    }

    private void CountDown()
    {
        timer += Time.Delta;
        time = timer / timeLimit;
        if (timer > timeLimit)
        {
            (state, timer, audioSet.Loop) = (State.GAMEOVER, 0, false);
            anim.SetTrigger(GameOverTrigger);
            moleManager.StopGenerate();
            ShowResult();
        }

        remainingTIme.Show($"Time: {(int)(timeLimit - timer):00}");
    }

    private void ShowResult()
    {
        Click();
        PanelPause.SetActive(false);
        PanelResult.SetActive(true);
        ScoreText.ShowNumber(ScoreManager.score);
        CoinText.ShowNumber(ScoreManager.coin);
        var isRecord = Record.Offer(ScoreManager.score);
        HighScoreText.ShowNumber(Record.Value);
        ScoreManager.Coins.Pay();
        Ended?.Invoke(isRecord);
    }

    private void Click() => audioSet2.PlayOneShot(ClickClip);
}
