namespace Murrel.Game.Rocket;

/// <summary>A small state machine whose states and triggers are names.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<State, List<Transition>> transitions = [];

    public State? CurrentState { get; private set; }

    public void CreateState(string name, SMDelegate? onUpdate = null)
    {
        var state = new State(name) { onUpdate = onUpdate };
        states.Add(name, state);
        transitions.Add(state, []);
    }

    public void CreateTransition(string from, string to, string trigger, SMDelegate? onTransiteOut, SMDelegate? onTransiteIn) =>
        transitions[states[from]].Add(new(states[from], states[to], trigger, onTransiteOut, onTransiteIn));

    /// <summary>Runs no callback.</summary>
    public void SetCurrentState(string name) => CurrentState = states[name];

    public void Update() => CurrentState?.Update();

    /// <summary>Takes every matching way out of the current state, in order. Callbacks run before their target is current.</summary>
    public void ProcessTriggerEvent(string trigger)
    {
        if (CurrentState is null)
            return;

        foreach (var transition in transitions[CurrentState])
        {
            if (transition.triggerAction != trigger)
                continue;

            transition.Execute();
            CurrentState = transition.target;
        }
    }
}
