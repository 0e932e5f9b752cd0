namespace VYN.World;

/// <summary>Marks an entity with a ball in the gizmo overlay.</summary>
public class VYNWorldEntityDebug : VYNWorldBehaviour, IGizmoDrawer
{
    public float BaseOffset;
    public float BaseOffsetMaximum = 1;
    public bool GroundedInEditorMode;
    public bool UseCustomGizmoColor;
    public Color CustomGizmoColor = Color.Red;
    public float GizmoSize = 0.25f;
    public bool DrawSelectedOnly;

    public Color GizmoColor => UseCustomGizmoColor ? CustomGizmoColor : WorldManager.GetDebugDefaultColor(Object);

    public virtual void OnDrawGizmos() => DrawGizmos(!DrawSelectedOnly);

    public virtual void OnDrawGizmosSelected() => DrawGizmos(DrawSelectedOnly);

    public virtual void DrawGizmos(bool draw)
    {
        if (!draw || !Enabled)
            return;
        Gizmos.Color = GizmoColor;
        Gizmos.Sphere(Object.Position, GizmoSize);
    }

    protected override void OnFrame() { }
}
