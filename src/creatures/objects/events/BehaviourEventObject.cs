namespace VYN.World.Objects;

/// <summary>Sends one behaviour event on the beat of its own timer.</summary>
public class BehaviourEventObject : VYNImpulsTimerObject
{
    [NotCopied] private SceneObject? m_Receiver;
    [NotCopied] private SceneObject? m_ReceiverTransform;

    public BehaviourEventObject() { }

    public BehaviourEventObject(VYNWorldBehaviour? component) : base(component) { }

    public BehaviourEventObject(BehaviourEventObject? source) : base(source) => Copy(source);

    public BehaviourEvent Event { get => field ??= new(); set => Event.Copy(value); }

    public void Copy(BehaviourEventObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }

    /// <summary>Starts sending to the receiver, or to the owner itself when none is given. A triggered event is not started.</summary>
    public void Start(SceneObject? owner, SceneObject? receiver)
    {
        if (!owner.Exists() || UseTrigger)
            return;
        SetOwner(owner);
        Address(receiver);
        SetActive(Enabled);
    }

    /// <inheritdoc cref="Start(SceneObject?, SceneObject?)"/>
    public void Start(VYNWorldBehaviour? component, SceneObject? receiver)
    {
        if (!component.Exists() || UseTrigger)
            return;
        Init(component);
        Address(receiver);
        SetActive(Enabled);
    }

    public override void Action() => SendMessage(Event);

    /// <summary>Sends the event at once, whatever the timer's mode.</summary>
    public void Action(VYNWorldBehaviour? component, SceneObject? receiver)
    {
        if (!component.Exists())
            return;
        Init(component);
        Address(receiver);
        SendMessage(Event);
    }

    public virtual void SendMessage(BehaviourEvent? message)
    {
        if (Owner is not { } owner)
            return;
        m_Receiver ??= owner;

        // What was meant for a receiver that has gone is dropped: a creature must not bite itself for want of its prey.
        if (m_Receiver.Exists())
            message?.Deliver(this, m_Receiver, ref m_ReceiverTransform);
    }

    private void Address(SceneObject? receiver)
    {
        receiver ??= Owner;
        if (receiver != m_Receiver)
            m_ReceiverTransform = null;
        m_Receiver = receiver;
    }
}
