namespace Murrel.Content.Walk;

/// <summary>Puts a <see cref="Landscape"/> on a stage: the terrain, all that grows on it, and the fence behind its cliffs.</summary>
public static class Grounds
{
    private const float SpeckFrom = 68, LineOfSight = 8, SolidHeight = 16;

    private static readonly Material Chart = new() { IsLit = false, TakesFog = false };

    public static Terrain AddLandscape(this Stage stage, Landscape land)
    {
        var survey = land.Surveyed.Value;
        var terrain = new Terrain { Data = survey.Data };
        stage.Add("Ground", Survey.Corner).With(terrain, new TerrainCollider(), new TerrainRenderer { DetailDistance = 42, GroundDetail = 0.8f });
        LayCarpets(land, survey);

        var (plants, solids) = (stage.Add("Plants"), stage.Add("Obstacles"));
        foreach (var (growth, places) in survey.Stands)
            Plant(growth, places, plants, solids);
        for (var heading = 0; heading < 360; heading += 90)
            solids.AddChild(Fence(Vector3.FromHeading(heading) * Landscape.Reach, heading));

        var chart = Chart.Copy();
        chart.Texture = survey.Map;
        stage.Add(new SceneObject("Chart") { Layer = WalkLayers.Map, Position = Vector3.Up * Landscape.Floor, LocalScale = new(Landscape.Size) })
            .Add(new MeshRenderer(Primitives.Plane, chart) { CastsShadows = false });
        return terrain;
    }

    /// <summary>An unseen wall across the world that faces back from a heading.</summary>
    public static SceneObject Fence(Vector3 foot, float heading)
    {
        const float Thickness = 6;
        return new SceneObject("Fence") { Layer = WalkLayers.Obstacles, Position = foot, Rotation = Rotations.Yaw(heading) }
            .With(new BoxCollider { Center = new(0, 0, Thickness / 2), Size = new(Landscape.Size, 2 * Landscape.Depth, Thickness) });
    }

    /// <summary>An unseen pillar that nobody can climb or stand on.</summary>
    public static SceneObject Pillar(Vector3 foot, float radius, int layer = WalkLayers.Obstacles) =>
        new SceneObject("Pillar") { Layer = layer, LocalPosition = foot }
            .With(new CapsuleCollider { Radius = radius, Height = SolidHeight + 2 * radius, Center = Vector3.Up * (SolidHeight / 2 - 2) });

    // The prototypes are scene objects, which the survey's own thread may not make.
    private static void LayCarpets(Landscape land, Survey survey)
    {
        if (survey.Data.DetailPrototypes.Length > 0)
            return;

        survey.Data.DetailPrototypes = [.. land.Carpets.Select(carpet => new DetailPrototype { Template = carpet.Prop.At() })];
        survey.Data.SetDetailResolution(Survey.Cells, patchSize: 4);
        foreach (var (index, counts) in survey.Carpets.Index())
            survey.Data.SetDetailLayer(0, 0, index, counts);
    }

    private static void Plant(Growth growth, List<(Vector3 Place, float Yaw, float Scale)> places, SceneObject plants, SceneObject solids)
    {
        var field = growth.Prop.Field(growth.Sight.Rough, growth.Sight.Gone, castsShadows: growth.Girth > 0);
        field.ShadowMesh = growth.Prop.FarMesh;
        field.ClearsViewFor = growth.Prop.Mesh.Bounds.Size.Y * growth.Scale.Most > 3 ? LineOfSight : 0;
        if (growth.Speck is { } speck)
            field.DetailLevels = [.. field.DetailLevels, new(SpeckFrom, speck.Mesh)];

        foreach (var (place, yaw, scale) in places)
        {
            var shade = Noise.Hash((int)place.X, (int)place.Z);
            field.Add(place, yaw, scale, new Color(0.88f + 0.12f * shade, 0.95f + 0.05f * shade, 1 - 0.1f * shade));
            if (growth.Girth > 0)
                solids.AddChild(Pillar(place, growth.Girth * scale));
        }

        plants.AddChild(new SceneObject(growth.Prop.Mesh.Name) { Layer = growth.Layer }.With(field));
    }
}
