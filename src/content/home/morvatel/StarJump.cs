/*
 * Plays a scene of two failed hops and one huge leap after a star, followed by a long fall. Cast
 * hands the camera item the home's backdrop and the times of leap and fall; Write animates pet,
 * star and sounds against the same constants. The landing time is borrowed from the camera item,
 * so its jolt and the pet's crash coincide. The backdrop must be set on the home before Cast runs.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It wants the evening star, and on the third try jumps all the way. It had not thought about coming down.</summary>
public sealed class StarJump() : Skit(13.4f)
{
    private const float Launch = 5;
    /// <summary>
    /// A length, unlike its neighbours, which are moments: the pet reaches the top at Launch + Rise
    /// = 6.5.
    /// </summary>
    private const float Rise = 1.5f;
    private const float Drop = 9.85f;
    /// <summary>
    /// Later steps put limits on this value. The star is moved at Crash - 0.5, after its release
    /// ends at 9.95, so the crash must come later than 10.45. It must also leave room for the dazed
    /// pose, which ends at 12.2.
    /// </summary>
    private const float Crash = MoveItemTreskThree.JoltTime;

    private static readonly Vector3 Top = new(0, 14, 0);

    public override Toy Picture => Trinkets.Star;

    public override void Cast(Studio studio)
    {
        studio.Run(studio.Voiced(new MoveItemSoundsItem()));
        // The camera's return takes Crash - Drop - 0.1, so it arrives a tenth of a second before
        // the pet hits the ground. Its high target is built from Top, so it follows if the leap
        // changes.
        studio.Add(new MoveItemTreskThree
        {
            BG = studio.Home.Backdrop!,
            MoveTarget = studio.Home.Mark(Top + new Vector3(0, 0.9f, -5.2f), Top + Vector3.Up * 1.5f),
            MoveCameraDelay = Launch,
            MoveCameraTime = Rise,
            BackDelayTime = Drop,
            BackCameraTime = Crash - Drop - 0.1f,
        });
    }

    protected override void Write()
    {
        var star = Add(Trinkets.Star, new(-0.9f, 2.5f, -0.8f), 0.5f).Bobs().Wobbles(0.2f, 25, 1);
        Hear(0, Sounds.Sparkle);
        Effect(0, () => Effects.Sparkles(0.7f), new Vector3(-0.9f, 2.5f, -0.8f));
        Watch(0.1f, 3.9f, star);
        Say(0.5f, Cry.Gasp);
        // The second hop is longer and higher than the first: 0.45 seconds and 0.2, then 0.55 and
        // 0.45. The star dodges both times, first by a little and then over 1.6 seconds to a spot
        // beside Top, where it waits from 4.3, before the launch.
        foreach (var (index, jump) in ((float[])[1.4f, 2.7f]).Index())
        {
            Jump(jump, jump + 0.45f + 0.1f * index, 0.2f + 0.25f * index);
            Strike(jump - 0.1f, jump + 0.6f, new() { Jaw = 0.9f, Tongue = 0.6f });
            Hear(jump, Sounds.Jump, 0.7f, speed: 0.7f);
            Hear(jump + 0.45f + 0.1f * index, Sounds.Thud);
            star.Moves(jump, 0.4f + 1.2f * index, index == 0 ? new(-0.6f, 2.85f, -0.7f) : Top + new Vector3(-0.7f, 2.4f, -0.9f),
                Ease.InBack);
        }

        Strike(3.7f, Launch + 0.1f, new() { Crouch = 1, Squash = 0.3f, Scowl = 1, Cheeks = 1, HeadPitch = -15, TailLift = 70 }, 0.8f);
        Wiggle(4, Launch, 11, new() { Twist = 2, TailSwing = 20 });
        Say(3.8f, Cry.Growl, 0.7f);
        Hear(Launch, Sounds.Boing, speed: 0.6f);
        Hear(Launch + 0.1f, Sounds.SlideUp, speed: 0.5f);
        Effect(Launch, () => Effects.Puff(1.6f, Character.DustColor), Vector3.Zero);
        // Between 6.5 and 9.85 the pet drifts up by just 0.15, which makes it hang in the air
        // before the plunge.
        Float((Launch, Vector3.Zero), (Launch + Rise, Top), (Drop, Top + Vector3.Up * 0.15f), (Crash, Vector3.Zero));
        Strike(Launch, 6.6f, new() { Squash = -0.22f, HeadPitch = -25, Toes = -50, TailLift = -40, Smile = 1 }, 0.1f);

        Do(6.5f, Gaits.Swim(), until: 8.7f);
        // The catch ends at 7.3, when the spin, fanfare and sparkles begin. Adding 360 to Front
        // gives one full turn that ends facing front.
        star.Caught(6.9f, 0.4f, Spot.Crown, new(0, 0.24f, 0.05f)).Turns(7.3f, 1, new(0, Front + 360, 0));
        Hear(7.3f, Sounds.LevelUp);
        Effect(7.3f, () => Effects.Sparkles(1.2f), Spot.Crown);
        Strike(7.3f, 8.7f, new() { Squint = 1, Smile = 1, Jaw = 0.5f });
        Strike(8.6f, 9.3f, new() { HeadPitch = 35, LookUp = -18, Wide = 1 });
        Strike(9.2f, Drop + 0.1f, new() { HeadYaw = -22, Wide = 1, Scowl = -1, Smile = -1 }, 0.12f);
        Say(9.3f, Cry.Gulp);

        // The star is let go as the pet falls, then jumps in no time to height 5 above the stage,
        // ready to come down after it. The second catch ends at Crash + 0.9, exactly when the
        // squash and the ding play.
        star.Dropped(Drop, 0.1f).Moves(Crash - 0.5f, 0, new(-0.2f, 5, -0.4f)).Caught(Crash + 0.4f, 0.5f, Spot.Crown, new(0, 0.24f, 0.05f))
            .Squashes(Crash + 0.9f);
        Strike(Drop, Crash, new() { Squash = -0.2f, Jaw = 1, Wide = 1, TailLift = 90, Paws = new(0.2f, 0.4f, 0.2f) }, 0.15f);
        Hear(Drop, Sounds.SlideDown, speed: 0.75f);
        Hear(Crash, Sounds.Stomp);
        Effect(Crash, () => Effects.Puff(2, Character.DustColor), Vector3.Zero);
        Effect(Crash, () => Effects.Ripple(2.5f), Vector3.Up * 0.05f);
        // Begins slightly before the crash, so the squashed pose meets the impact instead of
        // trailing it.
        Strike(Crash - 0.04f, 12.2f, Moves.Dazed + new Pose { Crouch = 0.8f, Squash = 0.36f }, 0.06f);
        Hear(Crash + 0.9f, Sounds.Ding);
        Do(12, Moves.Proud.Lasting(1.35f));
        Say(12.2f, Cry.Yum);
    }
}
