namespace VYN.Creatures;

/// <summary>Shows in the gizmo overlay where a creature is heading, its patrol route and whom it interacts with.</summary>
public class VYNCreatureControlDebug : VYNCreatureEntityDebug
{
    public DebugObject CreatureDebug { get => field ??= new(this); set => CreatureDebug.Copy(value); }

    public override void DrawGizmos(bool draw)
    {
        if (!draw || !Enabled)
            return;
        CreatureDebug.Init(this);
        var gizmos = CreatureDebug.Gizmos;
        gizmos.DrawOwnerGizmos(GizmoColor);
        if (!gizmos.Enabled)
            return;
        gizmos.DrawHome();
        gizmos.DrawOutpost();
        gizmos.DrawEscort();
        gizmos.DrawPatrol();
        gizmos.DrawInteraction();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreatureDebug.Init(this);
        if (CreatureDebug.CreatureControl is { } control)
            control.Creature.Move.OnMoveComplete += PlacePointers;
    }

    // The markers are objects of their own, and would be left standing when the creature goes.
    protected override void OnDisable()
    {
        CreatureDebug.MovePointer.DestroyPointer();
        CreatureDebug.TargetMovePositionPointer.DestroyPointer();
        CreatureDebug.DesiredTargetMovePositionPointer.DestroyPointer();
    }

    private void PlacePointers(SceneObject? sender, TargetObject? target)
    {
        if (!IsRunning)
            return;
        CreatureDebug.MovePointer.Position = CreatureDebug.CreatureControl!.Creature.Move.MovePosition;
        if (target is null)
            return;
        CreatureDebug.TargetMovePositionPointer.Position = target.TargetMovePosition;
        CreatureDebug.DesiredTargetMovePositionPointer.Position = target.DesiredTargetMovePosition;
    }
}
