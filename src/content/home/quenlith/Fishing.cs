/*
 * Has the pet snap at three leaping fish, the last of which knocks it out of the air. Cast sets
 * the shot and the shake, and Write times the rest around Slap and Descent, with Leap building
 * each fish's arc. As with Candyfloss, the flight itself comes from QuenlithHome, which reads
 * Height and Descent.
 */
namespace Murrel.Content.Home;

/// <summary>It hovers for leaping fish and misses two small ones. Their mother does not miss.</summary>
public sealed class Fishing() : Skit(8.6f)
{
    public const float Height = 0.9f;
    public const float Descent = 5.7f;

    private const float Slap = 4.9f;

    public override Toy Picture => SeaCritters.Fish[0];

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(studio.Shot(new(0, 2, -4.7f), new(0, 1.85f, 0), from: 0, to: Descent, flight: 1)));
        studio.Shake(Slap, 0.07f);
    }

    protected override void Write()
    {
        Hover(0, Slap + 0.2f);
        // Runs twice, for side -1 and 1: the first fish leaps at 1 from the left, the second at
        // 2.5 from the right. The chomp comes 0.1 s after the top of the 1.3 s arc.
        for (var side = -1; side <= 1; side += 2)
        {
            var leap = side < 0 ? 1 : 2.5f;
            Watch(leap, leap + 1.1f, Leap(SeaCritters.Fish[side < 0 ? 0 : 1], leap, side, size: 0.55f, top: 2.75f));
            Do(leap + 0.45f, Moves.Attack);
            Say(leap + 0.75f, Cry.Chomp);
        }

        Strike(3.8f, Slap, new() { Jaw = 1.1f, Lids = 1, HeadPitch = -18, Tongue = 0.6f, Brows = 1 });
        Hear(3.8f, Star.Voice.Say(0.9f, "aaa", [1.1f, 1.2f, 1.3f]), 0.6f);
        // Starts half a leap before Slap, so the big fish is at the top of its arc, in front of
        // the pet, when the blow lands. Keep the 0.65 at half of Leap's Seconds.
        Leap(SeaCritters.Fish[2], Slap - 0.65f, side: 1, size: 1.7f, top: 2.35f).Wobbles(Slap - 0.1f, 30);
        Hear(Slap, Sounds.Splat);
        Hear(Slap, Sounds.Hit);
        Effect(Slap, () => Effects.Splash(1), Spot.Nose);
        Effect(Slap, () => SkitEffects.Feathers(Palette.Grape), Spot.Crown);

        // 1080 degrees is three whole turns, so the pet ends at 6.6 with the heading it had before
        // the blow.
        Pet = Pet.With((time, _) => new() { Spin = 1080 * Ease.OutQuad.Between(Slap, Descent + 0.9f, time) });
        Strike(Slap, Descent + 0.9f, Moves.Dazed + new Pose { Spread = 0.6f, ArmsUp = 30 }, 0.1f);
        Hear(Descent - 0.1f, Sounds.SlideDown, 0.7f);
        Do(Descent + 0.5f, Moves.Tumble);
        Hear(Descent + 0.9f, Sounds.Thud);
        Effect(Descent + 0.9f, Star.Dust, Vector3.Zero);
        Add(Reef.Starfish, new(0, 4, -0.2f), 1.1f).Enters(6.7f).Caught(6.7f, 0.5f, Spot.Crown, new(0, -0.06f, 0.2f))
            .Turns(0, 0, new(50, Front, 0)).Squashes(7.2f);
        Hear(7.2f, Sounds.Squeak);
    }

    /// <summary>
    /// Sends a fish from one side to the mirrored spot on the other and returns it, so that callers
    /// can watch it or add to it. The top is a height above the ground, hence the subtraction: 2.75
    /// - 0.3 gives a hop of 2.45. It tips from 65 degrees nose up to 65 down, level at the middle.
    /// Bigger fish splash at a lower speed: 1.225 at size 0.55, 0.65 at 1.7.
    /// </summary>
    private Actor Leap(Toy fish, float at, float side, float size, float top)
    {
        const float Seconds = 1.3f;
        var (start, heading) = (new Vector3(2.3f * side, 0.3f, -0.9f), side > 0 ? Left : Right);
        Hear(at, Sounds.Splash, 0.6f, speed: 1.5f - 0.5f * size);
        Effect(at, () => Effects.Splash(size), start);
        return Add(fish, start, size, heading).Enters(at, 0.1f).Hops(at, Seconds, start with { X = -start.X }, top - start.Y)
            .Turns(at, 0, new(-65, heading, 0)).Turns(at, Seconds, new(65, heading, 0)).Leaves(at + Seconds - 0.1f, 0.1f);
    }
}
