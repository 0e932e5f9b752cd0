namespace VYN.World.Objects;

/// <summary>Turns a key press or a pushed axis into a message to its owner.</summary>
public class InputEventObject : VYNOwnerObject
{
    /// <summary>Watches the key, and not the axis.</summary>
    public bool UseKeyInput;
    [KeptOnCopy] public bool UseTimer;
    public Key KeyInput;
    public AxisInputData AxisInput;

    [NotCopied] private SceneObject? m_ReceiverTransform;

    public InputEventObject() { }

    public InputEventObject(InputEventObject? source) : base(source) => Copy(source);

    [KeptOnCopy] public BehaviourEvent Event { get => field ??= new(); set => Event.Copy(value); }
    [KeptOnCopy] public VYNDirectTimerObject Timer { get => field ??= new(); set => Timer.Copy((VYNDataObject)value); }

    /// <summary>Whether it fires in this frame. Asking moves the timer on, so ask once a frame.</summary>
    public bool IsValid => Enabled && CheckTimer(CheckKey() || CheckAxis());

    public void Copy(InputEventObject? source) => CopySettings(source);

    public bool CheckKey() => UseKeyInput && Input.WentDown(KeyInput);

    public bool CheckAxis() => !UseKeyInput && AxisInput.IsPushed;

    /// <summary>Paces the input: the timer runs while it is active, and stops when it no longer is.</summary>
    public bool CheckTimer(bool active)
    {
        if (!UseTimer)
            return active;
        if (!active)
            return Timer.Active && Timer.Stop();
        if (!Timer.Active)
            Timer.Start(reset: false);
        return Timer.Update();
    }

    public void SendMessage(SceneObject? owner)
    {
        if (!owner.Exists())
            return;
        if (Owner != owner || OwnerComponent is null)
            SetOwner(owner);
        if (m_ReceiverTransform.OrNull()?.IsWithin(owner) != true)
            m_ReceiverTransform = null;
        Event.Deliver(this, owner, ref m_ReceiverTransform);
    }
}
