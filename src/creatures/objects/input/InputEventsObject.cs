namespace VYN.World.Objects;

/// <summary>The input events of a player's entity.</summary>
public class InputEventsObject : VYNOwnerObject
{
    public InputEventsObject() { }

    public InputEventsObject(VYNWorldBehaviour? component) : base(component) { }

    public InputEventsObject(InputEventsObject? source) : base(source) { }

    public List<InputEventObject> Events { get; set => field.Refill(value, static item => new(item)); } = [];

    public void Copy(InputEventsObject? source) => CopySettings(source);

    /// <summary>Once a frame: sends the message of each event that fires.</summary>
    public void Update(SceneObject? owner)
    {
        if (!Enabled || !owner.Exists())
            return;
        SetOwner(owner);
        for (var i = 0; i < Events.Count; i++)
        {
            if (Events[i].IsValid)
                Events[i].SendMessage(owner);
        }
    }
}
