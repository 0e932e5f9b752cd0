using Murrel.Game.Pet;
using static Murrel.Game.Pet.PetAnimation;

namespace Murrel.Content.Home;

/// <summary>A pet's clips, and the animator graph that plays them the way the pet controller expects.</summary>
public sealed record PetGraph
{
    private const string WalkInState = "walkIn";
    private const string GreetingState = "greeting";
    private const string ListenState = "listen";
    private const string TalkState = "talk";
    private const float Quick = 0.15f;
    private const float Soft = 0.3f;

    /// <summary>Loops while a scripted scene brings the pet in; without it the pet starts with its greeting.</summary>
    public AnimationClip? WalkIn { get; init; }

    public required AnimationClip Greeting { get; init; }

    public required AnimationClip Idle { get; init; }

    /// <summary>Silent little moves, played in turn between spells of idling.</summary>
    public required IReadOnlyList<AnimationClip> Fidgets { get; init; }

    public required AnimationClip Listening { get; init; }

    public required AnimationClip Talking { get; init; }

    /// <summary>For touch types 1 to 6.</summary>
    public required IReadOnlyList<AnimationClip> Touches { get; init; }

    /// <summary>For actions 1 to 5.</summary>
    public required IReadOnlyList<AnimationClip> Actions { get; init; }

    /// <summary>The later parts of actions, each started by the trigger of its name while its action (1 to 5) plays.</summary>
    public IReadOnlyList<(int Action, string Trigger, AnimationClip Clip)> Cues { get; init; } = [];

    public AnimatorGraph Build()
    {
        var graph = new AnimatorGraph().State(WalkInState, WalkIn, EntranceTag);
        AddIdling(graph);
        AddEntrance(graph);
        AddActions(graph);
        AddTouches(graph);
        AddConversation(graph);
        return graph.Fleeting(EnterAction, EnterTouch);
    }

    private static string IdleState(int turn) => $"idle{turn}";

    private static bool IsAtEase(AnimatorState state) => state.Tag is IdleTag or TalkTag;

    private static void AddPerformance(AnimatorGraph graph, string name, AnimationClip clip, string tag)
    {
        graph.State(name, clip, tag);
        if (clip.WrapMode == WrapMode.Once)
            graph.AtEnd(name, IdleState(0), Quick);
    }

    private void AddIdling(AnimatorGraph graph)
    {
        for (var turn = 0; turn < Fidgets.Count; turn++)
            graph.State(IdleState(turn), Idle, IdleTag).State($"fidget{turn}", Fidgets[turn], IdleTag);

        for (var turn = 0; turn < Fidgets.Count; turn++)
            graph.AtEnd(IdleState(turn), $"fidget{turn}", Soft).AtEnd($"fidget{turn}", IdleState((turn + 1) % Fidgets.Count), Soft);
    }

    private void AddEntrance(AnimatorGraph graph)
    {
        AddPerformance(graph, GreetingState, Greeting, EntranceTag);
        graph.Transition(WalkInState, GreetingState, Quick, When.Trigger(MoveItemsPrologue.ExitTrigger))
            .Transition(WalkInState, GreetingState, Quick, When.Trigger(MoveZuvekPrologue.ExitTrigger))
            .FromAny(WalkIn is null ? GreetingState : WalkInState, 0, When.Trigger(EnterGame));
    }

    // From one action to the next the controller only changes the number; Zuvek's also fires the trigger at a running action.
    private void AddActions(AnimatorGraph graph)
    {
        foreach (var (index, clip) in Actions.Index())
        {
            var (name, chosen) = (ActionStates[index], When.Is(ActionType, index + 1));
            HashSet<string> parts = [name, .. Cues.Where(cue => cue.Action == index + 1).Select(cue => cue.Trigger)];
            AddPerformance(graph, name, clip, ActionTag);
            graph.FromAny(state => !parts.Contains(state.Name), name, Quick, When.Trigger(EnterAction), chosen)
                .FromAny(state => state.Tag == ActionTag && !parts.Contains(state.Name), name, Quick, chosen);
        }

        foreach (var (action, trigger, clip) in Cues)
        {
            AddPerformance(graph, trigger, clip, ActionTag);
            graph.FromAny(trigger, Quick, When.Trigger(trigger), When.Is(ActionType, action)).Fleeting(trigger);
        }
    }

    private void AddTouches(AnimatorGraph graph)
    {
        foreach (var (index, clip) in Touches.Index())
        {
            var (name, chosen) = (TouchStates[index], When.Is(TouchType, index + 1));
            AddPerformance(graph, name, clip, TouchTag);
            graph.FromAny(name, Quick, When.Trigger(EnterTouch), chosen)
                .FromAny(state => state.Tag == TouchTag && state.Name != name, name, Quick, chosen);
        }
    }

    private void AddConversation(AnimatorGraph graph) => graph
        .State(ListenState, Listening, TalkTag)
        .State(TalkState, Talking, TalkTag)
        .FromAny(IsAtEase, ListenState, Soft, When.True(Listen))
        .FromAny(IsAtEase, TalkState, Soft, When.True(Speak))
        .Transition(ListenState, IdleState(0), Soft, When.False(Listen), When.False(Speak))
        .Transition(TalkState, IdleState(0), Soft, When.False(Speak));
}
