/*
 * Plays a scene in which a clam shuts on the pet's mouth and is shaken loose, leaving a pearl
 * behind. Write builds the clam from two shell halves and exchanges them for a closed one at Snap;
 * a second pearl likewise stands in for the first at Freed. These exchanges rely on props leaving
 * and entering at the same instant. Cast aims the camera and shakes it at Snap too.
 */
namespace Murrel.Content.Home;

/// <summary>It reaches for a pearl and comes away wearing the clam. One good shake gets it both off.</summary>
public sealed class PearlDiver() : Skit(9)
{
    private const float Size = 0.8f;
    private const float Snap = 2.9f;
    private const float Freed = 5.9f;

    private static readonly Vector3 Hinge = new(-1.15f, 0.12f, -0.35f);

    public override Toy Picture => Gear.OpenClam;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(studio.Shot(new(-0.45f, 1.2f, -4.3f), new(-0.45f, 0.95f, 0), from: 0, to: 7.8f)));
        studio.Shake(Snap, 0.04f, 5);
    }

    protected override void Write()
    {
        const float Facing = Front - 25;
        // The pearl's place inside the shell: 0.45 forward from the hinge along the clam's heading
        // and 0.2 up, so it follows if Hinge or Facing changes.
        var seat = Hinge + Vector3.FromHeading(Facing) * 0.45f + Vector3.Up * 0.2f;
        Hear(0, Sounds.Bubbles, 0.7f);
        Add(Gear.ClamShell, Hinge, Size, Facing).Leaves(Snap, 0);
        // The upper half opens to 75 degrees by 1.3 and shuts in the last tenth of a second before
        // Snap. Both halves then vanish at once, as the closed clam takes over.
        Add(Gear.ClamShell, Hinge + Vector3.Up * 0.12f, Size, Facing).Turns(0.7f, 0.6f, new(-75, Facing, 0), Ease.OutBack)
            .Turns(Snap - 0.1f, 0.1f, new(-10, Facing, 0), Ease.InQuad).Leaves(Snap, 0);
        // Removed 0.05 before the snap, while the lid is still coming down, so it does not show
        // through the shut shell.
        var pearl = Add(Gear.Pearl, seat, 0.28f).Enters(0.8f).Leaves(Snap - 0.05f, 0);
        Hear(0.9f, Sounds.Sparkle);
        Effect(1, () => Effects.Sparkles(0.6f), seat);
        Face(0.3f, 0.9f, Front + 42);
        Watch(0.2f, 2, pearl);
        Say(1.3f, Cry.Gasp);
        Strike(1.2f, 2.3f, new() { Wide = 1, Smile = 1, Brows = 1 });
        Strike(1.9f, Snap + 0.3f, new() { Stoop = 0.9f, Pucker = 1, Lids = 0.6f }, 0.9f);

        Hear(Snap, Sounds.Knock, speed: 0.7f);
        Say(Snap + 0.15f, Cry.Ouch);
        // Enters at Snap without a fade and is held from time 0, so it is on the mouth in its
        // first frame.
        var clam = Add(Gear.ShutClam, new(-0.9f, 1.3f, -1), 0.58f, Star.Heading + 180).Enters(Snap, 0)
            .Caught(0, 0, Spot.Mouth, new(0, -0.1f, 0.4f)).Wobbles(Snap, 14, 3);
        Strike(Snap + 0.1f, 4.4f, new() { Wide = 1, CrossEyes = 26, ArmsUp = 40, Scowl = -1, TailLift = 60 }, 0.12f);
        FaceFront(3.2f, 3.7f);
        Hear(3.7f, Star.Voice.Say(0.7f, "mmm", [1.2f, 1.7f, 1.3f, 1.9f]), 0.7f);
        Do(4.4f, Moves.ShakeOff);
        // Four swishes from 4.7 to 5.51, inside the shake that begins at 4.4 and before the clam
        // flies off at 5.9.
        for (var shake = 0; shake < 4; shake++)
            Hear(4.7f + 0.27f * shake, Sounds.Swish, speed: 0.7f);
        Effect(4.9f, Star.Dust, Spot.Mouth);

        Hear(Freed, Sounds.Pop);
        clam.Dropped(Freed, 0.1f).Hops(Freed, 1, new(-3, 0.2f, 1), 1.2f).Turns(Freed, 1, new(500, 0, 0)).Leaves(Freed + 0.9f);
        // A new pearl, since the first was removed. It leaves near mouth height and hops until
        // 7.1; the catch starts at 6.8 and ends at the same moment, which blends the arc onto the
        // nose. The chime and sparkles wait for 7.1.
        Watch(Freed, 7, Add(Gear.Pearl, OnPet(1.5f, 1), 0.28f).Enters(Freed, 0.1f).Hops(Freed, 1.2f, OnPet(1.55f, 0.9f), 1)
            .Caught(6.8f, 0.3f, Spot.Nose, new(0, 0.16f, 0)));
        Hear(7.1f, Sounds.Correct);
        Effect(7.1f, () => Effects.Sparkles(0.7f), Spot.Nose);
        Strike(7.1f, 8.9f, new() { HeadPitch = -20, CrossEyes = 16, Smile = 1, ArmsUp = 20 });
        Wiggle(7.3f, 8.7f, 3.5f, new() { ArmsForward = 40, TailSwing = 30 });
        Say(7.6f, Cry.Cheer);
    }
}
