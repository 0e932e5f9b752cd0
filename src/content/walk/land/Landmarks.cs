namespace Murrel.Content.Walk;

/// <summary>Places the big props of a walk world.</summary>
public static class Landmarks
{
    private const float RoughFrom = 90;

    /// <summary>A prop on the ground that stops walkers at its feet, which are given in its own measure.</summary>
    public static SceneObject AddLandmark(
        this Stage stage, Prop prop, Vector3 place, float yaw = 0, float scale = 1, params (float X, float Z, float Radius)[] feet)
    {
        var landmark = stage.Add(prop.At(place, scale, yaw));
        landmark.Layer = WalkLayers.Landmarks;
        var look = landmark.Require<MeshRenderer>();
        (look.DetailLevels, look.ShadowMesh) = ([new(RoughFrom * MathF.Max(1, scale), prop.FarMesh)], prop.FarMesh);
        foreach (var (x, z, radius) in feet)
        {
            // Only what is wide enough to hide the player pushes the camera aside.
            var layer = radius * scale > 2.6f ? WalkLayers.Landmarks : WalkLayers.Obstacles;
            stage.Add(Grounds.Pillar(landmark.ToWorldPoint(new(x, 0, z)), radius * scale, layer));
        }

        return landmark;
    }

    /// <summary>Emitters that run only while what they stand on is in sight.</summary>
    public static SceneObject Venting(this SceneObject source, ParticleEmitter emitter, float height)
    {
        emitter.PlaysOnEnable = false;
        source.AddChild(emitter.At(Vector3.Up * height));
        return source.With(new Game.Walk.SetParticleState { ParticleSet = [emitter] });
    }

    /// <summary>Places strewn evenly over a disc, the same ones every time.</summary>
    public static IEnumerable<Vector2> Strewn(Vector2 middle, float radius, int count)
    {
        const float GoldenAngle = 137.5f;
        return Enumerable.Range(0, count)
            .Select(i => middle + Vector3.FromHeading(i * GoldenAngle).XZ * radius * MathF.Sqrt((i + 0.5f) / count));
    }

    /// <summary>Places at even steps round a circle, from due north.</summary>
    public static IEnumerable<Vector2> Ring(Vector2 middle, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => middle + Vector3.FromHeading(360f * i / count).XZ * radius);
}
