using System.Reflection;

namespace Murrel.Game.Pet;

/// <summary>Makes the pet repeat what it hears: records without pause, notices speech, and plays the captured span back once.</summary>
public sealed partial class RepeatStateMachine : Component
{
    private readonly State state = new();
    private readonly Dictionary<AnimalsStates, Dictionary<string, Action>> _cache = [];

    public enum AnimalsStates
    {
        Idle,
        Listen,
        Speak,
        PlayAction,
        Stop,
    }

    /// <summary>The recording's sample rate in Hz.</summary>
    public int _Mic_Rec_Freq { get; set; } = 10000;

    /// <summary>The recording clip's length in seconds, which also limits one utterance.</summary>
    public int _Mic_Max_Rec_Sec { get; set; } = 15;

    /// <summary>The seconds of silence still needed to end the utterance.</summary>
    public float _AvgVol_Duration { get; set; } = 1;

    /// <summary>The seconds of silence that end an utterance.</summary>
    public float _AvgVol_DurationStart { get; set; } = 0.8f;

    /// <summary>The voice's source; the one on the own object when left empty.</summary>
    public AudioSource AudioSouceSet { get; set; } = null!;

    public PlayerAniController? PlayerAni { get; private set; }

    public float timeEnteredState { get; private set; }

    public AnimalsStates? lastState { get; private set; }

    /// <summary>Every write leaves the old state and enters the new one, even when they are the same.</summary>
    public AnimalsStates? currentState
    {
        get => state.currentState;
        set
        {
            ChangingState();
            state.currentState = value;
            ConfigureCurrentState();
        }
    }

    public void StateUpdate() => state.DoStateUpdate();

    protected override void OnStart()
    {
        AudioSouceSet ??= Object.Get<AudioSource>()!;
        PlayerAni = Scene.Find<PlayerAniController>();
    }

    protected override void OnFrame() => StateUpdate();

    // Otherwise the microphone would stay open in every other scene.
    protected override void OnDestroy() => Microphone.End();

    private static void DoNothing()
    {
    }

    private void ChangingState()
    {
        lastState = currentState;
        timeEnteredState = Time.Now;
    }

    private void ConfigureCurrentState()
    {
        state.exitState();
        state.DoStateUpdate = ConfigureDelegate("StateUpdate", DoNothing);
        state.enterState = ConfigureDelegate("EnterState", DoNothing);
        state.exitState = ConfigureDelegate("ExitState", DoNothing);
        state.enterState();
    }

    /// <summary>The handler named after the current state and the root, such as <see cref="Listen_StateUpdate"/>.</summary>
    private Action ConfigureDelegate(string methodRoot, Action Default)
    {
        if (currentState is not { } current)
            return Default;

        var handlers = _cache.GetValueOrDefault(current) ?? (_cache[current] = []);
        if (!handlers.TryGetValue(methodRoot, out var handler))
        {
            var method = GetType()
                .GetMethod($"{current}_{methodRoot}", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            handlers[methodRoot] = handler = method?.CreateDelegate<Action>(this) ?? Default;
        }

        return handler;
    }

    private sealed class State
    {
        public Action DoStateUpdate { get; set; } = DoNothing;

        public Action enterState { get; set; } = DoNothing;

        public Action exitState { get; set; } = DoNothing;

        public AnimalsStates? currentState { get; set; }
    }
}
