/*
 * Checks geometry, text, size, ground and reflection helpers that share no state with one another.
 * The table-driven tests compare one call with one expected value, while the others build a small
 * scene whose numbers tell right from nearly right. The ground lookup is the one helper that hands
 * state back to its caller, through two ref arguments.
 */
namespace Murrel.Creatures.Tests;

public class SystemToolsTests
{
    /// <summary>
    /// Colliders are given as functions so that each is made inside the test, once its stage is
    /// open. Points inside are pushed out to the nearest face, as 0.4 goes to 0.5 in a box of
    /// half-width 0.5, but the exact centre of the box has no nearest face and stays put. A
    /// capsule's height includes its caps, so height 6 ends at -3.
    /// </summary>
    public static TheoryData<Func<Collider>, Vector3, Vector3> Surfaces => new()
    {
        { () => new BoxCollider(), new(0.1f, 0.4f, 0), new(0.1f, 0.5f, 0) },
        { () => new BoxCollider(), new(-2, 0, 0), new(-0.5f, 0, 0) },
        { () => new BoxCollider(), Vector3.Zero, Vector3.Zero },
        { () => new SphereCollider { Radius = 2 }, new(0, 0, 1), new(0, 0, 2) },
        { () => new CapsuleCollider { Radius = 1, Height = 6 }, new(3, 2, 0), new(1, 2, 0) },
        { () => new CapsuleCollider { Radius = 1, Height = 6 }, new(0, -9, 0), new(0, -3, 0) },
        { () => new CapsuleCollider { Radius = 1, Height = 6, Center = new(0, 3, 0) }, new(3, 1.5f, 0), new(1, 1.5f, 0) },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void The_closest_point_lies_on_the_surface(Func<Collider> make, Vector3 position, Vector3 expected)
    {
        using var game = Play.Stage();
        // An origin away from zero exposes any mix-up of local and world positions.
        var origin = new Vector3(5, 0, 5);
        AssertNear(origin + expected, SystemTools.ClosestPointOnSurface(Scene.Add("Solid", origin).Add(make()), origin + position));
    }

    /// <summary>
    /// Null counts as empty text, and a difference in case costs one edit.
    /// </summary>
    [Theory]
    [InlineData(null, "abc", 3)]
    [InlineData("abc", "", 3)]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("Rex", "rex", 1)]
    public void The_edit_distance(string? from, string to, int expected) =>
        Assert.Equal(expected, SystemTools.LevenshteinDistance(from, to));

    [Fact]
    public void An_object_without_renderers_is_measured_by_its_feet()
    {
        using var game = Play.Stage();
        var body = Scene.Add("Body");
        Assert.Equal(Vector3.Zero, SystemTools.GetObjectSize(body));

        body.AddChild("Left", new(-1, 0, -2));
        body.AddChild("Right", new(1, 0, 2));
        // The head sets the height of 3, but its Z of 5 must not add to the depth, which comes
        // from the feet: -2 to 2 makes 4.
        body.AddChild("Head", new(0, 3, 5));

        AssertNear(new(2, 3, 4), SystemTools.GetObjectSize(body));
    }

    [Fact]
    public void The_ground_is_named_by_the_terrain_that_is_hit_right_up_to_its_far_edge()
    {
        using var game = Play.Stage();
        AddTerrain(new() { Layers = [new("Meadow", Color.Green)] });
        var beach = new TerrainData { WeightResolution = 2, Layers = [new("Shingle", Color.Gray), new("Sand", Color.Yellow)] };
        // Only the last cell of the 2 by 2 grid turns to sand; the others keep the first layer.
        beach.SetWeights(1, 1, new float[,,] { { { 0, 1 } } });
        var shore = AddTerrain(beach, corner: new(200, 0, 0));
        var wood = new Material { Texture = new(1, 1) { Name = "Planks" } };
        Scene.Add("Jetty", new(400, 0, 0)).With(new BoxCollider(), new MeshRenderer { Material = wood });
        (Terrain? terrain, TerrainData? data) = (null, null);

        var names = Array.ConvertAll<Vector3, string>(
            [new(5, 0, 5), new(205, 0, 5), new(299.99f, 0, 99.99f), new(400, 0, 0), new(500, 0, 0)],
            spot => SystemTools.GetGroundTextureName(spot, LayerMask.All, ref terrain, ref data, 2));

        Assert.Equal(["Meadow", "Shingle", "Sand", "Planks", ""], names);
        // The far corner itself still belongs to the last cell and must not index past the grid.
        Assert.Equal(1, SystemTools.GetMainTerrainTexture(new(300, 0, 100), shore));
    }

    /// <summary>
    /// A method without a parameter gives None.
    /// </summary>
    [Fact]
    public void A_messages_argument_is_read_from_its_method()
    {
        using var game = Play.Stage();
        var kinds = Array.ConvertAll(
            ["ApplyDamage", "EnterZone", "Remove"], name => SystemTools.GetMethodParameterType(new VYNCreatureEntity(), name));
        Assert.Equal([BehaviourEventParameterType.Float, BehaviourEventParameterType.String, BehaviourEventParameterType.None], kinds);
    }
}
