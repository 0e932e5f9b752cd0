/*
 * Sorts a terrain's trees into instance fields once, in the constructor, and passes those fields
 * to a draw list on each Submit. Later changes to the terrain are not followed, so TerrainRenderer
 * makes a new object when the data's version or the corner changes. Each field stays paired with
 * the renderer it came from, whose draw distance and shadow setting are read afresh at each
 * Submit.
 */
namespace Murrel.Platform;

/// <summary>A terrain's trees, as one field of instances for each mesh of each prototype.</summary>
internal sealed class TreeStands
{
    private const float CellSize = 32;

    private readonly List<(InstanceField Field, MeshRenderer Look)> stands = [];

    public TreeStands(TerrainData data, Vector3 corner)
    {
        var byPrototype = data.Trees.ToLookup(tree => tree.PrototypeIndex);
        foreach (var (index, prototype) in data.TreePrototypes.Index())
        {
            // Prototypes that no tree uses are skipped, so no field is empty when its bounds join
            // Box.
            foreach (var part in byPrototype.Contains(index) ? PlantPart.Of(prototype) : [])
            {
                var field = new InstanceField(part.Mesh, part.Look.Material, CellSize)
                {
                    DetailLevels = part.Look.DetailLevels,
                    ShadowMesh = part.Look.ShadowMesh,
                    Tint = part.Look.Tint,
                };
                foreach (var tree in byPrototype[index])
                {
                    // Positions are shares of the terrain's size: 0.5 along a side of 200 lies 100
                    // from the corner.
                    var foot = corner + tree.Position * data.Size;
                    field.Add(part.PlacedAt(foot, tree.Rotation, tree.WidthScale, tree.HeightScale), tree.Color);
                }

                stands.Add((field, part.Look));
                Box = field.Bounds.Including(Box ?? field.Bounds);
            }
        }
    }

    /// <summary>Round all the trees, if there are any.</summary>
    public Bounds? Box { get; }

    public void Submit(DrawList list, float distance)
    {
        foreach (var (field, look) in stands)
        {
            field.DrawDistance = MathF.Min(distance, look.DrawDistance);
            if (look.CastsShadows || !list.IsForShadows)
                field.Submit(list);
        }
    }
}
