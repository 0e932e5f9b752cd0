namespace Murrel.Platform;

/// <summary>
/// Shows the <see cref="Terrain"/> on its object: the ground in its layers' colours, coarser with distance, its trees and its details.
/// A texture on the material lies over the ground with one uv unit to the metre. Only the trees cast shadows.
/// </summary>
public sealed class TerrainRenderer : Renderer
{
    private static readonly Material Matt = new() { Name = "Ground" };

    [NotCopied] private Scenery? scenery, meshed;

    /// <summary>Above 1 the ground keeps its fine triangles farther out, below 1 it gives them up sooner.</summary>
    public float GroundDetail { get; set; } = 1;

    /// <summary>Metres within which trees are drawn, unless their own renderers ask for less.</summary>
    public float TreeDistance { get; set; } = 250;

    /// <summary>Metres within which details are drawn; they thin out well before it.</summary>
    public float DetailDistance { get; set; } = 35;

    public override Bounds Bounds
    {
        get
        {
            var shown = Current;
            return shown.Ground.Box.Grown(shown.Details.Tallest).Including(shown.Trees.Box ?? shown.Ground.Box);
        }
    }

    protected override Material DefaultMaterial => Matt;

    private Scenery Current
    {
        get
        {
            var data = Object.Require<Terrain>().Data;
            var source = (data, data.Version, Object.Position);
            if (scenery is null || scenery.Source != source)
                scenery = new(source, GroundChunk.Whole(data, Object.Position), new(data, Object.Position), new(data, Object.Position));
            return scenery;
        }
    }

    protected internal override void Submit(DrawList list)
    {
        var shown = Current;
        shown.Trees.Submit(list, TreeDistance);
        if (list.IsForShadows)
            return;

        if (meshed != shown)
            (meshed = shown).Ground.MakeMeshes();
        shown.Ground.Submit(list, ShownMaterial, new(Matrix4x4.CreateTranslation(Object.Position), Tint, Flash), GroundDetail);
        shown.Details.Submit(list, DetailDistance);
    }

    private sealed record Scenery(
        (TerrainData Data, int Version, Vector3 Corner) Source, GroundChunk Ground, TreeStands Trees, DetailScatter Details);
}
