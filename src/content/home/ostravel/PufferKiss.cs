/*
 * Plays a scene in which a kiss makes a small fish swell up and knocks the pet back, after which
 * the fish deflates and flies about. Two moments steer Write: Kiss starts the swelling, the
 * somersault and the recoil, and Sigh starts the shrinking and the flight. The fish's spot,
 * Beside, fixes where it waits and where the dust appears. Cast shakes the camera just after the
 * kiss.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It gives a little fish a kiss. The fish is a pufferfish, and easily embarrassed.</summary>
public sealed class PufferKiss() : Skit(7.9f)
{
    private const float Kiss = 2.8f;
    private const float Sigh = 5;

    /// <summary>
    /// The pet turns and leans towards this spot using fixed angles, so moving it means adjusting
    /// those as well.
    /// </summary>
    private static readonly Vector3 Beside = new(-1.15f, 1.3f, -0.85f);

    public override Toy Picture => SeaCritters.Puffer;

    public override void Cast(Studio studio)
    {
        studio.Run(new MoveItems());
        studio.Add(new MoveItemsHebb { TargetPoint = studio.Home.Mark(new(-0.55f, 1.3f, -4.5f), new(-0.5f, 1.15f, 0)) });
        studio.Shake(Kiss + 0.1f, 0.05f, 6);
    }

    protected override void Write()
    {
        var puffer = Add(SeaCritters.Puffer, new(-2.8f, 2, 0), 0.34f, Right).Bobs().Moves(0, 1.3f, Beside, Ease.OutSine)
            .Faces(1.2f, Front - 45).Wobbles(1.5f, 15);
        Hear(0.1f, Sounds.Bubbles, 0.6f);
        Hear(1.3f, CritterCalls.Tiny[Cry.Chirp], 0.7f);
        Watch(0.2f, 2.2f, puffer);
        Face(1, 1.6f, Front + 52);
        Effect(1.6f, () => Effects.Hearts(0.7f), Spot.Crown, seconds: 0.7f);
        // Lasts until 0.15 after the kiss, so the pucker is still held when the fish swells.
        Strike(1.9f, Kiss + 0.15f, new() { Pucker = 1, Lids = 1, Lean = 14, Push = 0.25f, Brows = 1, ArmsForward = -25 }, 0.8f);
        Hear(1.9f, Star.Voice.Say(0.8f, "mmmua", [1, 1.2f, 1.5f, 2]), 0.8f);

        // From 0.34 to 1.25, nearly four times the size, with an elastic overshoot. It then stays
        // that big until Sigh.
        puffer.Grows(Kiss, 0.6f, 1.25f, Ease.OutElastic).Faces(Kiss, Front - 15).Wobbles(3.9f, 8, 1);
        Hear(Kiss, Sounds.Boing);
        Effect(Kiss, Star.Dust, Beside);
        Do(Kiss, Moves.Startled, until: 4.2f);
        // Layers one whole backward turn over the poses already set, fast at first and slowing
        // until 4.0. Since it ends on a full turn, the pet is upright again without a correction.
        Pet = Pet.With((time, _) => new() { Flip = -360 * Ease.OutCubic.Between(Kiss, Kiss + 1.2f, time) });
        // Throws the pet to the right, away from the fish, within 0.7 seconds. It sinks slowly
        // until 6 and is back at its starting place at 7.4, before the skit ends at 7.9.
        Float((Kiss, Vector3.Zero), (Kiss + 0.7f, new(0.55f, 0.4f, 0.5f), Ease.OutCubic), (6, new(0.45f, 0.1f, 0.4f)),
            (7.4f, Vector3.Zero));
        Say(Kiss + 0.3f, Cry.Yelp);
        Strike(4, 5.4f, new() { Tongue = 1, Cheeks = 1, CrossEyes = 20, Scowl = -1, HeadYaw = -30 });
        Say(4.1f, Cry.Whimper);

        // Shrinking takes 1.8 seconds and the flight 2, so the fish leaves at 6.8, when it is
        // smallest and still moving.
        puffer.Grows(Sigh, 1.8f, 0.3f, Ease.Linear)
            .Flies(Sigh, 2, Ease.Linear, new(-1.3f, 2.4f, -0.5f), new(0.2f, 2.4f, -0.8f), new(-0.3f, 1.5f, -1.4f), new(-1, 2.1f, -1),
                new(0.5f, 2.7f, 0), new(2.6f, 2.2f, 1)).Leaves(6.8f);
        // Both sounds last 1.9 seconds and are mixed, with the tone at half strength, to cover the
        // flight as one noise.
        Hear(Sigh, Foley.Bubbles(1.9f, 50, 420) + Synth.Tone(1.9f, [200, 300, 700], jitter: 0.05f).Tremolo(22).Fade(0.05f, 0.3f) * 0.5f);
        Watch(Sigh + 0.2f, 6.8f, puffer);
        FaceFront(6.2f, 7);
        Do(6.3f, Moves.Laugh.Lasting(1.5f));
        Say(6.6f, Cry.Giggle);
    }
}
