using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>Shows very many unmoving copies of a mesh (a forest, a meadow) without an object for each, culled cell by cell.</summary>
public sealed class InstanceField : Renderer
{
    /// <summary>The last share of the draw distance, over which copies shrink away instead of popping.</summary>
    private const float FadingShare = 0.15f;

    private readonly List<Cell> cells = [];
    private readonly Dictionary<(int X, int Z), int> cellIndices = [];
    private readonly float cellSize;
    private Bounds bounds;

    public InstanceField(Mesh mesh, Material? material = null, float cellSize = 16) =>
        (Mesh, Material, this.cellSize) = (mesh, material, cellSize);

    public Mesh Mesh { get; }

    /// <summary>Simpler meshes for greater distances, the nearest first.</summary>
    public DetailLevel[] DetailLevels { get; set; } = [];

    /// <summary>A simpler mesh that casts the shadows in place of the one shown.</summary>
    public Mesh? ShadowMesh { get; set; }

    public int Count { get; private set; }

    public override Bounds Bounds => bounds;

    /// <summary>Adds an upright copy at a place in the world; the field's own pose plays no part.</summary>
    public void Add(Vector3 position, float yaw = 0, float scale = 1, Color? tint = null) =>
        Add(position, Rotations.Yaw(yaw), new Vector3(scale), tint);

    public void Add(Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null) =>
        Add(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    public void Add(in Matrix4x4 toWorld, Color? tint = null)
    {
        var position = toWorld.Translation;
        var box = Mesh.Bounds.Transformed(toWorld);
        var key = ((int)MathF.Floor(position.X / cellSize), (int)MathF.Floor(position.Z / cellSize));
        if (cellIndices.TryAdd(key, cells.Count))
            cells.Add(new() { Bounds = box });

        var cell = cells[cellIndices[key]];
        cell.Copies.Add(new(toWorld, box, tint ?? Color.White));
        cell.Bounds = cell.Bounds.Including(box);
        bounds = Count++ == 0 ? box : bounds.Including(box);
    }

    protected internal override void Submit(DrawList list)
    {
        var frustum = list.View.Frustum;
        foreach (var cell in cells)
        {
            if (cell.Bounds.DistanceTo(list.View.DetailOrigin) > DrawDistance || !frustum.Touches(cell.Bounds))
                continue;
            foreach (ref var copy in CollectionsMarshal.AsSpan(cell.Copies))
            {
                var distance = Vector3.Distance(copy.ToWorld.Translation, list.View.DetailOrigin);
                if (distance < DrawDistance && frustum.Touches(copy.Bounds))
                    Submit(list, ref copy, distance);
            }
        }
    }

    private void Submit(DrawList list, ref Copy copy, float distance)
    {
        var growth = (1 - distance / DrawDistance) / FadingShare;
        var toWorld = growth < 1 ? Matrix4x4.CreateScale(growth) * copy.ToWorld : copy.ToWorld;
        var mesh = list.IsForShadows && ShadowMesh != null ? ShadowMesh : DetailLevel.Choose(Mesh, DetailLevels, distance);
        var presence = PresenceOf(copy.Bounds, list, ref copy.Clearing);
        var tint = copy.Tint * Tint;
        if (presence > 0)
            list.AddMesh(mesh, presence < 1 ? Ghost : ShownMaterial, new(toWorld, tint.WithAlpha(tint.A * presence), Flash), copy.Bounds);
    }

    /// <summary>One copy, and how far it has cleared from the view, since each clears on its own.</summary>
    private struct Copy(Matrix4x4 toWorld, Bounds bounds, Color tint)
    {
        public readonly Matrix4x4 ToWorld = toWorld;
        public readonly Bounds Bounds = bounds;
        public readonly Color Tint = tint;
        public Clearing Clearing;
    }

    private sealed class Cell
    {
        public readonly List<Copy> Copies = [];
        public Bounds Bounds;
    }
}
