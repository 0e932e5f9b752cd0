/*
 * Links the engine's callbacks to the framework: each frame, late frame and physics step goes
 * through a Do method, which raises the matching event. A subclass that overrides OnFrame without
 * calling the base therefore silences OnUpdate. Accepted messages sit in a list that is cleared
 * and refilled through OnRegisterBehaviourEvents whenever they are asked for, so they reflect the
 * component's present state. The network properties only pass on VYNWorldInfo, which all
 * components share.
 */
namespace VYN.World;

/// <summary>
/// The base of the framework's components: update events, the messages it accepts, and the values it offers to animators.
/// </summary>
public class VYNWorldBehaviour : Component
{
    public bool UseDebug, ShowInfo, ShowHelp, ShowNotes;
    public bool UseDebugLogs, UseDebugLogsSelectedOnly, UseDebugRays, UseDebugRaysSelectedOnly;
    public bool UseDontDestroyOnLoad;

    private readonly List<BehaviourEventInfo> m_BehaviourEvents = [];

    public delegate void OnUpdateEvent();
    public delegate void OnLateUpdateEvent();
    public delegate void OnFixedUpdateEvent();

    public event OnUpdateEvent? OnUpdate;
    public event OnLateUpdateEvent? OnLateUpdate;
    public event OnFixedUpdateEvent? OnFixedUpdate;

    public virtual VYNWorldBehaviourOptionsObject DisplayOptions { get => field ??= new(); set => DisplayOptions.Copy(value); }
    public SceneObject ObjectTransform => Object;
    /// <summary>
    /// 0 stands for a component without an object.
    /// </summary>
    public int ObjectInstanceID => Object?.Id ?? 0;
    public bool ApplicationQuits { get; private set; }

    public bool IsMultiplayer => VYNWorldInfo.IsMultiplayer;
    public bool IsMasterClient => VYNWorldInfo.IsMasterClient;
    public bool IsRemoteClient => VYNWorldInfo.IsRemoteClient;
    public bool NetworkConnectedAndReady => VYNWorldInfo.NetworkConnectedAndReady;
    public bool NetworkSpawnerReady => VYNWorldInfo.NetworkSpawnerReady;

    /// <summary>
    /// Each read runs the whole registration again and returns a new array, so keep the result
    /// rather than read it in a loop.
    /// </summary>
    public BehaviourEventInfo[] BehaviourEvents => GetBehaviourEvents();

    public BehaviourEventInfo[] BehaviourEventsInChildren =>
        [.. Object.GetAllInChildren<VYNWorldBehaviour>().SelectMany(component => component.GetBehaviourEvents())];

    /// <summary>The messages that this component accepts, gathered afresh.</summary>
    public BehaviourEventInfo[] GetBehaviourEvents()
    {
        // Without this, a second call would list each message twice, since registering only
        // appends and does not look for duplicates.
        ClearBehaviourEvents();
        OnRegisterBehaviourEvents();
        return [.. m_BehaviourEvents.Select(registered => registered.Info)];
    }

    public void RegisterBehaviourEvent(string? name, BehaviourEventParameterType parameter = BehaviourEventParameterType.None)
    {
        // A null or empty name is dropped silently. The object's name is taken at this moment, so
        // a later rename shows only after the next gathering.
        if (!string.IsNullOrEmpty(name))
            m_BehaviourEvents.Add(new(Object.Name, name, parameter));
    }

    /// <summary>Announces the three messages of a switch: its name followed by On, Off and Toggle.</summary>
    public void RegisterSwitchEvents(string name)
    {
        RegisterBehaviourEvent(name + "On");
        RegisterBehaviourEvent(name + "Off");
        RegisterBehaviourEvent(name + "Toggle");
    }

    public void ClearBehaviourEvents() => m_BehaviourEvents.Clear();

    /// <summary>
    /// The false here, and the 0 of the two methods below, are what a component answers for a value
    /// it does not offer; a caller cannot tell them from a real false or 0.
    /// </summary>
    public virtual bool GetDynamicBooleanValue(DynamicBooleanValueType type) => false;

    public virtual int GetDynamicIntegerValue(DynamicIntegerValueType type) => 0;

    public virtual float GetDynamicFloatValue(DynamicFloatValueType type) => 0;

    public virtual void DoUpdate() => OnUpdate?.Invoke();

    public virtual void DoLateUpdate() => OnLateUpdate?.Invoke();

    public virtual void DoFixedUpdate() => OnFixedUpdate?.Invoke();

    public void PrintError(string text)
    {
        // Errors too stay silent until UseDebugLogs is set.
        if (UseDebugLogs)
            VYNDebug.LogError($"{Object.Name} ({ObjectInstanceID}) - {text}");
    }

    // These hooks are silent whatever the switches say, so never compose a text for them.
    public bool DebugLogIsEnabled => false;
    public bool DebugRayIsEnabled => false;
    public void PrintDebugLog(string text) { }
    public void DebugLine(Vector3 from, Vector3 to, Color color) { }
    public void DebugRay(Vector3 origin, Vector3 direction, Color color) { }

    /// <summary>Overrides announce their messages here, with <see cref="RegisterBehaviourEvent"/>.</summary>
    protected virtual void OnRegisterBehaviourEvents() { }

    protected override void OnCreate()
    {
        // Read once, at creation: setting the flag later has no effect here.
        if (UseDontDestroyOnLoad)
            Object.KeepAcrossLoads();
    }

    protected override void OnFrame() => DoUpdate();

    protected override void OnLateFrame() => DoLateUpdate();

    protected override void OnPhysicsStep() => DoFixedUpdate();

    protected override void OnQuit() => ApplicationQuits = true;
}
