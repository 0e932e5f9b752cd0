/*
 * Assembles the lake home from a pet, a place and five skits, and sets its camera points, entrance
 * and greeting. AddShared also stores a cloud backdrop on the home, which StarJump reads when it
 * is cast, so the backdrop must exist by then.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Morvatel: slow, dreamy, and not quite as tall as it would like. It wades ashore.</summary>
public sealed class MorvatelHome() : PetHome(
    new(Species.Morvatel, new Voice(0.72f, Rasp: 0.08f, Breath: 0.35f), Heading: 212),
    new GoldenLake(),
    new HighPeach(),
    new BatFright(),
    new StarJump(),
    new BirdChoir(),
    new Fountain())
{
    protected override Vector3 Eye => new(-0.05f, 1.55f, -4.55f);

    protected override Vector3 Focus => new(-0.05f, 1.22f, 0);

    /// <summary>
    /// Begins at height -0.45, below the water surface at -0.2, and climbs to dry ground at z 2
    /// before ending on the stage centre.
    /// </summary>
    protected override Vector3[] WayIn => [new(0.6f, -0.45f, 4.8f), new(0.9f, 0, 2), Vector3.Zero];

    protected override float WayInSeconds => 2;

    protected override AudioClip StepSound => Sounds.StepWater;

    protected override Move Greeting => Moves.ShakeOff;

    /// <summary>
    /// Position and scale come from the camera items that move the sky, so that their motion starts
    /// from the state they expect.
    /// </summary>
    protected override void AddShared(HomeStage home) =>
        home.Backdrop = home.Stage.Add(GoldenLake.EveningSky(MoveItemTreskThree.BackgroundX, MoveItemRulpTwo.RestingScale));
}
