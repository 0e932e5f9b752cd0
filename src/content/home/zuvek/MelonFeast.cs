/*
 * Takes a melon through four props, whole, half, slice and pip, while the pet butts it, splits it
 * with its tail, eats it and is hit by the pip. Write builds the props and leaves them in stages,
 * which Cast reads, so Write has to run first or the sequence receives an empty list. The order in
 * stages is the order of appearance, and the changes fall at Halved, Sliced and Spat, which the
 * sound and movement cues also follow.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It eats a melon as big as itself, and spits the last pip straight up. What goes up comes down.</summary>
public sealed class MelonFeast() : Skit(13.4f)
{
    // The times at which the sequence changes the melon.
    private const float Halved = 3.03f;
    private const float Sliced = 6.26f;
    private const float Spat = 11.04f;
    private const float Bonk = 11.54f;

    private const float Size = 0.85f;

    private static readonly Vector3 Melon = new(-0.5f, 0.39f, -0.85f);

    private Actor[] stages = [];

    public override Toy Picture => Treats.MelonSlice;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemSoundsItem()));
        studio.Add(new MoveZuvekFour
        {
            PlayerTrans = studio.Home.Pet.Object,
            Item = studio.Props,
            ItemMesh = [.. stages.Select(studio.Hidden)],
            MoveTime = Curtain,
            Audio_1 = Sounds.Splat,
            Audio_2 = Sounds.Pop,
            Audio_3 = Sounds.Bonk,
        });
    }

    protected override void Write()
    {
        var whole = Add(Treats.Melon, Melon + Vector3.Left * 2, Size).Moves(0, 0.9f, Melon, Ease.OutCubic)
            .Turns(0, 0.9f, new(0, Front, 360), Ease.OutCubic).Squashes(1.6f, 0.12f);
        Watch(0, 1.2f, whole);
        Say(0.5f, Cry.Gasp);
        Strike(1.1f, 1.8f, new() { Stoop = 0.45f, Jaw = 1.1f, Wide = 0.8f }, 0.45f);
        Hear(1.6f, Sounds.Knock);
        Do(1.7f, Moves.ShakeHead.Lasting(0.8f));
        Say(1.8f, Cry.Ouch, 0.7f);
        // Starts half a second early so that the swing of the tail arrives as the melon splits.
        Do(Halved - 0.5f, Moves.TailWhip);
        Effect(Halved, () => Effects.Debris(0.8f, Palette.Coral, Palette.Leaf), Melon);

        var half = Add(Treats.HalfMelon, Melon, Size).Turns(0, 0, new(15, Front, 0)).Squashes(Halved).Wobbles(4, 7, 2);
        Say(Halved + 0.4f, Cry.Cheer, 0.7f);
        Strike(3.8f, Sliced, new() { Stoop = 0.68f, Squint = 1, Cheeks = 0.7f, TailLift = 70 }, 0.3f);
        Gobble(4.1f, Sliced - 0.1f);

        // Reaches the mouth 0.4 s after Sliced, then shrinks in three bites to 0.62, 0.42 and
        // nothing. The last bite falls at 9.1, where the second Gobble ends, just ahead of the
        // gulp.
        var slice = Add(Treats.MelonSlice, Melon, 0.8f, Star.Heading).Caught(Sliced, 0.4f, Spot.Mouth, new(0, -0.04f, 0.06f))
            .Wobbles(7, 10, 2)
            .Grows(7.6f, 0.1f, 0.62f).Grows(8.4f, 0.1f, 0.42f).Grows(9.1f, 0.1f, 0, Ease.Linear);
        Strike(Sliced + 0.2f, 9.3f, new() { ArmsForward = 55, ArmsUp = 30, Squint = 1, Cheeks = 0.7f });
        Wiggle(6.9f, 9.1f, 1.8f, new() { HeadYaw = 14, TailSwing = 50 });
        Gobble(6.9f, 9.1f);
        Strike(5, 13.2f, new() { Belly = 1 }, 4);
        Say(9.3f, Cry.Gulp);
        Strike(9.6f, 10.6f, new() { Cheeks = 1, LookUp = 12, LookRight = 14, Scowl = -0.5f, Wink = 0.4f });
        Say(9.9f, Cry.Question);

        Strike(10.5f, Spat + 0.35f, new() { HeadPitch = -60, Pucker = 1, Cheeks = 0.7f, Squash = -0.06f }, 0.35f);
        var pip = Add(Treats.Pip, OnPet(1.8f, 0.5f), 0.22f).Hops(Spat, Bonk - Spat, OnPet(1.85f, 0.25f), 0.8f)
            .Turns(Spat, 0.5f, new(0, 0, 540));
        Do(Bonk, Moves.TouchHead.Lasting(1.7f));
        Effect(Bonk, () => Effects.Stars(0.6f), Spot.Crown);
        // Tied to the crown from time 0 though it enters only at 12, so it is already following
        // the head when it pops up where the pip struck.
        Add(Plants.Flowers[2], Vector3.Zero, 1.1f, Away).Enters(12, 0.5f).Caught(0, 0, Spot.Crown, new(0, -0.03f, 0.1f)).Wobbles(12.2f, 18);
        Hear(12, Sounds.Boing);
        stages = [whole, half, slice, pip];
    }

    /// <summary>
    /// Fits whole bites of 0.22 s into the span and drops the remainder: 4.1 to 6.16 gives 9.36, so
    /// nine bites. Crumbs fly on every third bite, here at 4.1, 4.76, 5.42 and 6.08. A span shorter
    /// than one bite yields no crunches but still one burst of crumbs.
    /// </summary>
    private void Gobble(float from, float to)
    {
        const float BiteSeconds = 0.22f;
        var bites = (int)((to - from) / BiteSeconds);
        Pulse(from, to, bites, new() { Jaw = 0.5f, HeadPitch = 5 });
        Hear(from, Synth.Series(bites, BiteSeconds, bite => Foley.Crunch(0.14f, bite + 1)), 0.8f);
        for (var at = from; at < to; at += 3 * BiteSeconds)
            Effect(at, () => SkitEffects.Crumbs(Palette.Coral), Spot.Mouth);
    }
}
