/*
 * Passes addresses to the link service, scene names to the scene loader, and restarts to
 * LittleGame.
 */
namespace Murrel.Game.Zigzag;

/// <summary>Where a button can lead.</summary>
public sealed class VeskLoadLevel : Component
{
    public void LoadURL(string address) => Services.Links.Open(address);

    public void LoadLevel(string sceneName) => SceneLoader.Load(sceneName);

    public void RestartLevel() => LittleGame.Reload();
}
