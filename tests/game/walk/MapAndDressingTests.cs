/*
 * Puts map and scenery components on a bare stage by hand, plays frames and compares where things
 * end up. The marker test sets one thing at a known distance from the player; the others watch
 * what thinning, pose copying, wandering, following and floating leave behind. The stage is set up
 * before Frames is called, since the components work as frames play.
 */
using Murrel.Game.Walk;

namespace Murrel.Game.Tests;

/// <summary>The radar and the small components, each on a stage of its own.</summary>
public sealed class MapAndDressingTests
{
    /// <summary>
    /// Up to 50 m the offset is in proportion: 25 / 50 * 96.75 = 48.375. From there to 100 m the
    /// marker stays on the rim and fades, to half at 75 m; at 95 m a straight fade would give 0.1,
    /// but 0.3 is expected as the least.
    /// </summary>
    [Theory]
    [InlineData(25, false, 48.375f, 1)]
    [InlineData(75, false, 96.75f, 0.5f)]
    [InlineData(95, false, 96.75f, 0.3f)]
    [InlineData(101, false, null, 0)]
    [InlineData(51, true, null, 0)]
    public void A_marker_lies_by_its_distance_and_fades_on_the_rim(float east, bool hidesBeyondRim, float? drawnAt, float opacity)
    {
        using var game = Play.Stage(stage =>
        {
            var map = stage.Canvas().Group("Map", 200, 200);
            map.Moving(new MapCanvasController
            {
                playerTransform = stage.Add("Player"),
                radarDistance = 50,
                maxRadarDistance = 100,
                hideOutOfRadius = hidesBeyondRim,
            });
            map.Group("Inner").Moving(new InnerMap()).Group("Markers").Moving(new MarkerGroup());
            map.Group("Arrow").Moving(new MapArrow());
            // It stands 30 m up, yet the expected offsets count only the way east: with height
            // included, 25 m would become about 39.
            stage.Add("Thing", new(east, 30, 0)).Add(new MapMarker { markerSprite = new(Texture.Disc) });
        }).Frames(2);

        var marker = Scene.Find<MapMarker>()!;
        var image = marker.MarkerImage!;
        Assert.Equal(drawnAt != null, marker.isVisible());
        if (drawnAt is { } x)
        {
            Assert.True(image.Object.LocalPosition.IsNear(new(x, 0, 0)));
            Assert.Equal(opacity, image.Alpha, tolerance: 0.001f);
        }

        marker.Object.SetActive(false);
        Assert.False(marker.isVisible());
        marker.Object.Destroy();
        game.Frames(2);
        Assert.False(image.Exists());
    }

    [Fact]
    public void Thinning_visits_every_child_and_a_twin_set_takes_the_poses_of_the_first()
    {
        using var game = Play.Stage();
        var (all, models, twins) = (Scene.Add("All"), Scene.Add("Models"), Scene.Add("Twins"));
        for (var child = 0; child < 5; child++)
        {
            all.AddChild("Prop");
            models.AddChild("Model", new(child, 0, 0));
            twins.AddChild("Twin");
        }

        // All five props have to go; a pass that skipped the neighbour of a removed child would
        // leave some.
        all.Add(new RemovePro { RandSet = 1 });
        twins.Add(new LodSet { Parent = models, Parent2 = twins, CanSet = true });
        game.Frames(2);
        Assert.Empty(all.Children);
        Assert.Equal(new(4, 0, 0), twins.Children[4].Position);
    }

    [Fact]
    public void Decorations_keep_within_their_bounds()
    {
        using var game = Play.Stage();
        var terrain = Scene.Add("Ground", new(10, 5, 10)).Add(new Terrain { Data = TerrainData.FromHeights(new(4, 4, 4), 5, (x, _) => x) });
        var wanderer = Scene.Add("Wanderer", new(12, 0, 12)).With(new RandomMoveOnTerrain { m_Terrain = terrain, m_Speed = 5 });
        wanderer.AddChild(new SceneObject { LocalPosition = Vector3.Right }.With(new MeshRenderer(Primitives.Cube)));
        var follower = Scene.Add("Follower", new(0, 50, 0)).With(new FollowObject { m_Target = wanderer });
        var floater = Scene.Add("Floater", Vector3.One).With(new FloatObject { m_Time = 0.3f });
        HashSet<Vector3> floated = [];
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            floated.Add(floater.Position);
            Assert.InRange(wanderer.Position.X, 10, 14);
            // The ground climbs from 5 at x = 10 to 9 at x = 14, hence x - 5.
            Assert.Equal(wanderer.Position.X - 5, wanderer.Position.Y, tolerance: 0.001f);
            // The follower keeps above the cube's middle, a metre to the right of the wanderer, at
            // its own height of 50.
            Assert.True(Vector3.Distance(follower.Position, (wanderer.Position + Vector3.Right) with { Y = 50 }) < 0.001f);
        }

        // A floater that hung still would pass the bounds check below, so it must also have been
        // in many places.
        Assert.True(floated.Count > 100);
        Assert.All(floated, place => Assert.True(Bounds.Around(Vector3.One, new(0.501f)).Contains(place)));
    }
}
