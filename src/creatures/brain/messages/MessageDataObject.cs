/*
 * Holds the group through which MessageObject sends; while it is null, a message reaches nobody.
 */
namespace VYN.Creatures.Objects;

/// <summary>An entity's link to its population.</summary>
public class MessageDataObject : VYNOwnerObject
{
    public MessageDataObject() { }

    public MessageDataObject(VYNWorldBehaviour? component) : base(component) { }

    public MessageDataObject(MessageDataObject? source) => Copy(source);

    /// <summary>
    /// Left out of copies, so a copy has to be given its group through SetReferenceGroup.
    /// </summary>
    [field: NotCopied] public ReferenceGroupObject? ReferenceGroup { get; private set; }

    public void SetReferenceGroup(ReferenceGroupObject? group) => ReferenceGroup = group;
}
