/*
 * Assembles the reef home from a pet, a place and five skits, with its own camera points and
 * entrance. The bubble footstep and dust are set on the pet itself, so skits that ask for
 * Star.Dust get bubbles here.
 */
namespace Murrel.Content.Home;

/// <summary>Ostravel: curious about everything on the reef, nose first.</summary>
public sealed class OstravelHome() : PetHome(
    new(Species.Ostravel, new Voice(0.42f, Rasp: 0.05f, Breath: 0.1f, Nasal: 0.25f), Heading: 208)
    {
        Footstep = Sounds.Bubble,
        Dust = () => SkitEffects.BubbleBurst(),
    },
    new CoralGarden(),
    new PearlDiver(),
    new PufferKiss(),
    new BubbleTrap(),
    new FishChase(),
    new SunkenChest())
{
    protected override Vector3 Eye => new(-0.1f, 1.4f, -4.15f);

    protected override Vector3 Focus => new(-0.1f, 1.05f, 0);

    // Drops from height 2.6 to the ground while coming forward, so the pet arrives swimming down.
    protected override Vector3[] WayIn => [new(-1.5f, 2.6f, 7), new(0.9f, 1.2f, 3), new(0.5f, 0.25f, 1), Vector3.Zero];

    protected override float WayInSeconds => 2;

    protected override Move Greeting => Moves.Spin;
}
