namespace VYN.Creatures.Objects;

/// <summary>The message that a creature sends to its population when it takes up a target or leaves it.</summary>
public class BroadcastMessageObject : BroadcastMessageDataObject
{
    public BroadcastMessageObject() { }

    public BroadcastMessageObject(BroadcastMessageDataObject? source) : base(source) { }
}
