/*
 * Leaves or reloads the little game; a restart first clears FM and PM.
 */
namespace Murrel.Game.Rocket;

/// <summary>The leave and restart buttons.</summary>
public sealed class ButtonLoadScene : Component
{
    public void LoadScene() => LittleGame.Leave();

    public void Restart()
    {
        if (LittleGame.IsLeaving)
            return;

        Economy.Instance.ResetFM();
        LittleGame.Reload();
    }
}
