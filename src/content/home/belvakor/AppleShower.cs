/*
 * Scripts the skit in which the pet butts a tree and eats the apple it catches, before six more
 * hit its head. Write lays props, poses, sounds and effects on one clock in seconds, and Cast adds
 * the soundtrack and the camera shake. Both take their moments from Butt, Bite and Shower, so most
 * of what belongs to a moment shifts with its constant.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Its arms are too short, so it butts the tree and catches one apple. Then all the others come down.</summary>
public sealed class AppleShower() : Skit(8.7f)
{
    private const float Butt = 3.1f;
    private const float Bite = 4.15f;
    private const float Shower = 6.2f;

    public override Toy Picture => Trinkets.Apple;

    public override void Cast(Studio studio)
    {
        studio.Opening = Soundtrack.Between(0, 3);
        // The pieces leave out 5.9 to 6.2 of the soundtrack, just the time in which the first
        // apple of the shower falls.
        studio.Run(new MoveItemsAppleTree { Clips = [Soundtrack.Between(3, Shower - 0.3f), Soundtrack.Between(Shower)] });
        studio.Shake(Butt, 0.04f, 5);
    }

    protected override void Write()
    {
        Add(Gear.AppleTree, new(-1.6f, 0, 1.2f), 1).Enters(0, 0.5f).Wobbles(Butt, 5, 1.1f).Wobbles(Shower - 0.5f, 2);
        Hear(0, Sounds.Boing, 0.6f);
        Go(0.3f, 1.1f, -0.52f, 0.75f);
        Face(1, 1.3f, Left - 35);
        Strike(1.1f, 2.5f, new()
        {
            HeadPitch = -30,
            LookUp = 15,
            ArmsUp = 60,
            ArmsForward = 25,
            Tongue = 0.8f,
            Crouch = -0.15f,
            Brows = 1
        });
        Wiggle(1.2f, 2.4f, 5, new() { LeftArmForward = 30, RightArmForward = -30, TailSwing = 40 });
        foreach (var hop in (float[])[1.4f, 1.95f])
        {
            Jump(hop, hop + 0.3f, 0.14f);
            Say(hop, Cry.Grunt);
        }

        Face(2.35f, 2.65f, Left + 15);
        Do(Butt - 0.55f, Moves.Headbutt);
        Hear(Butt, Sounds.Thud);
        Hear(Butt + 0.05f, Sounds.Rustle);
        Effect(Butt, () => Effects.Leaves(0.7f), new Vector3(-1.2f, 2.1f, 0.2f));

        Face(3.4f, 3.8f, Front + 20);
        // The catch runs from 3.7 to 4.12, so the apple has reached the mouth before it vanishes
        // at Bite, 4.15.
        Add(Trinkets.Apple, new(-0.65f, 2.45f, 0), 0.32f).Wobbles(Butt, 30).Caught(Bite - 0.45f, 0.42f, Spot.Mouth).Leaves(Bite, 0.06f);
        Do(Bite - 0.55f, Moves.Eat, until: Shower + 0.2f);
        Say(Bite - 0.12f, Cry.Chomp);
        Say(Bite + 0.25f, Cry.Munch);
        Say(Bite + 1.4f, Cry.Gulp);
        Effect(Bite, () => SkitEffects.Crumbs(Palette.Cherry), Spot.Mouth);

        // The hits come 0.16 apart, from 6.2 to 7, on alternate sides.
        for (var i = 0; i < 6; i++)
            DropOnHead(Shower + 0.16f * i, i % 2 == 0 ? 1 : -1, i);
        Do(Shower, Moves.Dizzy, until: 7.9f);
        Say(Shower + 0.8f, Cry.Dizzy);
        Effect(Shower + 0.8f, () => Effects.Stars(0.7f), Spot.Crown);
        GoHome(7.6f, 8.6f);
    }

    /// <summary>
    /// The fall starts 0.3 before the hit and ends at a fixed point above the spot that Go walks
    /// to, so if that spot moves, these positions must follow.
    /// </summary>
    private void DropOnHead(float at, float side, int index)
    {
        // Later apples land farther out, which keeps them apart: index 0 at x = 0.1, index 1 at
        // -1.18, index 5 at -1.5.
        var landing = new Vector3(-0.5f + side * (0.6f + 0.08f * index), 0.13f, 0.4f - 0.07f * index);
        Add(Trinkets.Apple, new(-0.5f + 0.1f * side, 3, 0.65f), 0.3f)
            .Moves(at - 0.3f, 0.3f, new(-0.48f + 0.08f * side, 2.05f, 0.6f), Ease.InQuad)
            .Hops(at, 0.6f, landing, 0.75f)
            .Turns(at, 0.6f, new(0, Front, 380 * side))
            .Hops(at + 0.6f, 0.25f, landing + Vector3.Right * 0.12f * side, 0.1f);
        Pulse(at - 0.03f, at + 0.15f, 1, new() { Squash = 0.1f, Lids = 1, HeadPitch = 6 });
        Hear(at, Sounds.Bonk, 0.7f, speed: 1 + 0.07f * index);
    }
}
