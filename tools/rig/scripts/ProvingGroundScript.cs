/*
 * Goes through the stations by clicking Next after each, so the names match what is on screen only
 * while the scene shows them in the order of Stations.
 */
using Murrel.Content.Proving;

namespace Murrel.Rig;

/// <summary>Watches every station for a few seconds.</summary>
public sealed class ProvingGroundScript : SceneScript
{
    public override string SceneName => ProvingGroundScene.SceneName;

    public override void Run(Play game)
    {
        foreach (var station in ProvingGroundScene.Stations)
        {
            game.Seconds(4);
            if (station.Name is "Herd" or "Own step" or "Link" or "Turret")
                game.Shot(station.Name);
            game.Click("Next");
        }
    }
}
