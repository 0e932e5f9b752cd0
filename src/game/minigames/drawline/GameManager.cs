using static Murrel.Game.GameDrawLine.GameDrawLineData;

namespace Murrel.Game.GameDrawLine;

/// <summary>One level of the draw-line game: join every pair of dots before the countdown ends.</summary>
public sealed partial class GameManager : Component
{
    private float time_add;

    /// <summary>Every pair is joined. The progress has already moved on to the next level.</summary>
    public event Action? Won;

    public event Action? TimedOut;

    /// <summary>Shows the board, until time runs out.</summary>
    public required Camera PlayerCamera { get; init; }

    /// <summary>Holds the mission objects.</summary>
    public SceneObject obj_value { get; set; } = null!;

    public Timer2 timer { get; set; } = null!;

    /// <summary>Its volume is that of the effects.</summary>
    public AudioSource? effectsAudioSource { get; set; }

    public TextWidget cup1 { get; set; } = null!;

    public TextWidget coin { get; set; } = null!;

    public TextWidget cup2_best { get; set; } = null!;

    public TextWidget currentlevel { get; set; } = null!;

    public TextWidget cup1_over { get; set; } = null!;

    public TextWidget coin_over { get; set; } = null!;

    public TextWidget cup2_over { get; set; } = null!;

    /// <summary>The panel that shows when time has run out.</summary>
    public SceneObject over_obj { get; set; } = null!;

    public Slider progress { get; set; } = null!;

    /// <summary>Seconds for a level.</summary>
    public float time_count { get; init; } = 20;

    /// <summary>Seconds left.</summary>
    public float current_time { get; private set; } = 20;

    /// <summary>Seconds for which a won level stays in view before the next is loaded.</summary>
    public float CelebrationSeconds { get; init; }

    /// <summary>The number of the level being played.</summary>
    public int wantlevel_id { get; private set; }

    /// <summary>The level is being played.</summary>
    public bool isRunning { get; private set; }

    /// <summary>The countdown runs.</summary>
    public bool is_rune { get; set; } = true;

    public bool IsWon { get; private set; }

    /// <summary>Erases the joined lines.</summary>
    public void RefreshGrid()
    {
        if (!isRunning)
            return;

        foreach (var line in gridLines)
        {
            if (line.completedLine)
                Erase(line);
        }

        RestartTimer();
    }

    protected override void OnCreate()
    {
        Mission.wantedMission = obj_value.FindChild(Mission.NameOf(Current_Big_Level + 1))?.Get<Mission>();
        Current_Big_Level_Count = Mission.wantedMission?.levelsManagerComponent.levels.Count ?? 0;
        wantlevel_id = Wantlevel_id;
        timer ??= Scene.FindByName("Time")!.Require<Timer2>();
        effectsAudioSource ??= AudioSources.Find(nameof(AudioSources), AudioSources.Effects);
    }

    protected override void OnEnable()
    {
        ShowTotals();
        currentlevel.Text = $"Level {wantlevel_id}";
        isRunning = TryBuildLevel();
        RestartTimer();
    }

    protected override void OnDisable() => timer.Stop();

    protected override void OnFrame()
    {
        if (isRunning && is_rune)
            CountDown();
        if (isRunning)
            FollowPointer();
    }

    private void ShowTotals()
    {
        cup1.Text = cup1_over.Text = $"{Current_Cup}";
        cup2_best.Text = cup2_over.Text = $"{Record.Value}";
        coin.Text = coin_over.Text = $"{Current_Coin}";
    }

    private void RestartTimer()
    {
        timer.Stop();
        timer.Start();
    }

    private void CountDown()
    {
        time_add += Time.Delta;
        if (time_add < 1)
            return;

        time_add = 0;
        progress.Value = --current_time / time_count;
        if (current_time <= 0)
            RunOutOfTime();
    }

    private void RunOutOfTime()
    {
        is_rune = isRunning = PlayerCamera.Enabled = false;
        timer.Stop();
        over_obj.SetActive(true);
        TimedOut?.Invoke();
        LittleGame.ShowVideoAfterRound();
    }

    private void CheckLevelComplete()
    {
        if (!Array.TrueForAll(gridLines, static line => line.completedLine))
            return;

        timer.Stop();
        (isRunning, IsWon) = (false, true);
        Advance();
        ShowTotals();
        Won?.Invoke();
        BlackArea.Show();
        CallLater(() => UIEvents.instance?.LoadNextScene(), CelebrationSeconds);
    }
}
