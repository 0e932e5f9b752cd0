/*
 * Plays a ten-second scene in which the pet bites a hanging peach, is bounced by the bough and
 * drops when it gives way. Cast sets up sound and camera, while Write lays out props, poses and
 * noises on one timeline in seconds. Both use Grab, Snap and Fall, so a changed beat carries
 * through much of the scene, but many times are plain numbers and need checking by hand. A single
 * swing table drives bough and pet, which keeps the mouth on the branch.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It stretches for the highest peach and will not let go. Nor will the bough.</summary>
public sealed class HighPeach() : Skit(10)
{
    private const float Grab = 3;
    private const float Snap = 6.2f;
    /// <summary>
    /// A length, not a moment: the pet lands at Snap + Fall = 6.7.
    /// </summary>
    private const float Fall = 0.5f;

    public override Toy Picture => Treats.Peach;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemSoundsItem()));
        // The way back is set to 6.4, after the snap at 6.2 and before the landing at 6.7.
        studio.Add(new MoveItemTilkTwo
        {
            MoveTarget = studio.Home.Mark(new(-0.1f, 2.2f, -6.2f), new(-0.1f, 1.95f, 0)),
            DelayMoveCamera = 0.3f,
            MoveCameraTime = 1.2f,
            BackDelayTime = Snap + 0.2f,
            BackCameraTime = 1.2f,
        });
    }

    protected override void Write()
    {
        const float Tilt = 11;
        Hear(0, Sounds.Rustle);
        var bough = Add(Gear.Bough, new(3.3f, 3.55f, -0.55f), 1.6f, Away);
        // The catch runs from 2.9 to 3.05, around Grab, and ties the peach to the mouth. It stays
        // there through the fall until it is eaten at 7.55.
        var peach = Add(Treats.Peach, new(-0.5f, 3.36f, -0.6f), 0.42f).Wobbles(0.2f, 15, 1)
            .Caught(Grab - 0.1f, 0.15f, Spot.Mouth, new(0, 0, 0.08f));
        Watch(0.2f, 1.6f, peach);
        Say(0.6f, Cry.Yum);

        Strike(1.4f, Snap + 0.1f, new() { HeadPitch = -40, Crouch = -0.2f, Squash = -0.2f, TailLift = 40, Jaw = 0.5f }, 0.5f);
        Strike(2, Grab + 0.4f, new() { Squash = -0.2f, Tongue = 1, Jaw = 0.5f, Lids = 0.6f }, 0.8f);
        Wiggle(1.8f, Grab, 9, new() { Tilt = 1.2f, TailSwing = 15 });
        Hear(1.5f, Synth.Tone(1.4f, [180, 260, 420], Wave.Saw, jitter: 0.05f).Formants("uei").Tremolo([18, 30])
            .Shape([0, 0.7f, 1, 0.3f]), 0.5f);
        Say(Grab - 0.15f, Cry.Chomp);

        // The bough's tip and the pet's mouth rise and fall together.
        (float At, float Height)[] swings = [(3.6f, -0.3f), (4.1f, 0.95f), (4.6f, 0.1f), (5.1f, 0.85f), (5.6f, 0.25f), (Snap, 0.8f)];
        // Segments start where the last one ended, so the turns join without gaps. A higher swing
        // means less tilt: height -0.3 gives 11 + 4.2 = 15.2 degrees, and 0.95 gives -2.3.
        var since = Grab;
        foreach (var (at, height) in swings)
        {
            bough.Turns(since, at - since, new(0, Away, Tilt - 14 * height));
            since = at;
        }

        // The first swing is negative, which would push the pet into the ground, so its key is
        // replaced by zero and the feet stay put while the bough dips. The later heights are used
        // as they are, and the last key drops the pet from 0.8 to the ground.
        Float([(swings[0].At, Vector3.Zero), .. swings.Skip(1).Select(swing => new ClipKey<Vector3>(swing.At, Vector3.Up * swing.Height)),
            (Snap + Fall, Vector3.Zero, Ease.InQuad)]);
        Strike(3.7f, Snap + Fall, new() { Wide = 1, Scowl = -0.8f, Toes = -40 });
        Wiggle(3.8f, Snap + Fall, 4,
            new() { LeftPaw = new(0, 0.1f, 0.35f), RightPaw = new(0, -0.1f, -0.35f), Feet = new(0, 0, 0.25f), TailSwing = 40 });
        // Just after the low points at 3.6, 4.6 and 5.6, as the bough starts upward.
        foreach (var spring in (float[])[3.65f, 4.65f, 5.65f])
            Hear(spring, Sounds.Boing, 0.8f, speed: 0.8f);

        Hear(Snap, Sounds.Pop);
        // The last swing leaves the bough at -0.2 degrees, so this return to zero is slight and
        // the wobble provides the visible recoil.
        bough.Turns(Snap, 0.3f, new(0, Away, 0)).Wobbles(Snap, 8, 1.2f);
        Effect(Snap, () => Effects.Leaves(0.8f), new Vector3(0, 4, -0.5f));
        Hear(Snap + Fall, Sounds.Stomp);
        Effect(Snap + Fall, () => Effects.Puff(1.3f, Character.DustColor), Vector3.Zero);
        // Starts 0.05 before the landing so that the crouch is already forming on impact.
        Strike(Snap + Fall - 0.05f, 7.5f, new() { Crouch = 1, Squash = 0.15f, Jaw = 0.5f, CrossEyes = 18 }, 0.08f);
        Do(7, Moves.Eat, until: 9.9f);
        peach.Leaves(7.55f, 0.06f);
        Say(7.6f, Cry.Munch);
        Say(9, Cry.Gulp);
    }
}
