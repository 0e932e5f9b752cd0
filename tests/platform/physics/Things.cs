/*
 * Builds scene objects around one component and adds them to the current scene, so a stage must be
 * open before any of the placing helpers is called. They hand back the component rather than its
 * object, which callers reach through Object.
 */
namespace Murrel.Platform.Tests;

/// <summary>The furniture of the physics, terrain and navigation tests.</summary>
internal static class Things
{
    public static T Put<T>(T component, Vector3 position, string name = "Thing", int layer = 0) where T : Component
    {
        var holder = new SceneObject(name) { Position = position, Layer = layer }.With(component);
        Scene.Add(holder);
        return component;
    }

    public static BoxCollider Box(Vector3 center, Vector3 size, string name = "Box") => Put(new BoxCollider { Size = size }, center, name);

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(400, 1, 400), "Floor");

    /// <summary>
    /// The collider is already in the scene when the RigidBody joins it.
    /// </summary>
    public static RigidBody Body(Collider collider, Vector3 position, string name = "Body") =>
        Put(collider, position, name).Object.Add<RigidBody>();

    /// <summary>128 metres square about the origin; the height is asked for in world coordinates.</summary>
    public static Terrain Land(Func<float, float, float> heightAt)
    {
        // Terrain data counts from its corner, so 64 is taken off to get world coordinates. 65
        // samples across 128 metres lie 2 metres apart.
        var data = TerrainData.FromHeights(new(128, 50, 128), 65, (x, z) => heightAt(x - 64, z - 64));
        var terrain = Put(new Terrain { Data = data }, new(-64, 0, -64), "Land");
        terrain.Object.Add<TerrainCollider>();
        return terrain;
    }

    public static float Hills(float x, float z) => 5 + 2 * MathF.Sin(x * 0.2f) * MathF.Cos(z * 0.15f);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, found {actual}");
}
