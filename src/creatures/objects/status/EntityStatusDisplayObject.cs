namespace VYN.World.Objects;

/// <summary>A text label on the screen, pinned to an entity.</summary>
public class EntityStatusDisplayObject : VYNOwnerObject
{
    private static readonly Vector2 LabelSize = new(200, 60);

    public bool ShowInfo = true;
    public bool ShowName = true;
    public bool ShowCommand = true;
    public string Command = "Press F to Pickup\n";
    /// <summary>Where the label is pinned, in the owner's own axes.</summary>
    public Vector3 Offset;

    private (string Command, string Name, string Joined) shown = ("", "", "");

    public EntityStatusDisplayObject() { }

    public EntityStatusDisplayObject(VYNWorldBehaviour? component) : base(component) { }

    public EntityStatusDisplayObject(EntityStatusDisplayObject? source) => Copy(source);

    /// <summary>The owner's name until another is given.</summary>
    public string Name { get => field.Length == 0 && Owner is { } owner ? field = owner.Name : field; set; } = "";

    public string Text
    {
        get
        {
            var (command, name) = (ShowCommand ? Command : "", ShowName ? Name : "");
            if (shown.Command != command || shown.Name != name)
                shown = (command, name, command + name);
            return shown.Joined;
        }
    }

    /// <summary>Shows the label for this frame, unless its pin lies behind the camera.</summary>
    public void Display()
    {
        if (Camera.Main is not { } camera || Owner is not { } owner)
            return;
        var pin = camera.WorldToScreen(PositionTools.FixTransformPoint(owner, Offset));
        if (pin.Z > 0)
            ScreenLabels.Draw(new Rect(pin.X, pin.Y - LabelSize.Y, LabelSize.X, LabelSize.Y), Text);
    }
}
