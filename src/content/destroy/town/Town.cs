namespace Murrel.Content.Destroy;

/// <summary>The plan of the town: four blocks by four, with a road round each.</summary>
internal static class Town
{
    public const float RoadWidth = 14;

    /// <summary>From the middle of one road to the middle of the next.</summary>
    public const float Pitch = 2 * Block.Reach + RoadWidth;

    /// <summary>From the centre to the wall.</summary>
    public const float Reach = 2 * Pitch + RoadWidth / 2;

    /// <summary>From south to north, and west to east.</summary>
    private static readonly Action<Block>[][] Map =
    [
        [Quarters.Homes, Quarters.Shops, Quarters.Homes, Quarters.Works],
        [Quarters.Shops, Quarters.Park, Quarters.CarPark, Quarters.Shops],
        [Quarters.Works, Quarters.Towers, Quarters.Market, Quarters.Homes],
        [Quarters.Homes, Quarters.Shops, Quarters.Towers, Quarters.Park],
    ];

    /// <summary>Where the dinosaur starts, facing north up the main street.</summary>
    public static Vector3 Start => new(0, 0, -84);

    public static IEnumerable<Asset> Assets =>
    [
        .. Buildings.All.Select(building => building.Model), .. Furniture.All.Select(fixture => fixture.Model), Furniture.Hydrant,
        .. Cars.All.Select(car => car.Model), .. Landmarks.All, .. Doll.Assets, .. Paving.Assets, .. Countryside.Assets,
    ];

    /// <summary>Builds it all, and returns the collider of the ground.</summary>
    public static Collider AddTo(Stage stage)
    {
        var town = new Smashables(stage.Add("Town"));
        var chance = new Rng(11);
        foreach (var (row, quarters) in Map.Index())
        {
            foreach (var (column, quarter) in quarters.Index())
                quarter(new Block(town, new Vector3(column - 1.5f, 0, row - 1.5f) * Pitch, chance));
        }

        AddRoads(stage, town);
        Countryside.AddTo(stage);
        return stage.Add("Ground").Add(new BoxCollider { Center = Vector3.Down * Reach, Size = new Vector3(4, 2, 4) * Reach });
    }

    private static void AddRoads(Stage stage, Smashables town)
    {
        town.AddGround(Paving.Road, default);
        var markings = stage.Add(Paving.Markings.Field(castsShadows: false));
        for (var road = -2; road <= 2; road++)
        {
            for (var stretch = 0; stretch < Map.Length; stretch++)
            {
                var (across, along) = (road * Pitch, (stretch - 1.5f) * Pitch);
                AddStretch(new(across, 0, along), yaw: 0, road + stretch);
                AddStretch(new(along, 0, across), yaw: 90, road + stretch + 2);
            }

            for (var crossing = -2; crossing <= 2; crossing++)
                AddCrossing(town, road, crossing);
        }

        void AddStretch(Vector3 middle, float yaw, int number)
        {
            markings.Add(middle, yaw);
            AddRoadworks(town, middle, yaw, number);
        }
    }

    /// <summary>Something to run through on the centre line, between the lanes of the traffic.</summary>
    private static void AddRoadworks(Smashables town, Vector3 middle, float yaw, int number)
    {
        var (fixture, places) = (number & 3) switch
        {
            0 => (Furniture.Cone, (float[])[2, 5, 8, 11]),
            1 => (Furniture.Barrel, [-6, 0, 6]),
            2 => (Furniture.Barrier, [-5, 5]),
            _ => (Furniture.Cone, [-6, -2, 2, 6]),
        };
        foreach (var along in places)
            town.Add(fixture, middle + Vector3.FromHeading(yaw) * along, yaw);
    }

    private static void AddCrossing(Smashables town, int column, int row)
    {
        var centre = new Vector3(column, 0, row) * Pitch;
        if (centre == Vector3.Zero)
            town.AddLandmark(Landmarks.Fountain, centre);
        else
            town.Add(Furniture.Blocks, centre, yaw: column == 0 ? 0 : 45 * (column + row));
    }
}
