/*
 * Drives the kart round its corners by tapping just before the middle of each bend, then stops
 * tapping and waits for the crash and the result panel. TakeTurns does the timing from the road
 * nearest to the kart, and Run calls it for 8 corners.
 */
using Murrel.Game.Zigzag;

namespace Murrel.Rig;

/// <summary>Takes each corner at its middle, and at last drives straight on.</summary>
public sealed class ZigzagScript : SceneScript
{
    /// <summary>How far the kart slides on after a tap.</summary>
    private const float Slide = 0.2f;

    public override string SceneName => "GameZigzag";

    public static void TakeTurns(Play game, int turns)
    {
        var rules = Scene.Find<VeskGameController>()!;
        var speed = rules.Vehicle.Require<VeskPlayer>().speed;
        for (var turn = 0; turn < turns; turn++)
            game.Until(IsAtCorner).Tap(Screen.Size / 2);

        // True once the nearby road heads another way than the kart and its middle is within the
        // slide. Half a frame's travel is added, so that the tap falls on the nearest frame.
        bool IsAtCorner()
        {
            var (place, heading) = rules.RoadNear(rules.Vehicle.Position);
            var left = Vector3.Dot(place - rules.Vehicle.Position, Vector3.FromHeading(rules.turnDirection));
            return heading != rules.turnDirection && left <= Slide + speed * Time.Delta / 2;
        }
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start").Click("Resume");
        TakeTurns(game, 8);
        game.Seconds(0.5f).Shot("play").Until(() => Scene.FindByTag(VeskGameController.CrashTag) != null).Seconds(1).Shot("crash");
        game.Until(() => game.Shows("ResultPanel")).Seconds(0.8f).Shot("result").Click("Restart").Seconds(1);
    }
}
