namespace Murrel.Game.Walk;

/// <summary>Keeps two or three drinks of water in the world, on points picked at random.</summary>
public sealed class RandomWater : Component
{
    public static RandomWater? Instance => SceneSingleton<RandomWater>.Known;

    public required SceneObject WaterPrefab { get; init; }

    public required SceneObject[] RandomPoint { get; init; }

    /// <summary>One for each point; a point that has it set is avoided.</summary>
    public required bool[] HaveWater { get; init; }

    public List<SceneObject> Waters { get; } = [];

    /// <summary>Removes a drink by its root, and tops them up.</summary>
    public void DestroyCall(SceneObject water)
    {
        if (Waters.Remove(water))
            water.Destroy();
        if (Waters.Count <= 1)
            PlaceTwo();
    }

    protected override void OnCreate() => SceneSingleton<RandomWater>.Known = this;

    protected override void OnStart() => PlaceTwo();

    private void PlaceTwo()
    {
        Place();
        Place();
    }

    private void Place()
    {
        var index = Rng.Rules.Range(0, RandomPoint.Length);
        if (HaveWater[index] && Array.IndexOf(HaveWater, false) is >= 0 and var free)
            index = free;
        Waters.Add(WaterPrefab.Clone(RandomPoint[index].Position, WaterPrefab.Rotation, Object));
    }
}
