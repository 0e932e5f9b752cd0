namespace VYN.World.Objects;

/// <summary>The behaviour events that a rule or a target sends while it is active.</summary>
public class BehaviourEventsObject : VYNOwnerObject
{
    public BehaviourEventsObject() { }

    public BehaviourEventsObject(VYNWorldBehaviour? component) : base(component) { }

    public BehaviourEventsObject(BehaviourEventsObject? source) : base(source) => Copy(source);

    public List<BehaviourEventObject> Events { get; set => field.Refill(value, static item => new(item)); } = [];

    public void Copy(BehaviourEventsObject? source) => CopySettings(source);

    public void Start(SceneObject? owner, SceneObject? receiver = null)
    {
        if (!Enabled || !owner.Exists())
            return;
        SetOwner(owner);
        for (var i = 0; i < Events.Count; i++)
            Events[i].Start(owner, receiver);
    }

    public void Start(VYNWorldBehaviour? component, SceneObject? receiver = null)
    {
        if (!Enabled || !component.Exists())
            return;
        Init(component);
        for (var i = 0; i < Events.Count; i++)
            Events[i].Start(component, receiver);
    }

    // These loops go by index because a message may change the list that sent it.
    public void Stop()
    {
        for (var i = 0; i < Events.Count; i++)
            Events[i].Stop();
    }

    public void Update()
    {
        for (var i = 0; i < Events.Count; i++)
            Events[i].Update();
    }

    /// <summary>Sends the event at that index at once.</summary>
    public void TriggerAction(VYNWorldBehaviour? component, SceneObject? receiver, int index)
    {
        if (!Enabled || !component.Exists() || index < 0 || index >= Events.Count)
            return;
        Init(component);
        Events[index].Action(component, receiver);
    }
}
