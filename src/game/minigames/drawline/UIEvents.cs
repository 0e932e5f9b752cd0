namespace Murrel.Game.GameDrawLine;

/// <summary>The draw-line game's buttons and back key. Leaving starts the count of its coins again.</summary>
public sealed class UIEvents : Component
{
    /// <summary>The player has given the level up, and the result panel is showing.</summary>
    public event Action? GaveUp;

    public static UIEvents? instance => SceneSingleton<UIEvents>.Known;

    public SceneObject _obj_result { get; set; } = null!;

    public SceneObject _obj_isexit { get; set; } = null!;

    public required GameManager _manager { get; init; }

    public void ButtonIsExitGame()
    {
        if (_obj_result.ActiveSelf)
        {
            ExitLittleGame();
        }
        else if (!_manager.IsWon)
        {
            _manager.is_rune = false;
            _obj_isexit.SetActive(true);
        }
    }

    public void ButtonYes()
    {
        _obj_isexit.SetActive(false);
        _obj_result.SetActive(true);
        GaveUp?.Invoke();
    }

    public void ButtonNo()
    {
        _manager.is_rune = true;
        _obj_isexit.SetActive(false);
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>Plays the same level again.</summary>
    public void LoadGameScene() => LoadNextScene();

    public void LoadNextScene()
    {
        if (!LittleGame.IsLeaving)
            SceneLoader.LoadInBackground(GameDrawLineData.SceneName);
    }

    protected override void OnCreate() => SceneSingleton<UIEvents>.Known = this;

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ButtonIsExitGame();
    }

    private static void ExitLittleGame()
    {
        GameDrawLineData.Coins.Reset();
        LittleGame.Leave();
    }
}
