/*
 * Checks the tools that generate, paint, plant and reshape terrain data, from a whole landscape
 * down to single stamps. The tools write into the TerrainData they are given, and the tests read
 * heights, weights, trees and grass back from it. Heights have to exist before painting and
 * planting, since both go by slope. Stamps work on grid cells and height fractions, whereas
 * levelling a site takes world positions.
 */
namespace Murrel.Creatures.Tests;

public class TerrainToolsTests
{
    private const int Res = 33;

    [Fact]
    public void A_generated_terrain_is_hilly_painted_planted_by_slope_and_can_be_stood_on()
    {
        using var game = Play.Stage(stage => stage.Offer("Trees/tree2", () => new SceneObject("Pine")));
        // The multiplier is static and would keep a value set elsewhere, so the test sets it
        // before generating.
        TerrainTools.DesiredTerrainResolutionMultiplier = 1;

        var data = TerrainTools.GenerateTerrainData();
        TerrainTools.UpdateSplatmap(data);
        TerrainTools.UpdateTrees(data);
        TerrainTools.UpdateDetailLayer(data);

        // A two-dimensional array has no typed enumerator, hence the cast before it can be
        // flattened.
        var heights = data.GetHeights(0, 0, 129, 129).Cast<float>().ToArray();
        Assert.Equal((129, new Vector3(500, 600, 500)), (data.HeightmapResolution, data.Size));
        Assert.InRange(heights.Min(), -0.01f, 0.02f);
        Assert.InRange(heights.Max(), 0.05f, 0.5f);

        Assert.Equal("Pine", data.TreePrototypes[1]?.Name);
        Assert.InRange(data.Trees.Length, 100, 1999);
        Assert.All(data.Trees, tree => Assert.InRange(data.GetSteepness(tree.Position.X, tree.Position.Z), 0, 25.01f));

        // Slope and grass are sampled at the same spots: cell 128 of 256 is the 0.5 used for the
        // slope.
        var cells = Enumerable.Range(0, 256)
            .Select(i => (Slope: data.GetSteepness(i / 256f, 0.5f), Grass: data.GetDetailCount(i, 128, 0)));
        // Grass is certain below a slope of 35 and absent from 40.1 on; in between any count will
        // do.
        Assert.All(cells, cell => Assert.True(cell.Slope < 35 ? cell.Grass >= 3 : cell.Slope < 40.1f || cell.Grass == 0));
        Assert.Equal(1, Enumerable.Range(0, 6).Sum(layer => data.GetWeight(40, 70, layer)), 1e-5f);

        var terrain = AddTerrain(data);
        var rock = Scene.Add("Rock", new(210, 900, 130));
        WorldManager.SetGroundLevel(rock);
        game.Pause();
        AssertNear(terrain.GroundAt(rock.Position), rock.Position, 0.01f);
    }

    [Theory]
    [InlineData(0, "ForestFloor")]
    [InlineData(11, "RockyGrass")]
    [InlineData(60, "LayeredCliff")]
    public void The_ground_turns_to_rock_as_it_steepens(float slope, string layer)
    {
        using var game = Play.Stage();
        // A rise of x times the tangent gives the same slope everywhere; at 60 degrees it reaches
        // 17.3, well below the limit of 100.
        var data = TerrainData.FromHeights(new(10, 100, 10), Res, (x, _) => x * MathF.Tan(float.DegreesToRadians(slope)));
        TerrainTools.UpdateSplatmap(data);
        Assert.Equal(layer, data.Layers[data.GetMainLayer(0.5f, 0.5f)].Name);
    }

    [Fact]
    public void Stamps_move_their_centre_by_half_their_height_and_stay_inside_the_grid()
    {
        using var game = Play.Stage();
        var data = new TerrainData { HeightmapResolution = Res };
        TerrainTools.Reset(data, Res, 0.1f);

        // Centres too near the border move inwards by the radius, so this hill peaks at cell 4, 4
        // with 0.1 + 0.4 / 2 = 0.3.
        TerrainTools.CreateHill(data, Res, 0, 0, 0.4f, 4);
        // The centre moves from 32 to 28, and 0.1 - 0.2 is held at 0.
        TerrainTools.CreateValley(data, Res, 32, 10, 0.4f, 4);
        // A plateau takes its height as it is, 0.2 and not half of it, and three cells from its
        // centre the ground is back at 0.1.
        TerrainTools.CreatePlateau(data, Res, 10, 20, 0.2f, 6);
        // Size 0 must leave the ground unchanged.
        TerrainTools.CreatePlateau(data, Res, 20, 20, 0.2f, 0);

        var heights = data.GetHeights(0, 0, Res, Res);
        // The row comes first in the array, so the valley at 28, 10 is read as [10, 28].
        float[] probed = [heights[4, 4], heights[0, 4], heights[10, 28], heights[20, 10], heights[20, 13], heights[20, 20]];
        Assert.Equal([0.3f, 0.1f, 0, 0.2f, 0.1f, 0.1f], Array.ConvertAll(probed, height => MathF.Round(height, 4)));
        // A hill far wider than the grid must still raise the middle.
        TerrainTools.CreateHill(data, Res, 16, 16, 0.4f, 500);
        Assert.True(data.GetHeights(16, 16, 1, 1)[0, 0] > 0.29f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(900)]
    public void A_site_is_levelled_on_an_oblong_terrain_however_wide_it_is(float radius)
    {
        using var game = Play.Stage();
        // The terrain's base is at 1, so a site at world height 9 means 8 in the data; before
        // levelling, the probed spot stands at 1 + 52 / 4 = 14.
        var terrain = AddTerrain(TerrainData.FromHeights(new(100, 50, 50), Res, (x, _) => x / 4), corner: new(10, 1, 0));

        TerrainTools.CreatePlateau(terrain, new(60, 9, 25), radius);

        Assert.Equal(9, terrain.GroundAt(new(62, 0, 27)).Y, 1e-3f);
    }

    /// <summary>
    /// The width over the divider is lowered to a power of two, plus one: 16 / 2 gives 9, while 20
    /// and 30 both give 16 + 1 = 17, whatever the height.
    /// </summary>
    [Theory]
    [InlineData(16, 16, 2, 9)]
    [InlineData(20, 20, 1, 17)]
    [InlineData(30, 7, 1, 17)]
    public void An_image_of_any_shape_becomes_heights(int width, int height, int divider, int resolution)
    {
        using var game = Play.Stage(stage => stage.Offer("heightmap", () => Texture.Generated(width, height, _ => Color.Red)));
        var data = new TerrainData();

        TerrainTools.ModifyHeightmap(data, divider, levelMultiplier: 0);

        Assert.Equal((resolution, 0.25f), (data.HeightmapResolution, data.GetHeights(3, 3, 1, 1)[0, 0]));
    }
}
