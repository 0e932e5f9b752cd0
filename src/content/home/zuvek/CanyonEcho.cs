/*
 * Sends the pet round to the back of a rock, up onto it to roar, then down in fright at the echo
 * and home again. Cast gives the sequence its three paths, their durations and its sounds, while
 * Write lays out clips, props and effects on the skit's own clock. The two sides meet through the
 * trigger names and the shared times Top, Echo, Leap and RunHome, so a change on one side has to
 * be carried over to the other.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It mounts a rock and gives its mightiest squeak. The echo is a good deal bigger than it is.</summary>
public sealed class CanyonEcho() : Journey(Top + 4.5f + 2 + RunHome + 0.1f)
{
    private const float Top = 2.2f;
    private const float Echo = Top + 3.2f;
    private const float Leap = 0.6f;
    private const float RunHome = 0.7f;
    private const float RockHeight = 0.95f;

    private static readonly Vector3 Rock = new(-0.2f, 0, 1.5f);
    /// <summary>
    /// With Rock at z 1.5 this lies at z 2.8, on the far side from the camera, so the pet comes up
    /// facing the viewer.
    /// </summary>
    private static readonly Vector3 RockFoot = Rock + Vector3.Forward * 1.3f;

    public override Toy Picture => Gear.RoaringRock;

    public override void Cast(Studio studio)
    {
        var home = studio.Home;
        studio.Run(studio.Voiced(studio.Shot(new(-0.2f, 1.3f, -3.2f), Rock + Vector3.Up * 1.6f, from: 1.4f, to: Top + 4.4f)));
        studio.Shake(Echo, 0.06f, 18);
        studio.Add(new MoveZuvekTwo
        {
            PlayerTrans = home.Pet.Object,
            Item = studio.Props,
            Audio_1 = Sounds.Whoosh,
            Audio_2 = Sounds.Jump,
            Audio_3 = CritterCalls.Tiny[Cry.Roar],
            Path_1 = home.Path(new(0.8f, 0, 0.5f), new(1.1f, 0, 2), new(0.9f, 0, 3.7f), RockFoot + Vector3.Forward * 0.9f,
                RockFoot + Vector3.Forward * 0.45f, RockFoot),
            MoveTime1 = Top,
            Path_2 = home.Path(new(0.2f, 1.4f, 1.15f), new(0.4f, 1, 0.9f), HomeStraight[0]),
            MoveTime2 = Leap,
            Path_3 = home.Path(HomeStraight),
            MoveTime3 = RunHome,
        });
    }

    protected override void Write()
    {
        Add(Landforms.SandRock, Rock, 1.4f, 20).Leaves(Top + 5.6f);
        Effect(0, Star.Dust, Rock);
        Cue("action_2_runF", Gaits.Dash(Star.Plan, RunSpeed));
        // Times in here count from the start of the clip, at Top, so Echo - Top = 3.2 lands the
        // fright on the echo at 5.4 s. Jump and root motion share 0.05 to 0.65 s, or the pet would
        // glide up the rock out of step with its leap.
        Cue("action_2_climb", new Move("Roar", 5, WrapMode.HoldLast).Jump(0.05f, 0.65f, 0.6f).Play(0.95f, Moves.Roar)
                .During(2.6f, 3.3f, new() { HeadTilt = 22, HeadYaw = 25, Smile = 1, LeftArmUp = 50, Lids = 0.5f })
                .Play(Echo - Top, Moves.Startled).Wiggle(Echo - Top, 4.5f, 12, new() { Tilt = 3 }))
            .RootMotion(time => new Vector3(0, RockHeight, (RockFoot - Rock).Z) * Ease.Linear.Between(0.05f, 0.65f, time));
        // The closing walk suits the last path: HomeStraight is 0.9 long and takes RunHome, 0.7 s,
        // which is about 1.3 units a second.
        Cue("action_2_jumpdown", new Move("Cower", 4, WrapMode.HoldLast)
            .During(0, Leap + 0.1f, new() { ArmsUp = 60, Wide = 1, Jaw = 1, Feet = new(0.2f, 0.3f, 0.2f), TailLift = 70 }, 0.1f)
            .During(Leap - 0.05f, 1.5f,
                new() { Crouch = 1, Stoop = 0.5f, Lids = 1, Squash = 0.14f, ArmsUp = 50, Elbows = 60, TailLift = 80 }, 0.1f)
            .Wiggle(Leap, 1.5f, 12, new() { Twist = 4, TailSwing = 14 })
            .During(1.4f, 2.1f, new() { Wink = 1, Scowl = -1, Smile = 0.8f, Crouch = 0.4f })
            .Play(1.95f, Gaits.Walk(Star.Plan, 1.3f)));
        EndsOn("action_2_end");

        Steps(0.45f, Top - 0.2f);
        Hear(Echo, new Voice(1, Rasp: 0.8f).Make(Cry.Roar).Cut(1.3f).Fade(0.01f, 0.3f).Reverb());
        Effect(Echo, () => Effects.Debris(1.2f, Palette.Sand, Palette.Coral), Rock + Vector3.Up * 0.6f);
        Effect(Top + 4.5f + Leap, Star.Dust, HomeStraight[0]);
        Say(Top + 5.3f, Cry.Whimper);
    }
}
