/*
 * Builds an animator graph for a kind from its clips, with states named after the members of Act.
 * The brains choose a state by writing the act's number into the ActParameter integer, while a hit
 * pulls the Flinch trigger. Peaceful kinds get five calm states; fighters have no grazing, but
 * roar, glare, strike, die and flinch.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The animator graph of each kind: a state for each <see cref="Act"/>, and a flinch that interrupts the lesser ones.</summary>
public static class BeastGraph
{
    public const string ActParameter = nameof(Act), Flinch = nameof(Flinch);

    public static readonly AssetFamily<Beast, AnimatorGraph> Of = new(Build);

    private const float Fade = 0.2f, QuickFade = 0.07f;

    private static readonly Move Glare = new Move("Glare", 0.8f, WrapMode.Loop)
        .Holding(new() { Crouch = 0.3f, Lean = 12, HeadPitch = -10, Jaw = 0.3f, Smile = -0.6f, TailLift = 20, ArmsForward = 20 })
        .Cycle(1, new() { Sway = 0.08f, TailSwing = 30, HeadTilt = 5 })
        .Cycle(2, new() { Crouch = 0.08f, Jaw = 0.1f });

    private static readonly Move Die = Moves.Die.Event(0.05f, nameof(PlaySoundCall.PlayDeadSound)).Event(0.85f, nameof(BeastActing.Fell));

    private static AnimatorGraph Build(Beast beast)
    {
        var (graph, kit) = (new AnimatorGraph(), beast.Kit);
        Add(Act.Stand, kit.Clip(Moves.Idle));
        Add(Act.LookRound, kit.Clip(Moves.LookAround));
        Add(Act.Walk, kit.Walk(beast.WalkSpeed));
        Add(Act.Run, kit.Run(beast.RunSpeed));
        if (beast.Fights is not { } fights)
        {
            // A peaceful graph ends here, without Flinch, Strike or Die, so the brain of such a
            // kind must ask for none of them.
            Add(Act.Graze, kit.Clip(Moves.Graze));
            return graph;
        }

        Add(Act.Roar, kit.Clip(Moves.Roar));
        Add(Act.Glare, kit.Clip(Glare));
        Add(Act.Strike, kit.Clip(fights.Blow.Event(0.03f, nameof(BeastActing.WoundUp))), isUrgent: true);
        Add(Act.Die, kit.Clip(Die), isUrgent: true);

        // A blow goes on through any hit, or the player would never be touched.
        return graph.State(Flinch, kit.Clip(Moves.Flinch))
            .FromAny(state => state.Name is not (nameof(Act.Strike) or nameof(Act.Die)), Flinch, QuickFade, When.Trigger(Flinch))
            .AtEnd(Flinch, nameof(Act.Glare), Fade)
            .Fleeting(Flinch);

        // Act.Run is 4, so a 4 in the parameter leads to Run from any state but Flinch. Strike and
        // Die, being urgent, cut into the flinch too, and fade in 0.07 instead of 0.2.
        void Add(Act act, AnimationClip clip, bool isUrgent = false) => graph.State($"{act}", clip)
            .FromAny(state => isUrgent || state.Name != Flinch, $"{act}", isUrgent ? QuickFade : Fade, When.Is(ActParameter, (int)act));
    }
}
