namespace Murrel.Platform;

/// <summary>Finds the spots of a <see cref="WalkableGrid"/> by looking down through every cell for floors on which an agent fits.</summary>
internal sealed class GridBaker(NavigationSurface surface)
{
    private readonly List<RaycastHit> floors = [];
    private readonly List<Collider> obstacles = [];

    public WalkableGrid Bake()
    {
        var grid = new WalkableGrid(surface.Area, surface.CellSize, surface.StepHeight, surface.MaxSlope);
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            grid.BeginCell(cell);
            var top = grid.CenterOf(cell).AtHeight(surface.Area.Max.Y);
            Physics.RaycastAll(top, Vector3.Down, floors, surface.Area.Size.Y, surface.Layers, TriggerInteraction.Ignore);
            var above = float.PositiveInfinity;
            foreach (var floor in floors)
            {
                if (!IsScenery(floor.Collider))
                    continue;
                if (floor.Point.Y < above - surface.StepHeight && floor.Normal.AngleTo(Vector3.Up) <= surface.MaxSlope && HasRoom(floor))
                {
                    grid.AddSpot(cell, floor.Point.Y, floor.Collider);
                    above = floor.Point.Y;
                }

                if (floor.Collider is TerrainCollider)
                    break;
            }
        }

        grid.Connect();
        return grid;
    }

    private static bool IsScenery(Collider collider) =>
        collider is not CharacterController && collider.State.Motion is null && collider.Object.GetInParents<NavigationAgent>() is null;

    /// <summary>Terrain is judged by its slope alone; anything else must leave the agent's body free from step height up.</summary>
    private bool HasRoom(in RaycastHit floor)
    {
        var radius = surface.AgentRadius;
        var lowest = surface.StepHeight + radius;
        var (knees, head) = (floor.Point + Vector3.Up * lowest, floor.Point + Vector3.Up * MathF.Max(surface.AgentHeight - radius, lowest));
        Physics.OverlapCapsule(knees, head, radius, obstacles, surface.Layers, TriggerInteraction.Ignore);
        foreach (var obstacle in obstacles)
        {
            if (obstacle is not TerrainCollider && IsScenery(obstacle))
                return false;
        }

        return !IsInsideMesh(floor.Point);
    }

    /// <summary>A mesh is only a skin, so ground under its top counts as buried unless its underside shows from there.</summary>
    private bool IsInsideMesh(Vector3 point)
    {
        foreach (var floor in floors)
        {
            if (floor.Point.Y > point.Y + surface.StepHeight && floor.Collider is MeshCollider mesh && IsScenery(mesh)
                && !mesh.Raycast(point + Vector3.Up * surface.StepHeight, Vector3.Up, floor.Point.Y - point.Y, out _, out _))
                return true;
        }

        return false;
    }
}
