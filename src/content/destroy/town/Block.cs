namespace Murrel.Content.Destroy;

/// <summary>One block of the town being furnished. Places are given for its south side, and turned to whichever side is in hand.</summary>
internal sealed class Block(Smashables town, Vector3 centre, Rng chance)
{
    /// <summary>From the centre to the kerb.</summary>
    public const float Reach = 18;

    /// <summary>From the centre to the pavement.</summary>
    public const float LotReach = 14;

    private const float Kerbside = -16.9f;
    private const float Footway = 15.2f;
    private const float ParkingLane = -19.3f;
    private const float DrivingLane = 22;

    private readonly int firstPick = chance.Range(0, 100);
    private int picks;
    private float turn;

    /// <summary>The choices in turn, from wherever this block begins.</summary>
    public T Next<T>(IReadOnlyList<T> choices) => choices[(firstPick + picks++) % choices.Count];

    public T Any<T>(IReadOnlyList<T> choices) => chance.Pick(choices);

    public void EachSide(Action<int> furnish)
    {
        for (var side = 0; side < 4; side++)
        {
            turn = 90 * side;
            furnish(side);
        }

        turn = 0;
    }

    public void Put(Fixture fixture, float x, float z, float yaw = 0) => town.Add(fixture, At(x, z), turn + yaw);

    public void Put(Building building, float x, float z) => town.Add(building, At(x, z), turn);

    public void Put(Car car, float x, float z, float yaw) => town.Add(car, At(x, z), turn + yaw);

    public void PutLandmark(Prop landmark, float x, float z) => town.AddLandmark(landmark, At(x, z));

    /// <summary>What every block has: its ground, a furnished pavement with townsfolk on it, parked cars, and one driving round.</summary>
    public void Pave(Prop ground, Fixture kerbside)
    {
        town.AddGround(ground, centre);
        EachSide(side =>
        {
            FurnishPavement(side, kerbside);
            ParkCars(side);
            town.Add(Any(Doll.All), At(chance.Range(-13f, -1f), -Footway), CircuitAt(Footway, side));
            town.Add(Any(Doll.All), At(chance.Range(1f, 13f), -Footway), CircuitAt(Footway, side));
        });
        town.Add(chance.Chance(0.3f) ? Any(Cars.Buses) : Any(Cars.Saloons), At(0, -DrivingLane), yaw: -90)
            .Add(new Driver { Circuit = CircuitAt(DrivingLane, 0) });
    }

    private void FurnishPavement(int side, Fixture kerbside)
    {
        Put(Furniture.Lamp, -12, Kerbside);
        Put(kerbside, -4, Kerbside);
        Put(Any([Furniture.Bin, Furniture.Bench, Furniture.PostBox]), 4, Kerbside);
        if (side % 2 == 1)
            town.AddHydrant(At(12, Kerbside));
        else
            Put(Furniture.TrafficLight, 16.3f, -16.3f);
    }

    private void ParkCars(int side)
    {
        if (side % 2 == 0)
            return;

        Put(Any(Cars.Saloons), -9, ParkingLane, -90);
        Put(Any(Cars.Bubbles), -4, ParkingLane, -90);
    }

    /// <summary>Clockwise, so that traffic keeps to the right and never crosses its neighbour's.</summary>
    private Circuit CircuitAt(float reach, int side) => new(centre, reach, side);

    private Vector3 At(float x, float z) => centre + Rotations.Yaw(turn) * new Vector3(x, 0, z);
}
