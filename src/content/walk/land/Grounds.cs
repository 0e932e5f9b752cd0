/*
 * Turns a worked-out survey into scene objects. AddLandscape lays the terrain at the survey's
 * corner, gives it the carpets, fills one instance field per growth, sets pillars where growths
 * stop walkers, and closes the world with four fences and a flat picture on the map layer. The
 * survey is shared through the landscape's asset, so what LayCarpets writes into its terrain data
 * outlives one stage.
 */
namespace Murrel.Content.Walk;

/// <summary>Puts a <see cref="Landscape"/> on a stage: the terrain, all that grows on it, and the fence behind its cliffs.</summary>
public static class Grounds
{
    /// <summary>How far before the camera tall growths and swimmers clear out of the way.</summary>
    public const float LineOfSight = 8;

    private const float SpeckFrom = 85, SolidHeight = 16;

    public static Terrain AddLandscape(this Stage stage, Landscape land)
    {
        var survey = land.Surveyed.Value;
        var terrain = new Terrain { Data = survey.Data };
        stage.Add("Ground", Survey.Corner).With(terrain, new TerrainCollider(), new TerrainRenderer
        {
            Material = Finish.Matt,
            DetailDistance = 42,
            GroundDetail = 0.6f,
        });
        LayCarpets(land, survey);

        var (plants, solids) = (stage.Add("Plants"), stage.Add("Obstacles"));
        foreach (var (growth, places) in survey.Stands)
            Plant(growth, places, plants, solids);
        // Headings 0, 90, 180 and 270 give a wall on each side, 168 m from the middle. A wall is
        // 384 m wide and opposite walls stand 336 m apart, so neighbours cross at the corners and
        // leave no gap.
        for (var heading = 0; heading < 360; heading += 90)
            solids.AddChild(Fence(Vector3.FromHeading(heading) * Landscape.Reach, heading));

        var chart = new Material { Texture = survey.Map, IsLit = false, TakesFog = false };
        var sheet = stage.Add("Chart", Vector3.Up * Landscape.Floor);
        (sheet.Layer, sheet.LocalScale) = (WalkLayers.Map, new(Landscape.Size));
        sheet.Add(new MeshRenderer(Primitives.Plane, chart) { CastsShadows = false });
        return terrain;
    }

    /// <summary>An unseen wall across the world that faces back from a heading.</summary>
    public static SceneObject Fence(Vector3 foot, float heading)
    {
        // The box is centred half its thickness beyond the foot, so its near face, not its middle,
        // marks the limit.
        const float Thickness = 6;
        return new SceneObject("Fence") { Layer = WalkLayers.Obstacles, Position = foot, Rotation = Rotations.Yaw(heading) }
            .With(new BoxCollider { Center = new(0, 0, Thickness / 2), Size = new(Landscape.Size, 2 * Landscape.Depth, Thickness) });
    }

    /// <summary>An unseen pillar that stops walkers.</summary>
    public static SceneObject Pillar(Vector3 foot, float radius, int layer = WalkLayers.Obstacles, float height = SolidHeight) =>
        new SceneObject("Pillar") { Layer = layer, LocalPosition = foot }
            .With(new CapsuleCollider { Radius = radius, Height = height + radius, Center = Vector3.Up * (height - radius) / 2 });

    // The prototypes are scene objects, which the survey's own thread may not make.
    private static void LayCarpets(Landscape land, Survey survey)
    {
        // The same survey data may be put on a stage again, and then its carpets are already laid.
        if (survey.Data.DetailPrototypes.Length > 0)
            return;

        // Prototypes keep the order of the landscape's carpets, because the layers below are
        // matched to them by index.
        survey.Data.DetailPrototypes = [.. land.Carpets.Select(carpet => new DetailPrototype { Template = carpet.Prop.At() })];
        survey.Data.SetDetailResolution(Survey.Cells, patchSize: 4);
        foreach (var (index, counts) in survey.Carpets.Index())
            survey.Data.SetDetailLayer(0, 0, index, counts);
    }

    private static void Plant(Growth growth, List<Planting> places, SceneObject plants, SceneObject solids)
    {
        var field = growth.Prop.Field(growth.Sight.Rough, growth.Sight.Gone, castsShadows: growth.Girth > 0);
        field.ShadowMesh = growth.Prop.FarMesh;
        // The tallest possible plant decides for its whole kind: a 2 m mesh scaled up to 1.3
        // reaches 2.6 m and so clears the view. Crags stay solid to the eye.
        field.ClearsViewFor = !growth.IsCrag && growth.Prop.Mesh.Bounds.Size.Y * growth.Scale.Most > 2.5f ? LineOfSight : 0;
        if (growth.Speck is { } speck)
            field.DetailLevels = [.. field.DetailLevels, new(SpeckFrom, speck.Mesh)];

        foreach (var (place, yaw, scale) in places)
        {
            // The tint comes from the whole-metre position, so a plant keeps its shade each time
            // the world is built.
            var shade = Noise.Hash((int)place.X, (int)place.Z);
            field.Add(place, Rotations.Yaw(yaw), scale, new Color(0.88f + 0.12f * shade, 0.95f + 0.05f * shade, 1 - 0.1f * shade));
            // A crag's vertical scale is its height in metres, worked out from its cliff, so its
            // pillar takes that instead of the usual height. Its own layer lets CragSlip switch
            // off collisions with crags alone.
            if (growth.IsCrag)
                solids.AddChild(Pillar(place, growth.Girth * scale.X, WalkLayers.Crags, height: scale.Y));
            else if (growth.Girth > 0)
                solids.AddChild(Pillar(place, growth.Girth * scale.X));
        }

        plants.AddChild(new SceneObject(growth.Prop.Mesh.Name) { Layer = growth.Layer }.With(field));
    }
}
