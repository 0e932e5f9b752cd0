/*
 * Bundles three coloured markers, made with the object, and a gizmo drawer, made on first use and
 * handed the component again by Init.
 */
namespace VYN.Creatures.Objects;

/// <summary>One creature's debug aids: three markers for where it is heading, and its gizmos.</summary>
public class DebugObject : VYNOwnerObject
{
    public DebugObject() { }

    public DebugObject(VYNWorldBehaviour? component) : base(component) { }

    /// <summary>
    /// Looked up on the owner again whenever the cached one no longer passes OrNull, so it can be
    /// null on one read and found on a later one.
    /// </summary>
    public VYNCreatureControl? CreatureControl => field = field.OrNull() ?? Owner?.Get<VYNCreatureControl>();

    public PointerObject MovePointer { get; } = Marker(new(0.5f, 0.25f, 0.5f), Color.Red, nameof(MovePointer));

    public PointerObject TargetMovePositionPointer { get; } = Marker(new(0.25f, 1, 0.25f), Color.Blue, nameof(TargetMovePositionPointer));

    public PointerObject DesiredTargetMovePositionPointer { get; } =
        Marker(new(0.15f, 2, 0.15f), Color.Green, nameof(DesiredTargetMovePositionPointer));

    /// <summary>
    /// Assigning copies into the existing drawer and does not replace it.
    /// </summary>
    public GizmoObject Gizmos { get => field ??= new(OwnerComponent); set => Gizmos.Copy(value); }

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        Gizmos.Init(component);
    }

    private static PointerObject Marker(Vector3 size, Color color, string name) => new(size, color.WithAlpha(PointerObject.Opacity), name);
}
