/*
 * Sets up Belvakor's voice, glade, way in and five skits; their order here gives the action
 * numbers 1 to 5 that PetHome casts them under.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Belvakor: all appetite and bluster. It arrives with steps that shake the picture.</summary>
public sealed class BelvakorHome() : PetHome(
    new(Species.Belvakor, new Voice(0.6f, Rasp: 0.45f), Heading: 194),
    new JungleGlade(),
    new AppleShower(),
    new ButterflyChase(),
    new BushSneeze(),
    new RoaringMatch(),
    new HotChilli())
{
    protected override Vector3[] WayIn => [new(0.9f, 0, 4), new(0.6f, 0, 2), Vector3.Zero];

    protected override void AddEntrance(HomeStage home, SceneObject start, WaypointPath path)
    {
        base.AddEntrance(home, start, path);
        // The 17 steps of 0.1 last 1.7 seconds, as long as the inherited WayInSeconds, and the
        // four stomps, 0.46 apart, fall within it.
        home.Place(new MoveItemsCamera
        {
            Steps = home.ShakeSteps(reach: 0.025f, steps: 17, interval: 0.1f),
            Clips = [Sounds.Stomp, Sounds.Stomp, Sounds.Stomp, Sounds.Stomp],
            ClipTime = [0.2f, 0.66f, 1.12f, 1.58f],
        });
    }
}
