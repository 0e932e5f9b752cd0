/*
 * Hatches an egg beside the pet, feeds the chick and closes the egg again. Write builds the egg,
 * the chick and the cap as separate actors whose sizes and heights have to agree, and swaps them
 * at Hatch and Bedtime. The local Wail moves chick and cap and adds the cry, so that the three
 * stay in step. Cast switches on the studio's props, then starts the voiced run and the camera
 * shot, which ends at Bedtime.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>The egg hatches and will not be sung to. One plum later it goes back to bed, and shuts the lid.</summary>
public sealed class HungryChick() : Skit(9.6f)
{
    private const float Hatch = 1.5f;
    private const float Fed = 6.2f;
    private const float Bedtime = 8.3f;

    private static readonly Vector3 Nest = new(0.95f, 0, -0.35f);

    public override Toy Picture => Trinkets.Egg;

    public override void Cast(Studio studio)
    {
        studio.Props.SetActive(true);
        studio.Run(studio.Voiced(new MoveItems3()));
        studio.Add(studio.Shot(new(0.4f, 1.3f, -3.9f), new(0.4f, 1, 0), from: 0.2f, to: Bedtime));
    }

    protected override void Write()
    {
        Add(Gear.Nest, Nest, 0.8f).Stays();
        // At Hatch the egg shrinks to nothing instead of leaving, because the same actor has to
        // return at full size at Bedtime.
        Add(Trinkets.Egg, Nest + Vector3.Up * 0.32f, 0.55f).Stays().Wobbles(0, 16).Wobbles(0.7f, 26)
            .Grows(Hatch, 0, 0).Grows(Bedtime, 0, 0.55f).Squashes(Bedtime);
        Hear(0, Sounds.Knock, 0.6f, 1.6f);
        Hear(0.7f, Sounds.Knock, 0.8f, 1.8f);
        Face(0.2f, 0.6f, Front - 45);
        Strike(0.4f, 2, new() { Stoop = 0.2f, Wide = 0.8f, Brows = 1, Smile = 0.8f });

        Hear(Hatch, Sounds.Crunch, speed: 1.4f);
        Effect(Hatch, () => SkitEffects.Crumbs(Palette.Cream), Nest + Vector3.Up * 0.4f);
        // Fades out over the last 0.15 s before Bedtime, so it is gone when the whole egg
        // reappears.
        var chick = Add(Critters.Birds[3], Nest + Vector3.Up * 0.08f, 0.55f, Front + 25).Enters(Hatch, 0.2f).Leaves(Bedtime - 0.15f, 0.15f);
        var cap = Add(Gear.EggCap, Nest + Vector3.Up * 0.4f, 0.5f).Enters(Hatch, 0).Hops(Hatch, 0.6f, Nest + Vector3.Up * 0.5f, 0.7f)
            .Leaves(Bedtime, 0);
        Effect(1.8f, () => Effects.Hearts(0.7f), Spot.Crown, seconds: 0.3f);

        Wail(2.3f, 0.7f);
        Do(2.3f, Moves.Flinch);
        Strike(3, 4.4f, new() { Lids = 1, Pucker = 1, Jaw = 0.3f, Spread = 0.6f, Smile = 0.5f });
        Wiggle(3, 4.4f, 1.3f, new() { Tilt = 9, HeadTilt = 10 });
        Hear(3.1f, Star.Voice.Say(1.3f, "uauau", [1, 1.2f, 1.5f, 1.2f, 1], [0.3f, 1, 0.8f, 1, 0], vibrato: 0.03f), 0.6f);
        Notes(3.1f, OnPet(1.7f, 0.4f), count: 3);
        Wail(4.3f, 1);
        Do(4.3f, Moves.Startled, until: 5.5f);
        Effect(4.3f, () => SkitEffects.Feathers(Palette.Grape), Spot.Crown);

        // Goes straight to the pet's beak at 5.3, is let go at 5.75 and hops for 0.45 s, which
        // brings it to the chick at 6.2, exactly Fed. It vanishes there as the gulp sounds.
        Add(Treats.Plum, Nest + new Vector3(-0.3f, 1.3f, -0.3f), 0.34f).Enters(5.3f).Caught(0, 0, Spot.Mouth).Dropped(Fed - 0.45f, 0.1f)
            .Hops(Fed - 0.45f, 0.45f, Nest + new Vector3(-0.1f, 0.35f, -0.2f), 0.35f).Leaves(Fed - 0.05f, 0.06f);
        Hear(5.3f, Sounds.Ding, 0.6f);
        Strike(5.3f, Fed, new() { Jaw = 0.6f, Brows = 1, Lean = 12 });
        Hear(Fed, CritterCalls.Tiny[Cry.Gulp]);
        // Swells from 0.55 to 0.72 on the plum and goes back to 0.55 with the burp at 7.1.
        chick.Grows(Fed, 0.3f, 0.72f).Squashes(7.1f, -0.3f).Grows(7.1f, 0.3f, 0.55f);
        // The cap rides on the chick's head, so its height follows the chick's size: 0.42 above
        // the chick's base at 0.55 becomes 0.55 at 0.72, and with the base at 0.08 that makes
        // 0.63. The burp throws it up for one full turn and back to 0.5. In the last 0.15 s it
        // sinks to 0.37 to shut the egg, just as the chick fades.
        cap.Moves(Fed, 0.3f, Nest + Vector3.Up * 0.63f, Ease.OutBack).Hops(7.1f, 0.7f, Nest + Vector3.Up * 0.5f, 0.9f)
            .Turns(7.1f, 0.7f, new(0, Front, 360))
            .Moves(Bedtime - 0.15f, 0.15f, Nest + Vector3.Up * 0.37f);
        Hear(7.1f, new Voice(0.7f)[Cry.Burp]);
        Strike(7.1f, 8.1f, new() { Wide = 1, Lean = -12, Pucker = 1 }, 0.1f);
        Hear(Bedtime, Sounds.Pop);
        FaceFront(8.3f, 8.7f);
        Strike(8.4f, 9.5f, new() { Lids = 0.6f, Crouch = 0.3f, Smile = 0.8f, Jaw = 0.3f, Squash = 0.05f });
        Hear(8.55f, Star.Voice.Blow(0.8f, "uu", [0, 1, 0.5f, 0]), 0.5f);

        // The level sets loudness, stretch, hop height and the length of the cry: 0.7 gives 0.77
        // s, 1 gives 1.1 s. The cap's three hops take 0.7 s at either level and end where they
        // began, on the chick's head.
        void Wail(float at, float level)
        {
            chick.Squashes(at, -0.4f * level).Wobbles(at, 10, 0.9f);
            cap.Hops(at, 0.7f, Nest + Vector3.Up * 0.5f, 0.2f * level, hops: 3);
            Hear(at, CritterCalls.Tiny.Say(1.1f * level, "aaea", [1.2f, 1.7f, 1.6f, 1.3f], [0.6f, 1, 1, 0], strain: 0.4f, vibrato: 0.05f),
                level);
        }
    }
}
