/*
 * Plays a scene in which a chest lands, gives the pet a crown, and lets out an octopus that takes
 * it back behind a cloud of ink. Write handles chest, lid, crown and octopus as separate props,
 * and they look connected because their moves share times and easing. Opened, Ink and Slam mark
 * the turning points, but the octopus's return at 7.4 is a plain time that must stay ahead of
 * Slam. Cast adds sound and one camera shot lasting until 8.6.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It finds a crown in a chest and is king of the sea, until the octopus who owns it wants it back.</summary>
public sealed class SunkenChest() : Skit(10)
{
    private const float Size = 0.8f;
    private const float Facing = Front + 15;
    private const float Opened = 1.9f;
    private const float Ink = 6.2f;
    private const float Slam = 8;

    private static readonly Vector3 Chest = new(0.9f, 0, -0.8f);

    public override Toy Picture => SeaCritters.Octopus;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemSoundsItem()));
        studio.Add(studio.Shot(new(0.3f, 1.4f, -4.5f), new(0.3f, 1.15f, 0), from: 0, to: 8.6f));
    }

    protected override void Write()
    {
        // The lid turns about its own origin, so the hinge is found by rotating its offset with
        // the chest's heading and scaling it by the same size. Otherwise the lid would sit askew
        // whenever Facing or Size changed.
        var (hinge, above) = (Chest + Rotations.Yaw(Facing) * new Vector3(0, 0.5f, -0.32f) * Size, Vector3.Up * 3);
        var chest = Add(Gear.Chest, Chest + above, Size, Facing).Moves(0, 0.7f, Chest, Ease.InQuad).Squashes(0.7f, 0.1f).Wobbles(1.3f, 5);
        // Falls exactly as the chest does, 3 units in 0.7 seconds, so the two stay joined. It
        // opens to 100 degrees at 1.9 and closes from 7.88 to 8, just as the octopus fades out.
        Add(Gear.ChestLid, hinge + above, Size, Facing).Moves(0, 0.7f, hinge, Ease.InQuad)
            .Turns(Opened, 0.4f, new(-100, Facing, 0), Ease.OutBack)
            .Turns(Slam - 0.12f, 0.12f, new(0, Facing, 0), Ease.InQuad);
        Hear(0, Sounds.SlideDown, 0.5f, speed: 1.3f);
        Hear(0.7f, Sounds.Stomp);
        Effect(0.7f, () => Effects.Puff(1, Character.DustColor), Chest);
        Watch(0.1f, 2.4f, chest);
        Face(0.8f, 1.4f, Front - 25);
        Say(1.2f, Cry.Question);

        Hear(Opened, Sounds.Coins);
        Effect(Opened + 0.1f, () => Effects.Sparkles(0.9f), Chest + Vector3.Up * 0.5f);
        Strike(Opened, 3, new() { Wide = 1, Jaw = 0.7f, Smile = 1 });
        // The catch begins at 2.9, during the hop, and both end at 3.2, when the winning sound and
        // the proud pose start.
        var crown = Add(Gear.Crown, Chest + Vector3.Up * 0.4f, 0.52f).Enters(Opened + 0.2f).Hops(2.4f, 0.8f, new(0.15f, 1.9f, -0.4f), 0.9f)
            .Caught(2.9f, 0.3f, Spot.Crown, new(0, -0.05f, 0));
        Hear(3.2f, Sounds.Win);
        Face(3.1f, 3.6f, Front + 25);
        Do(3.2f, Moves.Proud);
        Do(4.6f, Moves.Bow.Lasting(1.2f));

        var risen = Chest + Vector3.Up * 1.45f;
        // Rises between 4.4 and 5.2, partly during the pet's bow from 4.6 to 5.8, so the pet turns
        // to it late, at 5.5. It sinks from 7.4 and is gone by 7.95, before the lid slams at 8.
        var octopus = Add(SeaCritters.Octopus, Chest + Vector3.Up * 0.3f, 0.95f, Front + 30).Enters(4.4f)
            .Moves(4.4f, 0.8f, risen, Ease.OutBack).Squashes(5.5f, 0.1f)
            .Squashes(Ink, 0.4f).Faces(6.9f, Front).Moves(7.4f, 0.5f, Chest + Vector3.Up * 0.2f, Ease.InBack).Leaves(7.75f, 0.2f);
        Hear(4.5f, Sounds.Bubbles, 0.6f, speed: 0.7f);
        Hear(5.4f, new Voice(0.8f, Nasal: 0.7f).Make(Cry.Grunt).Echo(0.25f, 0.9f, 1));
        Face(5.5f, 5.9f, Front - 25);
        Watch(5.5f, Ink + 0.2f, octopus);
        Strike(5.7f, Ink + 0.1f, new() { Scowl = -1, Smile = 1, Wide = 0.6f });

        Hear(Ink, Sounds.Splat);
        Hear(Ink, Sounds.Poof);
        // Three puffs, 0.15 apart, cover the face while the crown changes heads.
        for (var squirt = 0; squirt < 3; squirt++)
            Effect(Ink + 0.15f * squirt, () => Effects.Puff(1.2f, Palette.Ink.Lighter(0.1f)), Spot.Nose, aim: new(90, 0, 0));
        // The zero-length move sets the place above the octopus, and the drop then eases the crown
        // there from the pet's head between 6.4 and 6.9. The last move and the exit use the
        // octopus's own times and easing, so the crown goes down with it.
        crown.Moves(Ink, 0, risen + Vector3.Up * 0.54f).Dropped(Ink + 0.2f, 0.5f).Moves(7.4f, 0.5f, Chest + Vector3.Up * 0.5f, Ease.InBack)
            .Leaves(7.75f, 0.2f);
        Strike(Ink, 7.3f, new() { Lids = 1, Cheeks = 1, Lean = -12, ArmsUp = 35 }, 0.1f);
        Hear(Slam, Sounds.Knock, speed: 0.6f);
        FaceFront(7.2f, 7.7f);
        // The sneeze starts at 7, before the ink pose ends at 7.3, so the two overlap. The cry
        // follows at 7.6 and the last puff of ink at 8.5, once the chest is shut.
        Do(7, Moves.Sneeze, until: 9.9f);
        Say(7.6f, Cry.Sneeze);
        Effect(8.5f, () => Effects.Puff(0.6f, Palette.Ink.Lighter(0.1f)), Spot.Nose, aim: new(90, 0, 0));
    }
}
