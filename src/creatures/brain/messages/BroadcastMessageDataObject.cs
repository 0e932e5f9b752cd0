/*
 * Carries a message as plain data from sender to receivers; MessageObject keeps Command only when
 * Type is COMMAND, and then stores null as an empty string.
 */
namespace VYN.Creatures.Objects;

/// <summary>One message to the members of a population.</summary>
public class BroadcastMessageDataObject : VYNDataObject
{
    public BroadcastMessageType Type;
    public SceneObject? TargetGameObject;
    public string? BahaviourKey;
    public string? Command;

    public BroadcastMessageDataObject() { }

    public BroadcastMessageDataObject(BroadcastMessageDataObject? source) => Copy(source);

    /// <summary>
    /// Leaves BahaviourKey null, so a sender that needs it sets it afterwards.
    /// </summary>
    public BroadcastMessageDataObject(BroadcastMessageType type, SceneObject? target, string? command) =>
        (Type, TargetGameObject, Command) = (type, target, command);

    public void Copy(BroadcastMessageDataObject? source) => CopySettings(source);
}
