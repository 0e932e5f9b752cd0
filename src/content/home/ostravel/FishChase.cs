/*
 * Plays a chase that leaves on one side and returns in reverse, with the pet now fleeing a shoal.
 * Write moves the pet between -Offstage and +Offstage, and uses the moments out of sight to turn
 * the chase around and to dress the pet for its return. Rout anchors the flight and the shoal,
 * while the first chase and the walk home use plain times. Cast holds the camera shot from 2 to
 * 8.1.
 */
namespace Murrel.Content.Home;

/// <summary>It chases one little fish out of the picture, and comes back chased by the whole family.</summary>
public sealed class FishChase() : Skit(9.2f)
{
    private const int Family = 12;
    private const float Offstage = 4;
    private const float Rout = 3.8f;

    public override Toy Picture => SeaCritters.Fish[1];

    public override void Cast(Studio studio) =>
        studio.Run(studio.Voiced(studio.Shot(new(0, 1.5f, -4.9f), new(0, 1.2f, 0), from: 2, to: 8.1f)));

    protected override void Write()
    {
        // The fish is gone from view by 2.9 and removed at 3, while the pet, starting at 2.4, is
        // still running after it.
        var tiddler = Add(SeaCritters.Fish[1], new(2.2f, 1.9f, -0.5f), 0.42f, Left).Bobs(0.03f, 1.5f)
            .Flies(0, 1.3f, Ease.OutSine, new(0.6f, 1.6f, -1.3f), new(-0.7f, 1.3f, -1.35f)).Faces(1.3f, 20).Squashes(1.6f).Faces(1.9f, Left)
            .Moves(2, 0.9f, new(-Offstage, 1.5f, 0), Ease.InBack).Leaves(3, 0);
        Hear(0.1f, Sounds.Bubbles, 0.5f);
        Watch(0.1f, 2.4f, tiddler);
        Hear(1.55f, Synth.Tone(0.4f, [300, 260], Wave.Saw, jitter: 0.1f).Formants("ur", 1.5f).Tremolo(35).Decay(0.02f), 0.7f);
        Effect(1.55f, () => SkitEffects.BubbleBurst(0.5f), new Vector3(-0.6f, 1.35f, -1.2f));
        Strike(1.7f, 3.4f, new() { Scowl = 1, Jaw = 0.7f });
        Say(2, Cry.Snarl);
        Go(2.4f, 3.4f, -Offstage, 0.5f);
        Hear(3.35f, Sounds.Bonk, 0.6f);
        Say(3.5f, Cry.Yelp);

        // The pet reached the left side at 3.4, so it waits there for 0.4 seconds before bolting
        // across to the right.
        Go(Rout, Rout + 1.5f, Offstage, 0.5f);
        Strike(Rout, Rout + 1.6f, new() { Wide = 1, Jaw = 1, Scowl = -1, HeadYaw = 35 });
        Say(Rout + 0.2f, Cry.Whee);
        Hear(Rout + 0.5f, Foley.Bubbles(1.7f, 45, 380));
        // The fish start 0.45 seconds behind the pet and 0.05 apart, the last at 4.8. Hashes of
        // the index scatter them in height and depth, the same way on each showing. The last one
        // is about three times as large, and they finish at 1.3 times Offstage so that it too
        // clears the picture.
        for (var i = 0; i < Family; i++)
        {
            var (at, lane) = (Rout + 0.45f + 0.05f * i, new Vector3(0, 0.6f + 1.8f * Noise.Hash(i), -0.6f + 1.4f * Noise.Hash(i, 1)));
            Add(SeaCritters.Fish[i % 3], lane + Vector3.Left * Offstage, i == Family - 1 ? 1.7f : 0.55f, Right).Enters(at, 0).Bobs(0.06f, 2)
                .Moves(at, 1.6f, lane + Vector3.Right * 1.3f * Offstage, Ease.Linear).Leaves(at + 1.6f, 0);
        }

        GoHome(6.1f, 7.6f);
        Strike(6.1f, 8.3f, new() { Lids = 0.5f, Tongue = 0.8f, Scowl = -0.8f });
        // Caught from time 0 but shown from 6, so the starfish is already on the head when it
        // appears and its zero position is not seen. At 6 the pet is still off to the right, and
        // it sets out at 6.1. The fish on the tail works the same way.
        Add(Reef.Starfish, Vector3.Zero, 1.2f).Enters(6, 0).Caught(0, 0, Spot.Crown, new(0, -0.05f, 0.16f)).Turns(0, 0, new(45, Front, 0));
        Add(SeaCritters.Fish[1], Vector3.Zero, 0.42f, Left).Enters(6, 0).Caught(0, 0, Spot.TailTip, new(0, 0.2f, -0.15f))
            .Wobbles(7.8f, 25, 1);
        Hear(7.9f, CritterCalls.Tiny[Cry.Giggle]);
        Strike(8, 9.1f, new() { HeadYaw = -50, LookRight = -18, Smile = -0.8f, Lids = 0.4f });
    }
}
