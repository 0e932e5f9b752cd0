/*
 * Builds the animation state machine for one dinosaur from its kit. Of adds the gaits, then the
 * acts and, for winged kinds, the flight states; transitions refer to states by name and to groups
 * of them by tag. The rules' parameters decide what happens, while the ground speed and pace
 * factors from PlayerActing fit the legs to the real movement. Clip events call methods of
 * PlaySoundCall and PlayerActing by name.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>
/// The states of the player's dinosaur, driven by the parameters that the rules set and a few of <see cref="PlayerActing"/>.
/// </summary>
public static class PlayerGraph
{
    /// <summary>Metres a second over the ground, and the factors that fit the two gaits to it.</summary>
    public const string GroundSpeed = nameof(GroundSpeed), WalkPace = nameof(WalkPace), RunPace = nameof(RunPace);

    /// <summary>Which blow of the three in a row comes next.</summary>
    public const string Blow = nameof(Blow);
    /// <summary>
    /// Must match the length of both lists of blows in AddActs, since PlayerActing wraps its
    /// counter here; a larger number would select an attack state that does not exist.
    /// </summary>
    public const int Blows = 3;

    /// <summary>
    /// The walk clip is made for this speed and PlayerActing divides by it, so the two must share
    /// one value for the feet to keep to the ground.
    /// </summary>
    public const float WalkSpeed = 2.4f;

    /// <summary>
    /// Tags that let a transition start from a whole group of states: standing or moving on the
    /// ground, in the air, or held by an act.
    /// </summary>
    private const string OnFoot = nameof(OnFoot), Aloft = nameof(Aloft), Busy = nameof(Busy);
    private const float Moving = 0.05f, RunsFrom = 4, Fade = 0.14f, QuickFade = 0.06f;

    private static readonly Move Bite = Swung(Moves.Attack, 0.56f);
    private static readonly Move OtherBite = Swung(Moves.Attack.Mirrored("OtherAttack").Holding(new() { HeadTilt = 14 }), 0.56f);
    private static readonly Move Butt = Swung(Moves.Headbutt, 0.6f);
    private static readonly Move Whirl = Swung(Moves.TailWhip, 0.72f);
    private static readonly Move Flinch = Moves.Flinch.Event(0, nameof(PlaySoundCall.PlayDefend));
    /// <summary>
    /// The sound is set off before Howled, so the rings and the echo follow the voice.
    /// </summary>
    private static readonly Move Howl =
        Moves.Howl.Event(0.4f, nameof(PlaySoundCall.PlayHowlingSound)).Event(0.6f, nameof(PlayerActing.Howled));
    private static readonly Move Die = Moves.Die.Event(0.1f, nameof(PlaySoundCall.PlayDeadSound));
    private static readonly Move Fly = Gaits.Fly.Event(0, nameof(PlayerActing.Flapped));

    public static AnimatorGraph Of(DinoKit kit, float runSpeed)
    {
        var graph = new AnimatorGraph();
        // Hover is added here but gets its transitions in AddFlight, so both must depend on the
        // same test.
        var flies = kit.Plan.Stance == Stance.Winged;
        if (flies)
            graph.State("Hover", kit.Clip(Gaits.Hover), Aloft);
        AddGaits(graph, kit, runSpeed);
        AddActs(graph, kit);
        if (flies)
            AddFlight(graph, kit);
        return graph.Fleeting(WalkNames.Attack, WalkNames.BeAttack, WalkNames.Howling, WalkNames.Revival, WalkNames.EnterLand);
    }

    /// <summary>
    /// The forward push runs from 0.1 to just before the end, at 0.52 for a bite of 0.56, so a blow
    /// has to last well over 0.14.
    /// </summary>
    private static Move Swung(Move blow, float seconds) => blow.Lasting(seconds)
        .Pulse(0.1f, seconds - 0.04f, 1, new() { Shift = new(0, 0.06f, 0.5f) })
        .Event(0.08f, nameof(PlaySoundCall.PlayAttackSound));

    /// <summary>
    /// MoveSpeed tells moving from standing, and the measured GroundSpeed tells a run from a walk.
    /// A run starts above 4 m/s but drops to a walk below 3.2, so at 3.5 either gait carries on and
    /// the two do not flicker.
    /// </summary>
    private static void AddGaits(AnimatorGraph graph, DinoKit kit, float runSpeed) => graph
        .State("Idle", kit.Clip(Moves.Idle), OnFoot)
        .State("Walk", kit.Walk(WalkSpeed), OnFoot, speedParameter: WalkPace)
        .State("Run", kit.Run(runSpeed), OnFoot, speedParameter: RunPace)
        .Transition("Idle", "Run", Fade, When.Above(GroundSpeed, RunsFrom))
        .Transition("Idle", "Walk", Fade, When.Above(WalkNames.MoveSpeed, Moving))
        .Transition("Walk", "Idle", Fade, When.Below(WalkNames.MoveSpeed, Moving))
        .Transition("Run", "Idle", Fade, When.Below(WalkNames.MoveSpeed, Moving))
        .Transition("Walk", "Run", Fade, When.Above(GroundSpeed, RunsFrom))
        .Transition("Run", "Walk", Fade, When.Below(GroundSpeed, RunsFrom * 0.8f));

    private static void AddActs(AnimatorGraph graph, DinoKit kit)
    {
        graph.State("Dead", kit.Clip(Die)).FromAny("Dead", QuickFade, When.Trigger(WalkNames.Dead));
        // A blow's place in the list is its number, matched against the Blow parameter below;
        // four-legged kinds open with the headbutt.
        Move[] blows = kit.Plan.Stance == Stance.FourLegs ? [Butt, Bite, Whirl] : [Bite, OtherBite, Whirl];
        foreach (var (number, blow) in blows.Index())
        {
            // Both conditions must hold: the trigger asks for an attack and Blow says which. The
            // dead are barred, but other acts may be cut short.
            graph.State($"Attack{number}", kit.Clip(blow), WalkNames.Attack)
                .FromAny(IsAlive, $"Attack{number}", QuickFade, When.Is(Blow, number), When.Trigger(WalkNames.Attack))
                .AtEnd($"Attack{number}", "Idle", QuickFade);
        }

        graph.State("BeAttack", kit.Clip(Flinch), WalkNames.BeAttack)
            .FromAny(IsAlive, "BeAttack", QuickFade, When.Trigger(WalkNames.BeAttack));
        // A howl starts from the ground gaits alone, so it cannot break into a blow, a flinch or
        // flight.
        graph.State("Howl", kit.Clip(Howl), Busy).FromAny(state => state.Tag == OnFoot, "Howl", Fade, When.Trigger(WalkNames.Howling));
        // The reversed test makes death the one state that revival can leave.
        graph.State("Revive", kit.Clip(Moves.Revive), Busy)
            .FromAny(state => !IsAlive(state), "Revive", Fade, When.Trigger(WalkNames.Revival));

        // The rules let it walk on during these, so its legs must be free to follow.
        foreach (var (act, share) in ((string, float)[])[("BeAttack", 0.35f), ("Howl", 0.3f), ("Revive", 0.5f)])
            graph.AtEnd(act, "Idle", Fade).AtExitTime(act, "Run", share, Fade, When.Above(WalkNames.MoveSpeed, Moving));
    }

    /// <summary>
    /// Flying and hovering switch at 1 and 0.5 m/s, a gap that stops flicker. Attacks and flinches
    /// are not tagged Aloft, so a flyer that leaves the air states for one comes back through
    /// TakeOff while LandTree is false. TakeOff is itself Aloft and so does not restart.
    /// </summary>
    private static void AddFlight(AnimatorGraph graph, DinoKit kit) => graph
        .State("Fly", kit.Clip(Fly), Aloft)
        .State("TakeOff", kit.Clip(Gaits.TakeOff), Aloft, speed: 1.5f)
        .State("Land", kit.Clip(Gaits.Land), Busy)
        .Transition("Hover", "Fly", 0.3f, When.Above(GroundSpeed, 1))
        .Transition("Fly", "Hover", 0.3f, When.Below(GroundSpeed, 0.5f))
        .AtEnd("TakeOff", "Fly", Fade)
        .AtEnd("Land", "Idle", Fade)
        .AtExitTime("Land", "Run", 0.5f, Fade, When.Above(WalkNames.MoveSpeed, Moving))
        .FromAny(state => state.Tag == Aloft, "Land", Fade, When.Trigger(WalkNames.EnterLand))
        .FromAny(state => state.Tag != Aloft && IsAlive(state), "TakeOff", Fade, When.False(WalkNames.LandTree));

    /// <summary>
    /// Goes by the name given in AddActs, so the two must change together; Revive already counts as
    /// alive.
    /// </summary>
    private static bool IsAlive(AnimatorState state) => state.Name != "Dead";
}
