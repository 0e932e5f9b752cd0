/*
 * Stages a boxing match from pet clips started by triggers, a separately animated beetle and one
 * scene that moves both. Rehearsal runs Write, which cues the pet's clips and bakes the beetle's
 * graph, and Cast then hands them to the scenes. Sounds and effects run on the skit's clock, but
 * each clip counts from its own start, so a change of timing usually has to be made in both.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>It beats a beetle in three rounds, and celebrates for too long with its back turned.</summary>
public sealed class BeetleDuel() : Journey(Meet + 11.4f + RunHome + 0.1f)
{
    /// <summary>
    /// Shared by both approach paths, the beetle's first clip and all the sound times. The whole
    /// skit lasts 1.4 + 11.4 + 0.9 + 0.1 = 13.8 seconds.
    /// </summary>
    private const float Meet = 1.4f;
    private const float RunHome = 0.9f;
    private const float Size = 0.75f;
    /// <summary>
    /// The third blow: its stars come at Meet + 0.8 + 2 * 2.3, which is Meet + 5.4.
    /// </summary>
    private const float KnockOut = Meet + 5.4f;

    /// <summary>From the knock-out to the beetle's revenge.</summary>
    private const float Revenge = 4.1f;

    private static readonly Vector3 Corner = new(-0.7f, 0, 0.5f);
    private static readonly Vector3 BeetleCorner = new(0.85f, 0, 0.3f);

    /// <summary>
    /// Set in Write, so the skit must be rehearsed before it is cast.
    /// </summary>
    private AnimatorGraph beetleGraph = null!;

    public override Toy Picture => Critters.HornedBeetle;

    public override void Cast(Studio studio)
    {
        var home = studio.Home;
        var beetle = home.Stage.Add(new SceneObject("Opponent") { ActiveSelf = false });
        beetle.AddChild(Beetle().Create(home.Pet));
        // The shot carries the later parts of the soundtrack, so it must outlast them: it holds
        // until 12.4, and the last sound set in Write starts at 11.7.
        studio.Run(studio.Voiced(studio.Shot(new(0, 1.2f, -4.1f), new(0, 0.95f, 0), from: 0, to: Meet + 11)));
        studio.Add(new MoveZuvekThree
        {
            PlayerTrans = home.Pet.Object,
            Item = beetle,
            ItemAni = beetle.Add(new Animator { Graph = beetleGraph }),
            ItemPos = home.Mark(new(3, 0, 0.9f)),
            Audio_1 = Sounds.Start,
            Audio_2 = Star.Voice[Cry.Snarl],
            Audio_3 = Sounds.Whoosh,
            Audio_4 = Star.Voice[Cry.Snarl],
            Audio_5 = Star.Voice[Cry.Cheer],
            Path_1 = home.Path(Corner),
            MoveTime1 = Meet,
            Path_2 = home.Path([new(-0.2f, 0, 1.2f), .. HomeStraight]),
            MoveTime2 = RunHome,
            Path_2_1 = home.Path(BeetleCorner + Vector3.Right, BeetleCorner),
            MoveTime2_1 = Meet,
        });
    }

    /// <summary>
    /// Does not use Pet, so moves added to it in Write would not show in this clip. It ends at the
    /// same angle that Round holds, so the two join without a jerk.
    /// </summary>
    protected override AnimationClip BakePet() => Star.Kit.Clip(new Move("SquareUp", 3, WrapMode.HoldLast)
        .Turn(0, 0.5f, Right + 20 - Star.Heading).Jump(0.2f, 0.55f, 0.2f).Jump(0.8f, 1.15f, 0.2f).During(0, 3, new() { Scowl = 1 }));

    protected override void Write()
    {
        Cue("action3_idle", Round(null, 1));
        Cue("action3_attack1", Round(Moves.Attack.Lasting(0.65f), 3).Play(0.6f, Moves.ShakeHead));
        Cue("action3_attack2", Round(Moves.TailWhip.Lasting(0.66f), 3).Play(0.7f, Moves.Dizzy, until: 1.8f));
        // The first turn is over before time 0, so the clip opens already facing the beetle.
        Cue("action3_attack3", new Move("Victory", 7, WrapMode.HoldLast).Turn(-1, -0.5f, Right + 20 - Star.Heading)
            .Play(0, Moves.Headbutt.Lasting(0.66f))
            .Play(0.8f, Moves.Proud.Lasting(1.4f)).Turn(1.8f, 2.2f, Left - 40 - Star.Heading)
            .Play(2.1f, Moves.Dance, until: Revenge + 0.45f)
            .Play(Revenge + 0.3f, Moves.Startled).Jump(Revenge + 0.32f, Revenge + 1.1f, 0.8f).Turn(5.7f, 6.3f, 0));
        Cue("action3_move", Running);
        EndsOn("action3_end");
        beetleGraph = BeetleGraph();

        foreach (var (round, sound) in ((Asset<AudioClip>[])[Sounds.Clang, Sounds.Boing, Sounds.Bonk]).Index())
        {
            Hear(Meet + 0.82f + 2.3f * round, sound);
            Effect(Meet + 0.8f + 2.3f * round, () => Effects.Stars(0.6f), BeetleCorner + new Vector3(-0.4f, 0.5f, 0));
        }

        Hear(KnockOut + Revenge, Sounds.Squeak);
        Say(KnockOut + Revenge + 0.1f, Cry.Ouch);
        Hear(KnockOut + Revenge + 0.8f, CritterCalls.Tiny[Cry.Laugh]);
        Effect(KnockOut + Revenge, () => Effects.Stars(0.7f), Spot.Back);
    }

    /// <summary>
    /// Gives a new actor each time, because moves pile up on an actor's timelines. The name must
    /// stay the same for the tracks to find the object made in Cast. Entering before 0 keeps it at
    /// full size from the first frame of every clip.
    /// </summary>
    private static Actor Beetle() => new Actor("Beetle", Critters.HornedBeetle, Vector3.Zero, Size, heading: 0).Enters(-1, 0);

    private static AnimatorGraph BeetleGraph()
    {
        (string Trigger, float Seconds, Actor Part)[] parts =
        [
            ("Start", Meet, Beetle().Hops(0, Meet, Vector3.Zero, 0.05f, hops: 8)),
            ("action3_idle", 1, Beetle().Faces(0, -20).Squashes(0.2f, -0.2f)),
            ("hit1", 2, Beetle().Faces(-1, -20).Squashes(0, 0.5f).Wobbles(0.8f, 12)),
            ("hit2", 2, Beetle().Turns(0, 1.3f, new(0, 1060, 0), Ease.OutCubic)),
            ("hit3", 6, Beetle().Hops(0, 0.7f, new(0, 0.45f, -0.1f), 1).Turns(0, 0.7f, new(0, -20, 540), Ease.Linear).Wobbles(0.7f, 18, 2)
                .Hops(2.8f, 0.4f, Vector3.Zero, 0.4f).Turns(2.8f, 0.4f, new(0, 0, 720))
                .Moves(3.3f, Revenge - 3.3f, new(0.2f, 0, 0.75f), Ease.InBack)
                .Turns(Revenge - 0.1f, 0.15f, new(-35, 0, 720)).Turns(4.5f, 0.4f, new(0, -180, 720))
                .Moves(4.9f, 1, new(0, 0, -2), Ease.InQuad).Leaves(5.6f)),
        ];
        var graph = new AnimatorGraph().State("Waiting");
        foreach (var (trigger, seconds, part) in parts)
        {
            var clip = new AnimationClip(trigger, seconds);
            // With the curtain this far off the beetle does not shrink at a clip's end; only the
            // last clip makes it leave. Clips switch without a blend, so their poses should meet:
            // the spin to 1060 degrees is three turns less 20, which ends at the idle heading of
            // -20.
            part.AddTracks(clip, curtain: float.MaxValue);
            graph.State(trigger, clip).FromAny(trigger, 0, When.Trigger(trigger));
        }

        return graph;
    }

    /// <summary>A blow, and then bouncing on its toes like a boxer.</summary>
    private Move Round(Move? blow, float seconds)
    {
        // Three bounces a second, so a guard of 3 seconds gets 9.
        var guard = new Move("Round", seconds, WrapMode.HoldLast)
            .Holding(new() { Spin = Right + 20 - Star.Heading, Scowl = 1, ArmsForward = 40, Elbows = 45, Crouch = 0.2f })
            .Pulse(0, seconds, (int)(3 * seconds), new() { Shift = new(0, 0.06f, 0), LeftArmForward = 20 });
        return blow is null ? guard : guard.Play(0, blow);
    }
}
