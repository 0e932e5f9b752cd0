/*
 * Builds the recurring pieces of the test scenes: entities, register, camera, floor and terrain.
 * Template makes an object outside the scene, and Place puts one made that way into it, so an
 * entity is fully configured before it goes live. The remaining helpers set up a lifespan, compare
 * vectors within a tolerance and stop the clock for a while.
 */
namespace Murrel.Creatures.Tests;

/// <summary>The few things that most scenes of these tests are made of.</summary>
internal static class Fixtures
{
    /// <summary>A template of an entity that takes damage.</summary>
    public static SceneObject Template<T>(string name, Action<T>? configure = null) where T : VYNWorldEntity, new()
    {
        var template = new SceneObject(name);
        var entity = template.Add(new T { Status = { Enabled = true } });
        // Runs after the entity is attached, so a configure step can also reach its object and add
        // children.
        configure?.Invoke(entity);
        return template;
    }

    public static T Place<T>(string name, Vector3 position = default, Action<T>? configure = null) where T : VYNWorldEntity, new()
    {
        var placed = Template(name, configure);
        // Set before the object enters the scene, so that the entity starts at its place instead
        // of jumping there.
        placed.Position = position;
        return Scene.Add(placed).Require<T>();
    }

    /// <summary>
    /// Minimum and maximum are equal, which leaves no chance in the time of death. Being typed for
    /// the base entity, the result fits Template and Place for derived types too.
    /// </summary>
    public static Action<VYNWorldEntity> LivesFor(float seconds) =>
        entity => (entity.Status.UseLifespan, entity.Status.LifespanMin, entity.Status.LifespanMax) = (true, seconds, seconds);

    public static VYNCreatureRegister AddRegister(params ReferenceGroupObject[] populations) =>
        Scene.Add("Register").Add(new VYNCreatureRegister { UsePoolManagement = true, ReferenceGroupObjects = [.. populations] });

    /// <summary>
    /// The main tag is what marks this camera as the scene's main one.
    /// </summary>
    public static Camera AddCamera()
    {
        var eye = Scene.Add("Camera");
        eye.Tag = Camera.MainTag;
        return eye.Add<Camera>();
    }

    /// <summary>A wide slab whose top lies at that height.</summary>
    public static SceneObject AddFloor(float height) =>
        Scene.Add("Floor", new(0, height - 0.5f, 0)).With(new BoxCollider { Size = new(200, 1, 200) });

    public static Terrain AddTerrain(TerrainData data, Vector3 corner = default) =>
        Scene.Add("Terrain", corner).With(new Terrain { Data = data }, new TerrainCollider()).Require<Terrain>();

    /// <summary>
    /// A vector with NaN in it fails, because no comparison with NaN is true.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Plays a second with the game's clock stopped.</summary>
    public static Play Pause(this Play game)
    {
        // The second still passes in frames while game time stands still. Afterwards the scale is
        // set to 1, whatever it was before.
        Time.Scale = 0;
        game.Seconds(1);
        Time.Scale = 1;
        return game;
    }
}
