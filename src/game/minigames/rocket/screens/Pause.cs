namespace Murrel.Game.Rocket;

/// <summary>The buttons of the pause panel that it sits on.</summary>
public sealed class Pause : Component
{
    public void Cancel()
    {
        Object.Send(nameof(UIScreenDisplay.Hide));
        // Named or not, the pause ends; named, the panel would be switched off at once instead of fading out.
        LittleGame.SetPaused(false);
    }

    /// <summary>Ends the round as a lost one. The clock stays stopped.</summary>
    public void Exit()
    {
        Object.Send(nameof(UIScreenDisplay.Hide));
        Scene.Find<ShipController>()?.SaveScore();
        SceneParts.Find(SceneParts.Display).Send(nameof(GUIManager.ShowGameOver));
    }
}
