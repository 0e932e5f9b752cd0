namespace VYN.Creatures;

/// <summary>Shows the register, and each population's reference, members and spawn points, in the gizmo overlay.</summary>
public class VYNCreatureRegisterDebug : VYNWorldBehaviour, IGizmoDrawer
{
    private const float MarkSize = 0.25f;
    private const int MarkerCubes = 3;

    public void OnDrawGizmos() => Draw(selected: false);

    public void OnDrawGizmosSelected() => Draw(selected: true);

    private static void Draw(bool selected)
    {
        if (VYNCreatureRegister.Instance is not { } register || register.RegisterDebug.UseDrawSelected != selected)
            return;
        for (var i = 1; i <= MarkerCubes; i++)
            Gizmos.WireCube(register.Object.Position + Vector3.Up * MarkSize * i, new(MarkSize * 0.8f));
        Gizmos.Label(register.Object.Position + Vector3.Up, "CREATURE REGISTER");
        foreach (var group in register.ReferenceGroupObjects)
            DrawGroup(group, register.RegisterDebug);
    }

    private static void DrawGroup(ReferenceGroupObject? group, CreatureRegisterDebugObject style)
    {
        if (group?.ReferenceGameObject is not { } reference)
            return;
        var isTemplate = group.Status.isPrefab || !reference.IsInScene;
        if (style.ShowReferenceGizmos && !isTemplate)
            Mark(reference, style.ColorReferences, style.ShowReferenceGizmosText, " (SCENE REFERENCE)");

        foreach (var member in group.ActiveObjects)
        {
            if (style.ShowCloneGizmos && member.IsActive && member != reference)
                Mark(member, style.ColorClones, style.ShowCloneGizmosText, " (CLONE)");
        }

        if (!style.ShowSpawnPointGizmos)
            return;
        foreach (var point in group.ValidSpawnPoints)
            DrawSpawnPoint(point, style);
    }

    private static void DrawSpawnPoint(SpawnPointObject point, CreatureRegisterDebugObject style)
    {
        foreach (var place in point.GetAllSpawnPointGameObjects())
        {
            Mark(place, style.ColorSpawnPoints, style.ShowSpawnPointGizmosText, " (SP)");
            if (point.UseRandomRect)
            {
                Gizmos.WireCube(place.Position, point.RandomRect);
                continue;
            }

            CustomGizmos.Circle(place.Position, Vector3.Up, point.SpawningRangeMin);
            CustomGizmos.Circle(place.Position, Vector3.Up, point.SpawningRangeMax);
        }
    }

    private static void Mark(SceneObject subject, Color color, bool labelled, string suffix)
    {
        Gizmos.Color = color;
        Gizmos.Sphere(subject.Position, MarkSize * subject.WorldScale.Y);
        if (labelled)
            Gizmos.Label(subject.Position, subject.Name + suffix);
    }
}
