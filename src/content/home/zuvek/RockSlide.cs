/*
 * Runs the pet to the rock tower, up its side with one slip, down the chute and home. Cast
 * supplies four paths with their durations, and Write supplies the clip for each trigger along
 * with the sounds and effects. Landed, the sum of the first three durations, is the moment the pet
 * leaves the slide, and everything after it is timed from there. The paths are built on
 * RedCanyon's two slide points, so they follow the tower if it moves.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It scrambles up the rock, slipping once, and takes the slide rather faster than it meant to.</summary>
public sealed class RockSlide() : Journey(RunOut + Climb + Slide + 2 + RunHome + 0.2f)
{
    private const float RunOut = 2;
    private const float Climb = 3;
    private const float Slide = 1.4f;
    private const float RunHome = 1.5f;
    private const float Landed = RunOut + Climb + Slide;

    private static readonly Vector3 Downhill = (RedCanyon.SlideFoot - RedCanyon.TowerTop).Flat.Normalized;
    private static readonly Vector3 RunOff = RedCanyon.SlideFoot + Downhill * 0.6f;

    public override Toy Picture => new(RedCanyon.Tower) { BestSide = 40 };

    public override void Cast(Studio studio)
    {
        // The foot of the climb lies about 1.2 from the tower's axis, while its widest layer has a
        // radius of 0.89, so the pet hangs just outside the rock.
        var (home, wall) = (studio.Home, RedCanyon.TowerTop.Flat + Vector3.Right * 0.9f + Vector3.Back * 0.8f);
        Vector3 Up(float height) => wall + Vector3.Up * height;
        studio.Run(studio.Voiced(studio.Shot(new(-2.2f, 2.3f, -4.2f), new(-1.9f, 2.1f, 5), from: 0.5f, to: Landed + 1.7f, flight: 1.3f)));
        // The slip is in the heights of Path_2: up to 1.8, back to 1, then 2.45, a touch over the
        // 2.4 top. It ends where the chute begins, and Path_3 picks up at the chute's foot.
        studio.Add(new MoveZuvekOne
        {
            PlayerTrans = home.Pet.Object,
            Audio_1 = Sounds.Whoosh,
            Audio_2 = Star.Voice[Cry.Grunt],
            Audio_3 = Star.Voice[Cry.Whee],
            Path_1 = home.Path(new(0.6f, 0, 1.2f), new(0.5f, 0, 4), wall + new Vector3(1.1f, 0, -0.4f), wall + Vector3.Right * 0.6f, wall),
            MoveTime1 = RunOut,
            Path_2 = home.Path(Up(0.05f), Up(0.7f), Up(1.3f), Up(1.8f), Up(1), Up(2.45f), RedCanyon.TowerTop,
                RedCanyon.TowerTop + Downhill * 0.55f),
            MoveTime2 = Climb,
            Path_3 = home.Path(RedCanyon.SlideFoot + Downhill * 0.3f, RunOff),
            MoveTime3 = Slide,
            Path_4 = home.Path([new(-0.8f, 0, 2), .. HomeStraight]),
            MoveTime4 = RunHome,
        });
    }

    protected override void Write()
    {
        var clinging = new Pose
        {
            Lean = -10,
            ArmsForward = 55,
            ArmsUp = 25,
            HeadPitch = -25,
            HeadYaw = -25,
            Feet = new(0, 0.25f, 0.25f),
            TailLift = -25
        };
        // Path_1 ends running left, so this is the turn from that heading to the slide's. The
        // slide clip holds it throughout.
        var downhill = new Pose { Spin = Maths.DeltaAngle(Left, Downhill.Heading) };
        Cue("action_1_climb", new Move("Climb", 0.36f, WrapMode.Loop).Holding(clinging + new Pose { Scowl = 0.8f, Tongue = 0.6f })
            .Cycle(1, new()
            {
                LeftArmUp = 35,
                RightArmUp = -35,
                LeftFoot = new(0, -0.22f, 0),
                RightFoot = new(0, 0.22f, 0),
                TailSwing = 30
            }));
        Cue("action_1_climbR", new Move("Slip", 0.16f, WrapMode.Loop)
            .Holding(clinging + new Pose { Wide = 1, Jaw = 0.9f, Squash = -0.12f, HeadYaw = -35 })
            .Cycle(1, new() { LeftArmUp = 30, RightArmUp = -30 }));
        Cue("action_1_slide", new Move("Slide", 0.4f, WrapMode.Loop)
            .Holding(downhill + Moves.Sitting
                + new Pose { Flip = 18, Lean = -25, ArmsUp = 60, Jaw = 0.9f, Smile = 1, Wide = 1, TailLift = 70 })
            .Cycle(1, new() { Tilt = 6, LeftArmUp = 15, RightArmUp = -15 }));
        // Somersault and hop share their start at 0.15 s. The downhill turn is eased away between
        // 2.1 and 2.4, around the start of the run at 2.3, so that the pet doesn't run home
        // twisted sideways.
        Cue("action_1_slideEnd", new Move("Roll", 4, WrapMode.HoldLast)
            .With((time, _) => downhill * (1 - Ease.InOutSine.Between(2.1f, 2.4f, time))
                + new Pose { Flip = 360 * Ease.OutQuad.Between(0.15f, 0.7f, time) })
            .Jump(0.15f, 0.65f, 0.5f).Play(0.5f, Moves.Cheer.Lasting(1.7f)).Play(2.3f, Running));
        EndsOn("action_1_end");

        Steps(0.45f, RunOut - 0.2f);
        Steps(Landed + 2.45f, Curtain);
        Effect(Landed + 0.2f, Star.Dust, RunOff);
        Effect(Landed + 0.4f, () => Effects.Confetti(0.7f), RunOff + Vector3.Up * 1.5f);
        Hear(Landed + 0.2f, Sounds.Thud);
        Say(Landed + 0.5f, Cry.Cheer);
    }
}
