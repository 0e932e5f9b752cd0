namespace VYN.Creatures.Objects;

/// <summary>The colours that a gizmo's label may have.</summary>
public enum LabelType { Gray, Blue, Teal, Green, Yellow, Orange, Red, Purple, None }

/// <summary>Draws a creature's decision data in the gizmo overlay.</summary>
public class GizmoObject : VYNOwnerObject
{
    private const float ArrowHeadLength = 0.5f, ArrowHeadAngle = 20;

    public bool ShowPath = true, ShowText = true, UseObjectLevel = true;
    public bool ShowHome = true, ShowOutpost = true, ShowEscort = true, ShowPatrol = true, ShowInteractor = true;

    /// <summary>How many points of the travelled path are kept (0 is all), and how far apart they lie at least.</summary>
    public int PathPositionsLimit = 1000;

    public float PathPrecision = 0.5f;

    /// <summary>Added to every drawing height.</summary>
    public float Level;

    public Color TargetColor = new(0, 0.5f, 1, 0.5f), ActiveTargetColor = new(0, 0, 1, 1);
    public Color TargetStoppingDistanceColor = new(1, 0, 0, 0.05f), TargetSelectionRangeColor = new(0, 0, 1, 0.05f);
    public Color TargetRandomRangeColor = new(1, 1, 0, 0.05f);
    public Color MoveColor = new(0, 0.5f, 0.5f, 0.5f), MovePreviousPathColor = new(0, 0.5f, 0.5f, 0.5f);
    public Color MoveCurrentPathColor = new(0, 0.9f, 0.9f, 1), MoveProjectedPathColor = new(0, 0.9f, 0.9f, 1);
    public Color MoveEscapeColor = SpecialMove, MoveAvoidColor = SpecialMove, MoveDetourColor = SpecialMove, MoveOrbitColor = SpecialMove;
    public Color InteractionColor = new(0.75f, 0.5f, 0.65f, 1);
    public LabelType Label = LabelType.Blue;
    [NotCopied] private readonly List<Vector3> m_PathPositions = [];

    public GizmoObject() { }

    public GizmoObject(VYNWorldBehaviour? component) : base(component) { }

    public VYNCreatureControl? CreatureControl => field = field.OrNull() ?? Owner?.Get<VYNCreatureControl>();

    private static Color SpecialMove => new(0, 0.75f, 0.75f, 0.5f);

    public float GetLevel() => GetLevel(Owner);

    public float GetLevel(SceneObject? subject) => ((subject.OrNull() ?? Owner)?.Position.Y ?? 0) + Level;

    public float GetLevel(Vector3 position) => WorldManager.GetGroundLevel(position) + Level;

    /// <summary>The closed loop through the enabled waypoints.</summary>
    public void DrawPatrol()
    {
        if (!ShowPatrol || CreatureControl?.Creature.Missions.Patrol is not { } patrol || !patrol.TargetReady())
            return;
        var from = patrol.Waypoints.GetLastValidWaypoint()!;
        foreach (var to in patrol.Waypoints.GetValidWaypoints())
        {
            DrawLeg(from, GetLevel(from.TargetGameObject), to, GetLevel(to.TargetGameObject), TargetStoppingDistanceColor.WithAlpha(1));
            from = to;
        }
    }

    /// <summary>For every object that an interactor stands for: the way it faces, and where the rules would take the creature.</summary>
    public void DrawInteraction()
    {
        if (!ShowInteractor || CreatureControl is not { } control)
            return;
        var interactors = control.Creature.Interaction.Interactors;
        foreach (var interactor in interactors.OfType<InteractorObject>().Where(interactor => interactor.Enabled))
        {
            foreach (var subject in interactor.GetAllTargetGameObjects(Owner) ?? [])
                DrawInteraction(interactor, subject);
        }
    }

    /// <summary>The way that the owner has come and, for an agent, the way that lies ahead.</summary>
    public void DrawPathGizmos()
    {
        if (!ShowPath || Owner is not { } owner)
            return;
        Record(owner.Position with { Y = GetLevel(owner) });
        DrawPolyline([.. m_PathPositions], MovePreviousPathColor);
        if (CreatureControl?.Creature.Move is { UseNavMeshAgent: true, NavMeshAgentComponent: { } agent })
            DrawPolyline([owner.Position, .. agent.PathCorners], MoveCurrentPathColor);
    }

    /// <summary>A sector round the heading 0, with dotted arcs at a least and a greatest radius.</summary>
    public void DrawDirectionAngle(Vector3 center, float radius, float angle, float max, float min) =>
        DrawDirectionAngle(center, 0, radius, max, min, angle, angle);

    /// <summary>The same with an inner sector of its own radius and angle, from whose corners the edges go on.</summary>
    public void DrawDirectionAngle(
        Vector3 center, float innerRadius, float outerRadius, float outerMax, float outerMin, float innerAngle, float outerAngle)
    {
        center.Y = GetLevel(center);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var corner = PositionTools.GetPositionByAngleAndRadius(center, side * innerAngle, innerRadius);
            if (innerRadius > 0)
                Gizmos.Line(center, corner);
            Gizmos.Line(corner, PositionTools.GetPositionByAngleAndRadius(center, side * outerAngle, outerRadius));
        }
        DrawArc(center, innerRadius, innerAngle, dotted: false);
        DrawArc(center, outerRadius, outerAngle, dotted: false);
        if (outerMin < outerRadius)
            DrawArc(center, outerMin, outerAngle, dotted: true);
        if (outerMax > outerRadius)
            DrawArc(center, outerMax, outerAngle, dotted: true);
    }

    // Single targets, modes and moves have no drawing of their own: the pointers show where the creature is heading.
    public void DrawHome() { }

    public void DrawOutpost() { }

    public void DrawEscort() { }

    public void DrawOwnerGizmos(Color color) { }

    public void DrawMoveGizmos() { }

    public void DrawBehaviourModeGizmos(TargetObject? target, BehaviourModeObject? mode) { }

    public void DrawBehaviourModeRuleGizmos(TargetObject? target, BehaviourModeRuleObject? rule) { }

    /// <summary>Only answers the height at which the target would be drawn.</summary>
    public float DrawTargetGizmos(TargetObject? target) => GetLevel(target?.TargetGameObject);

    private static void DrawLeg(TargetObject from, float fromLevel, TargetObject to, float toLevel, Color color)
    {
        (var before, Gizmos.Color) = (Gizmos.Color, color);
        CustomGizmos.OffsetPath(
            from.TargetMovePosition with { Y = fromLevel }, from.Move.StoppingDistance,
            to.TargetMovePosition with { Y = toLevel }, to.Move.StoppingDistance,
            arrow: false, useLevel: true);
        Gizmos.Color = before;
    }

    private static void DrawPolyline(ReadOnlySpan<Vector3> points, Color color)
    {
        Gizmos.Color = color;
        for (var i = 1; i < points.Length; i++)
            Gizmos.Line(points[i - 1], points[i]);
    }

    private static void DrawArc(Vector3 center, float radius, float angle, bool dotted)
    {
        if (radius > 0)
            CustomGizmos.Arc(center, radius, CustomGizmos.GetBestDegrees(radius, angle), -angle, angle, dotted);
    }

    /// <summary>A throwaway target on that object, so that drawing leaves the creature's own alone.</summary>
    private TargetObject Trial(SceneObject subject, TargetMoveObject approach)
    {
        var trial = new TargetObject { Move = approach };
        trial.SetOwner(Owner);
        trial.OverrideTargetGameObject(subject);
        trial.AimAtOffset();
        return trial;
    }

    private void DrawInteraction(InteractorObject interactor, SceneObject subject)
    {
        Gizmos.Color = InteractionColor;
        CustomGizmos.Arrow(subject.Position, subject.Forward * interactor.Move.StoppingDistance, ArrowHeadLength, ArrowHeadAngle);
        var from = Trial(subject, interactor.Move);
        foreach (var rule in interactor.Rules.Where(rule => rule.Enabled))
        {
            var to = Trial(subject, rule.OverrideTargetMovePosition ? rule.Move : interactor.Move);
            DrawLeg(from, GetLevel(from.TargetMovePosition), to, GetLevel(to.TargetMovePosition), InteractionColor);
            from = to;
        }
    }

    private void Record(Vector3 position)
    {
        if (m_PathPositions is [.., var last] && Vector3.Distance(last, position) < PathPrecision)
            return;
        if (PathPositionsLimit > 0 && m_PathPositions.Count >= PathPositionsLimit)
            m_PathPositions.RemoveAt(0);
        m_PathPositions.Add(position);
    }
}
