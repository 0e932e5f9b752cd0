/*
 * Carries the pet out to sea under balloons, drops it and brings it back. Cast hands the journey
 * out and home to MovePlayer; Write adds the drop, poses, props and sounds on the same clock.
 * LiftOff, Pop, Return and ReturnSeconds tie the two together, so a change to one of them moves
 * camera, pet and sounds alike. Some cues are plain numbers, though, and need checking by hand.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>Balloons carry it out to sea, and a bird pops them. It falls quite a way before it remembers its wings.</summary>
public sealed class BalloonRide() : Skit(9.9f)
{
    private const float LiftOff = 1.3f;
    private const float Pop = 4.7f;
    private const float Return = 7;
    private const float ReturnSeconds = 1.7f;

    private static readonly Vector3 AtSea = new(0.1f, 0.6f, 4.6f);

    public override Toy Picture => Gear.Balloons;

    /// <summary>
    /// The wait before the return counts from LiftOff, not from arrival: 1.3 + 5.7 = 7. The outward
    /// trip ends at 1.3 + 2.8 = 4.1, so the pet is at sea before the balloons burst at 4.7.
    /// </summary>
    public override void Cast(Studio studio) => studio.Run(studio.Voiced(new MovePlayer
    {
        PlayerParent = studio.Home.Stand,
        Movetarget = studio.Home.Mark(AtSea, AtSea + Vector3.FromHeading(Star.Heading)),
        DelayTime = LiftOff,
        MoveCameraTime = 2.8f,
        DelayBackTime = Return - LiftOff,
        MoveCameraBackTime = ReturnSeconds,
    }));

    protected override void Write()
    {
        Hear(0, Sounds.Squeak, 0.6f);
        var balloons = Add(Gear.Balloons, new(-1.8f, 0.9f, -0.8f), 0.85f).Moves(0, 1, OnPet(1.25f, 0.9f), Ease.OutSine).Wobbles(0, 10, 3)
            .Caught(0.8f, 0.25f, Spot.Mouth, new(0, 0, -0.04f)).Leaves(Pop, 0.04f);
        Watch(0, 0.9f, balloons);
        Do(0.6f, Moves.Attack);
        Say(0.85f, Cry.Chomp, 0.7f);

        Strike(LiftOff, Pop + 0.2f, new() { Squash = -0.1f, HeadPitch = -25, Toes = -50, Squint = 1, Smile = 1, TailLift = -25 }, 0.6f);
        Wiggle(LiftOff, Pop, 0.7f, new() { Roll = 7, TailSwing = 30 });
        Wiggle(LiftOff + 0.5f, Pop, 2, new() { LeftFoot = new(0, 0, 0.3f), RightFoot = new(0, 0, -0.3f) });
        Hear(LiftOff, Sounds.SlideUp, 0.5f, speed: 0.5f);
        Say(2.5f, Cry.Whee, 0.7f);

        var bunch = AtSea + new Vector3(-0.25f, 2.55f, -0.6f);
        // The flight lasts twice the time left until Pop, at even speed from 5 right of the bunch
        // to 5 left, so the bird is level with the balloons exactly at 4.7.
        Add(Critters.Birds[2], bunch + new Vector3(5, 0.4f, 0), 0.65f, Left).Enters(3.4f)
            .Moves(3.4f, 2 * (Pop - 3.4f), bunch + new Vector3(-5, -0.7f, 0), Ease.Linear).Leaves(5.8f);
        Hear(4, CritterCalls.Tweet, 0.6f);
        for (var balloon = 0; balloon < 3; balloon++)
            Hear(Pop + 0.08f * balloon, Sounds.Pop, speed: 1 + 0.15f * balloon);
        Effect(Pop, () => Effects.Confetti(0.9f), bunch);

        Strike(Pop + 0.1f, 5.6f, new() { Wide = 1, HeadPitch = 22, LookUp = -16, Pucker = 1 }, 0.3f);
        // The drop waits until 5.45, so the pet hangs in the air for 0.75 s after the pop. It
        // stays 4.6 down until 6.4, while the ding and the first wingbeats at 6.3 come, and is
        // level again at 7.1, just after the journey home begins.
        Float((5.45f, Vector3.Zero), (6.05f, new(0, -4.6f, 0), Ease.InQuad), (6.4f, new(0, -4.6f, 0)),
            (Return + 0.1f, Vector3.Zero, Ease.OutBack));
        Strike(5.45f, 6.3f, new() { Squash = -0.25f, Jaw = 1, Wide = 1 }, 0.1f);
        Hear(5.45f, Sounds.SlideDown);
        Hear(6.3f, Sounds.Ding);
        Hover(6.3f, Return + ReturnSeconds);
        Do(Return + ReturnSeconds - 0.3f, Moves.Proud.Lasting(1.45f));
        Say(7.6f, Cry.Cheer);
    }
}
