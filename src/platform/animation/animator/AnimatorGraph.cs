namespace Murrel.Platform;

/// <summary>
/// The states and transitions that animators share. The first state is where they start. Transitions name states that are already
/// there, fade for so many seconds, and are tried in the order given, those from any state first. Only those cut a fade short.
/// </summary>
public sealed class AnimatorGraph : IShared
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, AnimatorState> statesByName = [];
    private readonly List<AnimationClip> clips = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Every clip, once, in the order of the states.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    internal List<ParameterId> FleetingTriggers { get; } = [];

    public AnimatorState? Find(string name) => statesByName.GetValueOrDefault(name);

    /// <param name="speedParameter">A float parameter that multiplies <paramref name="speed"/>, as keeps feet from sliding.</param>
    public AnimatorGraph State(string name, AnimationClip? clip = null, string tag = "", float speed = 1, string? speedParameter = null)
    {
        var state = new AnimatorState(name, clip, tag, speed, speedParameter);
        statesByName.Add(name, state);
        states.Add(state);
        if (clip is not null && !clips.Contains(clip))
            clips.Add(clip);

        return this;
    }

    /// <summary>Taken as soon as all the conditions hold.</summary>
    public AnimatorGraph Transition(string from, string to, float fade, params AnimatorCondition[] conditions) =>
        AtExitTime(from, to, float.NegativeInfinity, fade, conditions);

    /// <summary>Taken once the state has played the share <paramref name="exitTime"/> of its clip and the conditions hold.</summary>
    public AnimatorGraph AtExitTime(string from, string to, float exitTime, float fade, params AnimatorCondition[] conditions)
    {
        var source = Named(from);
        source.Transitions.Add(new AnimatorTransition(Named(to), fade, conditions, exitTime * (source.Clip?.Length ?? 1)));
        return this;
    }

    /// <summary>Taken so that the fade and the clip end together.</summary>
    public AnimatorGraph AtEnd(string from, string to, float fade, params AnimatorCondition[] conditions) =>
        AtExitTime(from, to, 1 - fade / (Named(from).Clip?.Length ?? 1), fade, conditions);

    /// <summary>
    /// Taken from every other state, even in the middle of a fade; one that asks for a trigger also restarts its own state.
    /// </summary>
    public AnimatorGraph FromAny(string to, float fade, params AnimatorCondition[] conditions) =>
        FromAny(Array.Exists(conditions, condition => condition.Consumes) ? null : _ => true, to, fade, conditions);

    /// <summary>Taken while the animator is in, entering or leaving another state that <paramref name="where"/> accepts.</summary>
    public AnimatorGraph FromAny(Func<AnimatorState, bool>? where, string to, float fade, params AnimatorCondition[] conditions)
    {
        AnyStateTransitions.Add(new AnimatorTransition(Named(to), fade, conditions, float.NegativeInfinity, where));
        return this;
    }

    /// <summary>These triggers lapse when no transition takes them at once, so that they cannot go off long after their cause.</summary>
    public AnimatorGraph Fleeting(params ReadOnlySpan<ParameterId> triggers)
    {
        FleetingTriggers.AddRange(triggers);
        return this;
    }

    private AnimatorState Named(string name) => Find(name) ?? throw new ArgumentException($"The graph has no state \"{name}\" yet.");
}
