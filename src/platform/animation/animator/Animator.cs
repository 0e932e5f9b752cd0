namespace Murrel.Platform;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object's hierarchy. Switching the component off pauses it; deactivating the object
/// sends it back to its first state and clears its parameters.
/// </summary>
public sealed class Animator : ClipBlender
{
    [NotCopied] private Dictionary<int, float>? parameters;
    [NotCopied] private AnimatorState? state;
    [NotCopied] private AnimatorState? leaving;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            state = null;
        }
    }

    public float Speed { get; set; } = 1;

    public bool ApplyRootMotion { get; set; }

    /// <summary>Recorded-playback mode: time and transitions are no longer the game's, so the animator holds still.</summary>
    public bool IsInPlayback { get; set; }

    /// <summary>The root motion of the last animated frame, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public bool IsInTransition => state is not null && IsFading;

    /// <summary>The state in force. During a fade this is still the one being left.</summary>
    public AnimatorState CurrentState => IsInTransition ? leaving! : state ?? Graph?.States[0] ?? AnimatorState.None;

    /// <summary>The state that a fade leads to, else <see cref="AnimatorState.None"/>.</summary>
    public AnimatorState NextState => IsInTransition ? state! : AnimatorState.None;

    /// <summary>How many lengths of its clip <see cref="CurrentState"/> has played.</summary>
    public float NormalizedTime => state is null ? 0 : IsFading ? Fading.Time / Fading.Length : Playing.Time / Playing.Length;

    private Dictionary<int, float> Parameters => parameters ??= [];

    /// <summary>The id of a parameter's or tag's name, the same in every process (FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;

        return (int)hash;
    }

    /// <summary>The current state has the tag, or a fade leads to one that has it.</summary>
    public bool IsInOrEntering(string tag) => CurrentState.Tag == tag || NextState.Tag == tag;

    public float GetFloat(ParameterId id) => Parameters.GetValueOrDefault(id.Hash);

    public int GetInt(ParameterId id) => (int)GetFloat(id);

    public bool GetBool(ParameterId id) => GetFloat(id) != 0;

    public void SetFloat(ParameterId id, float value) => Parameters[id.Hash] = value;

    /// <summary>Draws the parameter toward the value, covering about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(ParameterId id, float value, float dampTime, float frameTime) =>
        SetFloat(id, dampTime > 0 ? Maths.Lerp(value, GetFloat(id), MathF.Exp(-frameTime / dampTime)) : value);

    public void SetInt(ParameterId id, int value) => SetFloat(id, value);

    public void SetBool(ParameterId id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetTrigger(ParameterId id) => SetBool(id, true);

    public void ResetTrigger(ParameterId id) => SetBool(id, false);

    /// <summary>Jumps to a state, the share <paramref name="offset"/> into its clip. An unknown name changes nothing.</summary>
    public void Play(string stateName, float offset = 0) => CrossFade(stateName, 0, offset);

    /// <summary>
    /// Fades to a state over the share <paramref name="fadeShare"/> of that state's length. An unknown name changes nothing.
    /// </summary>
    public void CrossFade(string stateName, float fadeShare, float offset = 0)
    {
        if (Graph?.Find(stateName) is { } target)
        {
            EnsureStarted(Graph);
            Enter(target, fadeShare * (target.Clip?.Length ?? 1), offset);
        }
    }

    protected override void OnAnimate()
    {
        if (Graph is null || IsInPlayback)
            return;

        EnsureStarted(Graph);
        TakeTransition(Graph);
        var travelled = Advance(FrameTime * Speed, SpeedOf(state!), SpeedOf(leaving!));
        WritePose();
        Travel(travelled);
        SendEvents();
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive)
        {
            state = null;
            parameters?.Clear();
        }
    }

    private void EnsureStarted(AnimatorGraph graph)
    {
        if (state is null)
            Enter(graph.States[0], 0, 0);
    }

    private void Enter(AnimatorState next, float fade, float offset)
    {
        leaving = state ?? next;
        state = next;
        Begin(new Playhead(next.Clip, next.Clip?.WrapMode ?? WrapMode.Once) { Time = offset * (next.Clip?.Length ?? 1) }, fade);
    }

    private void TakeTransition(AnimatorGraph graph)
    {
        if (!TakeFirstOpen(graph.AnyStateTransitions) && !IsFading)
            TakeFirstOpen(state!.Transitions);

        foreach (var trigger in graph.FleetingTriggers)
            ResetTrigger(trigger);
    }

    private bool TakeFirstOpen(List<AnimatorTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (Playing.Time >= transition.Earliest && AllHold(transition.Conditions) && LeadsFromHere(transition))
            {
                ConsumeTriggers(transition.Conditions);
                Enter(transition.To, transition.Fade, 0);
                return true;
            }
        }

        return false;
    }

    private bool LeadsFromHere(AnimatorTransition transition) =>
        transition.From is not { } from || (transition.To != state && (from(state!) || from(CurrentState)));

    private bool AllHold(AnimatorCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
                return false;
        }

        return true;
    }

    private void ConsumeTriggers(AnimatorCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Consumes)
                ResetTrigger(condition.Parameter);
        }
    }

    private float SpeedOf(AnimatorState played) => played.SpeedParameter is { } id ? played.Speed * GetFloat(id) : played.Speed;

    private void Travel(Vector3 local)
    {
        DeltaPosition = local == Vector3.Zero ? local : Vector3.TransformNormal(local, Object.WorldMatrix);
        if (Object.Get<IRootMotionReceiver>() is { } receiver)
            receiver.OnRootMotion(DeltaPosition);
        else if (ApplyRootMotion && DeltaPosition != Vector3.Zero)
            Object.Position += DeltaPosition;
    }
}
