namespace VYN.Creatures.Objects;

/// <summary>The moments of a contact.</summary>
public enum ColliderEventType { ENTER, STAY, EXIT, HIT }

/// <summary>A collision rule: the contacts that it matches, and what they do to the creature.</summary>
public class CollisionDataObject : VYNDataObject
{
    public bool UseTag = true, UseLayer = true, UseBodyPart = true;
    public string Name = "";
    public bool ForceInteraction;
    public string Tag = "";
    public int Layer;

    /// <summary>The name of the creature's own collider; empty for triggers and controller hits.</summary>
    public string BodyPart = "";

    public bool UseBehaviourModeKey;

    /// <summary>The mode to switch to, unless it is empty.</summary>
    public string BehaviourModeKey = "";

    public CollisionDataObject() => Enabled = Foldout = true;

    public CollisionDataObject(CollisionDataObject? source) : this() => Copy(source);

    public InfluenceObject Influences { get => field ??= new(); set => Influences.Copy(value); }

    public void Copy(CollisionDataObject? source) => CopySettings(source);

    internal bool Matches(SceneObject other, string contact) =>
        Enabled && (!UseTag || Tag == other.Tag) && (!UseLayer || Layer == other.Layer) && (!UseBodyPart || BodyPart == contact);
}
