namespace VYN.World.Objects;

/// <summary>A message with the value to pass, and the one way in which such a message is delivered.</summary>
public class BehaviourEvent : BehaviourEventInfo
{
    [KeptOnCopy] public bool UseCustomFunction, UseCustomParameterObject;
    public string ParameterString = "";
    public int ParameterInteger;
    public float ParameterFloat;
    public bool ParameterBoolean;

    // Kept boxed, so that a repeating event does not allocate on every impulse.
    [NotCopied] private object? boxed;

    public BehaviourEvent() { }

    public BehaviourEvent(BehaviourEvent? source) => Copy(source);

    public void Copy(BehaviourEvent? source)
    {
        base.Copy(source);
        OwnSettings.Copy(source, this);
    }

    /// <summary>
    /// Sends the message to the object inside the receiver that <c>ComponentName</c> names, or, when there is no such object, to the
    /// receiver and all below it. The caller keeps the addressee to save the search, and clears it when the receiver changes.
    /// </summary>
    public void Deliver(VYNOwnerObject sender, SceneObject receiver, ref SceneObject? addressee)
    {
        if (string.IsNullOrEmpty(FunctionName))
            return;
        if (!addressee.Exists())
            addressee = SystemTools.FindChildByName(ComponentName, receiver);
        if (addressee is not null)
            addressee.Send(FunctionName, ArgumentFrom(sender));
        else
            receiver.SendDownward(FunctionName, ArgumentFrom(sender));
    }

    private object? ArgumentFrom(VYNOwnerObject sender) => ParameterType switch
    {
        BehaviourEventParameterType.Float => Box(ParameterFloat),
        BehaviourEventParameterType.Integer => Box(ParameterInteger),
        BehaviourEventParameterType.Boolean => Box(ParameterBoolean),
        BehaviourEventParameterType.String => ParameterString,
        BehaviourEventParameterType.Sender or BehaviourEventParameterType.SenderTransform => sender.Owner,
        BehaviourEventParameterType.SenderComponent => sender.OwnerComponent,
        _ => null,
    };

    private object Box<T>(T value) where T : struct, IEquatable<T> => boxed is T held && held.Equals(value) ? boxed : boxed = value;
}
