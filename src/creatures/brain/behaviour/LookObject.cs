namespace VYN.Creatures.Objects;

/// <summary>Shows or hides its owner as a rule's look asks.</summary>
public class LookObject : VYNOwnerObject
{
    public LookObject() { }

    public LookObject(SceneObject? owner) => Init(owner);

    public void Init(SceneObject? owner) => SetOwner(owner);

    public void Adapt(LookDataObject? look)
    {
        if (look is { Enabled: true })
            SystemTools.EnableRenderer(Owner, !look.UseInvisibility);
    }
}
