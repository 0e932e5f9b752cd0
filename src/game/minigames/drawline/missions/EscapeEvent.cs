namespace Murrel.Game.GameDrawLine;

/// <summary>A screen's way out: to another scene, or to the question whether to quit.</summary>
public sealed class EscapeEvent : Component
{
    public const string ExitDialogName = "ExitConfirmDialog";

    public string sceneName { get; init; } = "";

    public bool leaveTheApplication { get; init; }

    public void OnEscapeClick()
    {
        if (leaveTheApplication)
            Scene.FindByName(ExitDialogName)?.Get<ConfirmDialog>()?.Show();
        else if (sceneName != "")
            SceneLoader.LoadInBackground(sceneName);
    }
}
