namespace Murrel.Content.Home;

/// <summary>Hodrimax: good-natured, hungry, and never sure where its horns are.</summary>
public sealed class HodrimaxHome() : PetHome(
    new(Species.Hodrimax, new Voice(0.52f, Rasp: 0.2f, Nasal: 0.6f), Heading: 208) { Footstep = Sounds.StepGrass },
    new FlowerMeadow(),
    new FruitTower(),
    new BoulderCharge(),
    new BallGame(),
    new CarrotThief(),
    new MeadowNap())
{
    protected override Vector3 Eye => new(-0.1f, 1.35f, -4.15f);

    protected override Vector3 Focus => new(-0.1f, 0.92f, 0);

    protected override Vector3[] WayIn => [new(0.8f, 0, 6), new(0.9f, 0, 2.2f), Vector3.Zero];

    protected override Move Greeting => Moves.Cheer;
}
