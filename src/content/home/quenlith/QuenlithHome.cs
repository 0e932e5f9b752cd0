/*
 * Puts together Quenlith's home from its voice, its place and its five skits, and replaces walking
 * with flight for the way in. It also sets up the one flying component that Fishing and Candyfloss
 * rely on for their height.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Quenlith: a proud flyer who sometimes forgets that it is one. It glides in from over the sea.</summary>
public sealed class QuenlithHome() : PetHome(
    new(Species.Quenlith, new Voice(0.3f, Rasp: 0.4f, Nasal: 0.4f), Heading: 206) { Footstep = Sounds.StepStone },
    new SeaCliff(),
    new HungryChick(),
    new Fishing(),
    new Candyfloss(),
    new BalloonRide(),
    new AirRace())
{
    protected override Vector3[] WayIn => [new(-2.5f, 3.2f, 11), new(1.2f, 2, 4.5f), new(0.45f, 0.6f, 1.2f), Vector3.Zero];

    protected override float WayInSeconds => 2;

    protected override AudioClip StepSound => Sounds.Flap;

    protected override Move Greeting { get; } = Gaits.Land.Lasting(0.7f).Then(Moves.Wave.Lasting(1.8f), overlap: 0.25f);

    protected override AnimationClip WalkIn(DinoKit kit, float speed) => kit.Clip(Gaits.Fly);

    // The times follow the order in which the skits are passed above: 0 for HungryChick, which
    // stays down, then Fishing and Candyfloss. Reorder them together with the positions.
    protected override void AddShared(HomeStage home) => home.Place(new MoveItemGwip
    {
        PlayerTrans = home.Pet.Object,
        ActionTime = [0, Fishing.Descent, Candyfloss.Descent],
        ActionPos_2 = Vector3.Up * Fishing.Height,
        ActionPos_3 = Vector3.Up * Candyfloss.Height,
    });
}
