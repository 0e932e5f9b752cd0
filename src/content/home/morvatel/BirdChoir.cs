using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Three birds sing a chord on its back. It is asked for the last note, and sounds like a ship.</summary>
public sealed class BirdChoir() : Skit(9.6f)
{
    private const float Chord = 4;
    private const float Blast = 6;

    private static readonly string[] Voices = ["C6", "E6", "G6"];

    public override Toy Picture => Critters.Birds[1];

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemSoundsItem()));
        studio.Shake(Blast, 0.04f, 22);
    }

    protected override void Write()
    {
        Face(0, 0.7f, Left - 18);
        Float((0, Vector3.Zero), (0.7f, new(-0.25f, 0, 0)), (8.7f, new(-0.25f, 0, 0)), (9.4f, Vector3.Zero));
        Strike(0.6f, Blast - 0.7f, new() { HeadYaw = -95, LookRight = -14, LookUp = -10, HeadPitch = 14, Smile = 1, TailLift = 14 }, 0.6f);
        foreach (var (index, note) in Voices.Index())
        {
            var (lands, seat) = (0.9f + index, new Vector3(0.12f + 0.38f * index, 1.1f - 0.12f * index, 0.1f));
            var bird = Add(Critters.Birds[index], new(2.4f, 2.8f, -0.3f), 0.5f, Left).Enters(lands - 0.7f)
                .Moves(lands - 0.7f, 0.7f, seat, Ease.OutSine)
                .Caught(lands - 0.25f, 0.25f, Spot.Back, new(-0.06f, 0.43f - 0.1f * index * index / 2, 0.14f - 0.38f * index))
                .Faces(lands, Front);
            Hear(lands - 0.4f, Sounds.Flap, 0.6f);
            foreach (var sings in (float[])[lands + 0.2f, Chord, Chord + 0.45f])
            {
                bird.Squashes(sings, -0.25f);
                Hear(sings, Instrument.Flute.Play(Tune.PitchOf(note), 0.32f), 0.5f);
                Notes(sings, seat + Vector3.Up * 0.5f, count: 1, Palette.Candy[2 * index]);
            }

            bird.Dropped(Blast, 0.1f).Hops(Blast, 1, seat + new Vector3(2.6f, 0.6f + 0.5f * index, 0), 0.6f)
                .Turns(Blast, 1, new(0, Front, -720)).Leaves(Blast + 0.9f, 0.1f);
            Effect(Blast, () => SkitEffects.Feathers(Palette.Candy[2 * index]), seat);
        }

        Wiggle(2, 5, 1.1f, new() { HeadTilt = 9, Squint = 0.6f });
        Strike(5.1f, Blast + 0.1f, new() { HeadYaw = -40, HeadPitch = -25, Belly = 1, Squash = -0.1f, Lids = 1, Cheeks = 1 }, 0.6f);
        Say(5.3f, Cry.Gasp);
        Strike(Blast, 7.6f, new() { HeadYaw = -75, Jaw = 1.1f, Squint = 1, TailLift = 80, Squash = 0.06f }, 0.1f);
        Wiggle(Blast, 7.4f, 13, new() { HeadTilt = 2, Jaw = 0.06f });
        Hear(Blast, (Instrument.Horn.Play(Tune.PitchOf("C2"), 1.3f) + Instrument.Horn.Play(Tune.PitchOf("G2"), 1.3f)).Drive(3));
        Add(Gear.Note, new(0, 2, -0.7f), 1.1f, Away).Tinted(Palette.Grape).Enters(Blast)
            .Moves(Blast, 1.3f, new(0.45f, 2.3f, -0.6f), Ease.OutSine).Wobbles(Blast, 14, 1.4f).Leaves(7.2f);

        Strike(7.5f, 8.5f, new() { HeadYaw = -95, HeadPitch = 16, Wide = 0.8f, Brows = 1, Pucker = 0.8f });
        Say(7.8f, Cry.Question);
        Strike(8.4f, 9.5f, new() { Scowl = -0.9f, Smile = 1, HeadTilt = 14 });
        Say(8.5f, Cry.Giggle, 0.7f);
        FaceFront(8.6f, 9.4f);
    }
}
