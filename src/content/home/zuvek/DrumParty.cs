/*
 * Divides a skit at Band and Finale: the pet drums alone while two lizards come in, then all of
 * them dance to a tune, then they tumble under confetti. Write plans the movements and sounds on
 * one clock, with Bang for a drum stroke and Dance for a lizard's whole part. Cast cuts the
 * resulting soundtrack at the same two times and hands the pieces to the sequence, so neither time
 * can move unless the sequence's own timing agrees.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It finds a drum, two lizards find the beat, and everybody dances until they fall over.</summary>
public sealed class DrumParty() : Skit(19.8f)
{
    // The sequence's two late sounds begin the band and the last chord.
    private const float Band = 8.5f;
    private const float Finale = 18;

    private const float Beat = 0.5f;
    private const float Solo = 2.5f;

    private static readonly Vector3 Drum = new(-0.45f, 0, -0.8f);

    public override Toy Picture => Gear.Drum;

    public override void Cast(Studio studio)
    {
        studio.Opening = null;
        studio.Run(studio.Shot(new(0, 1.3f, -4.6f), new(0, 1.05f, 0), from: Band - 1, to: Finale + 0.4f));
        studio.Add(new MoveZuvekFive
        {
            PlayerTrans = studio.Home.Pet.Object,
            Item = studio.Props,
            MoveTime = Curtain,
            Audio_1 = Soundtrack.Between(0, Band),
            Audio_2 = Soundtrack.Between(Band, Finale),
            Audio_3 = Soundtrack.Between(Finale),
        });
    }

    protected override void Write()
    {
        Hear(0, Sounds.Pop);
        var drum = Add(Gear.Drum, Drum, 0.75f).Leaves(Band);
        Watch(0.1f, 1.1f, drum);
        Bang(1, drum);
        Do(1.05f, Moves.Startled.Lasting(1.1f));
        Say(1.15f, Cry.Yelp, 0.6f);
        // Eight strokes half a second apart, from 2.5 to 6, then seven at twice the pace up to
        // 7.75. Stopping short of Band - Beat leaves a breath before the band starts.
        for (var at = Solo; at < Band - Beat; at += at < 6 ? Beat : Beat / 2)
            Bang(at, drum);
        Strike(Solo, Band - 0.3f, new() { Smile = 1, Squint = 1, Stoop = 0.15f, TailLift = 40 });
        Wiggle(Solo, Band - 0.3f, 1, new() { TailSwing = 60, Sway = 0.08f, LeftArmUp = 30, RightArmUp = -30 });
        Hear(4.5f, new Tune(120).Line(Instrument.Bass, "C3 . G2 C3 . C3 G2 . F2 . C3 F2 G2 G2").ToSound(), 0.6f);

        foreach (var side in (float[])[-1, 1])
            Dance(Add(Critters.Lizard, new(2.6f * side, 0, -0.3f), 0.75f), new(1.1f * side, 0, -0.4f), arrives: 5 + side);

        // At 120 beats a minute a beat lasts 0.5 s, the same as Beat. The eighteen one-beat bass
        // notes therefore run from 8.5 to 17.5 and leave one beat of rest before Finale.
        Hear(Band, new Tune(120)
            .Line(Instrument.Marimba,
                "C5 E5 G5 E5 A5 G5 E5 . | D5 F5 A5 F5 G5 F5 D5 . | C5 E5 G5 C6 A5 G5 E5 G5 | F5 E5 D5 G5 C5 . G5 A5 | B5 B5 B5 B5")
            .Line(Instrument.Bass, "C3 G2 C3 G2 D3 A2 G2 B2 C3 G2 A2 E2 F2 G2 C3 G2 G2 G2", 0.9f, beats: 1)
            .Line(Instrument.Drum, "x . x x", 0.7f)
            .Line(Instrument.Shaker, ". x", 0.5f).ToSound());
        Do(Band, Moves.Dance, until: Band + 4);
        Do(Band + 3.8f, Moves.Spin);
        Do(Band + 5.7f, Moves.Dance, until: Finale - 1.2f);
        Do(Finale - 1.25f, Moves.Somersault.Lasting(2.1f), until: Finale + 0.1f);
        for (var at = Band; at < Finale - 1; at += 2 * Beat)
            Notes(at, new(MathF.Sin(at * 2.3f), 1.7f, -0.2f), count: 1, Palette.Candy[(int)at % Palette.Candy.Count]);

        Hear(Finale, Sounds.Win);
        Effect(Finale, () => Effects.Confetti(1), new Vector3(0, 1.8f, -0.3f));
        Do(Finale - 0.3f, Moves.Tumble.Lasting(2));
        Effect(Finale, Star.Dust, Vector3.Zero);
    }

    /// <summary>
    /// The nod spans 0.25 s, exactly the gap between the fastest strokes, so neighbouring nods
    /// touch without overlapping. Strokes on whole seconds knock lower; the exact comparison works
    /// because steps of 0.5 and 0.25 add up without rounding.
    /// </summary>
    private void Bang(float at, Actor drum)
    {
        Pulse(at - 0.12f, at + 0.13f, 1, new() { Stoop = 0.4f, HeadPitch = 12 });
        drum.Squashes(at, 0.12f);
        Hear(at, Instrument.Drum.Play(0, 0) + Foley.Knock(at % 1 == 0 ? 260 : 340) * 0.6f, 0.8f);
    }

    private static void Dance(Actor lizard, Vector3 spot, float arrives)
    {
        lizard.Enters(arrives - 1).Hops(arrives - 1, 1, spot, 0.2f, hops: 3)
            .Hops(Band, Finale - Band, spot, 0.28f, hops: (int)((Finale - Band) / Beat));
        for (var at = arrives; at < Finale - 1; at += 2 * Beat)
            lizard.Wobbles(at, 16);
        // Two full turns, then a topple outward by the sign of the lizard's side. The second
        // target keeps the 720, since plain Front would ask it to unwind both turns while falling.
        lizard.Turns(Band + 4.1f, 1, new(0, Front + 720, 0))
            .Turns(Finale, 0.4f, new(0, Front + 720, 85 * MathF.Sign(spot.X)), Ease.OutBounce);
    }
}
