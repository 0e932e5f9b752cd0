namespace Murrel.Rig;

/// <summary>For a scene without a script of its own: looks, taps the middle, walks a little and looks again.</summary>
public sealed class DefaultScript(string scene) : SceneScript
{
    private const int FramesToSettle = 45;

    public override string SceneName => scene;

    // A loader or a splash screen leaves by itself, and has to be photographed before it does.
    private bool IsLeaving => SceneLoader.IsLoading || Scene.Name != scene;

    public override void Run(Play game)
    {
        for (var frames = 0; frames < FramesToSettle && !IsLeaving; frames++)
            game.Frames();

        game.Shot("first");
        if (IsLeaving)
            return;

        game.Tap(Screen.Size / 2).Hold(Key.W, 1.5f);
        if (!IsLeaving)
            game.Shot("later");
    }
}
