namespace VYN.Creatures.Objects;

/// <summary>Sends an entity's messages to its population, and keeps the last command that it heard from there.</summary>
public class MessageObject : MessageDataObject
{
    [KeptOnCopy] public string LastReceivedCommand = "";

    public MessageObject() { }

    public MessageObject(VYNWorldBehaviour? component) : base(component) { }

    public MessageObject(MessageObject? source) : base(source) { }

    /// <summary>Reaches every member at once, the sender included.</summary>
    public void SendGroupMessage(BroadcastMessageDataObject? message)
    {
        if (message is null || Owner is not { } owner)
            return;
        VYNDebug.Log($"send from ID : {owner.Id} - {message.Type}");
        ReferenceGroup?.Message(owner, message);
    }

    public void ReceiveGroupMessage(ReferenceGroupObject? group, SceneObject? sender, BroadcastMessageDataObject? message)
    {
        if (group is null || !sender.Exists() || message is null)
            return;
        VYNDebug.Log($"receive from ID : {sender.Id} - {message.Type}");
        if (message.Type == BroadcastMessageType.COMMAND)
            LastReceivedCommand = message.Command ?? "";
    }

    /// <summary>Does nothing: messages do not leave their population this way.</summary>
    public void SendRegisterMessage(BroadcastMessageDataObject? message) { }
}
