/*
 * Assembles Zuvek's home from its voice, place, skits, camera view and entrance. The skits stand
 * in the order of the sequences they cast, RockSlide with MoveZuvekOne through to DrumParty with
 * MoveZuvekFive, so reordering them would break that match.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Zuvek: small, quick and fearless until it is not. It cannot even come in without a lap of the canyon.</summary>
public sealed class ZuvekHome() : PetHome(
    new(Species.Zuvek, new Voice(0.22f, Rasp: 0.35f), Heading: 205),
    new RedCanyon(),
    new RockSlide(),
    new CanyonEcho(),
    new BeetleDuel(),
    new MelonFeast(),
    new DrumParty())
{
    protected override Vector3 Eye => new(-0.05f, 1.25f, -3.75f);

    protected override Vector3 Focus => new(-0.05f, 0.95f, 0);

    protected override Vector3[] WayIn => [new(0.5f, 0, 6), new(-0.8f, 0, 3), new(0.9f, 0, 1.7f), new(0.4f, 0, 0.8f), Vector3.Zero];

    protected override void AddShared(HomeStage home) => home.Controller.PlayerPos.Add(new TravellingIdlePose(home.Controller));

    protected override void AddEntrance(HomeStage home, SceneObject start, WaypointPath path)
    {
        home.Pet.Object.Position = start.Position;
        // Replaces the last touch sound with this pet's own, which needs at least one entry to be
        // there already.
        home.Controller.TouchActions[^1] = Star.Voice[Cry.Whee];
        home.Place(new MoveZuvekPrologue
        {
            PlayerTrans = home.Pet.Object,
            animator = home.Pet.Object.Require<Animator>(),
            Path = path,
            MoveTime = WayInSeconds
        });
        // The greeting waits until 0.35 s after the run in has ended.
        home.Place(new MoveItemsPrologue
        {
            CurrentAniType = PetCode.Prologue,
            Clips = [Star.Voice[Cry.Hello]],
            ClipTime = [WayInSeconds + 0.35f]
        });
    }
}
