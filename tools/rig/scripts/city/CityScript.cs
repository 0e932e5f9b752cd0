/*
 * Plays a chain of runs and charges, looking up each target only once the one before is done,
 * because Nearest measures from where the dinosaur then stands.
 */
using Murrel.Game;
using Murrel.Game.Destroy;

namespace Murrel.Rig;

/// <summary>Dashes up the main street, uproots a hydrant, sets off the car park and fells the clock tower.</summary>
public sealed class CityScript : SceneScript
{
    public override string SceneName => SceneNames.City;

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("roar").Seconds(1.5f).RunTo(0, -64).Press(Key.Space).RunTo(0, -50).Shot("dash");

        var hydrant = CityDriving.Nearest<FireHydrant>(found => found.Object.Position is { X: > 0, Z: > -50 });
        game.Charge(hydrant, () => hydrant.IsSpawn);

        // The health test leaves out vehicles already at zero as well as those with 10 or more.
        var car = CityDriving.Nearest<Vehicle>(found => found is { health: > 0 and < 10, Object.Position.X: > 12 });
        game.Charge(car, () => car.destroyed).Seconds(0.35f).Shot("explosion").Seconds(1);

        var tower = CityDriving.Nearest<DestructibleBuilding>(found => found.Object.Name == "ClockTower");
        game.RunTo(25, 4).Press(Key.Space).Charge(tower, () => tower.destructibleData.destroyed).Hold(Key.S, 0.7f).Seconds(0.6f);
        // The charge ended when the tower counted as destroyed; its object can outlast that, so
        // this waits until it is gone.
        game.Shot("collapse").Until(() => !tower.Exists()).Seconds(0.5f).Click("Pause").Seconds(0.5f).Click("Resume");
    }
}
