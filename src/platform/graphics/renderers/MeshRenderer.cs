namespace Murrel.Platform;

/// <summary>Shows a mesh at its object's pose. Renderers of one mesh and material are drawn in one go.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }

    /// <summary>Simpler meshes for greater distances, the nearest first.</summary>
    public DetailLevel[] DetailLevels { get; set; } = [];

    /// <summary>A simpler mesh that casts the shadow in place of the one shown. It should lie just inside it.</summary>
    public Mesh? ShadowMesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.WorldMatrix);

    protected internal override void Submit(DrawList list)
    {
        // What an animation has shrunk to nothing would cost its triangles all the same.
        var box = CullingBounds;
        if (Mesh == null || box.Size == Vector3.Zero)
            return;
        var mesh = list.IsForShadows && ShadowMesh != null
            ? ShadowMesh
            : DetailLevel.Choose(Mesh, DetailLevels, box.DistanceTo(list.View.DetailOrigin));
        var presence = PresenceOf(box, list);
        if (presence > 0)
            list.AddMesh(mesh, presence < 1 ? Ghost : ShownMaterial, new(Object.WorldMatrix, Tint.WithAlpha(Tint.A * presence), Flash), box);
    }
}
