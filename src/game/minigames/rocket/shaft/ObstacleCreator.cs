namespace Murrel.Game.Rocket;

/// <summary>Builds the shaft ahead of the rocket, one row to each unit of height, and clears it away behind.</summary>
public sealed class ObstacleCreator : Component
{
    /// <summary>How far under a new block its floor lies.</summary>
    private const int FloorDepth = 20;

    private const int EnemyReach = 15;
    private const float ClearedRadius = 10;

    /// <summary>How far from the middle each of the pick-ups may lie.</summary>
    private static readonly int[] PowerUpReach = [5, 10, 8];

    private readonly List<SceneObject> previous = [];

    /// <summary>The wall block, and then the enemies in the order in which they turn up.</summary>
    public required IReadOnlyList<SceneObject> obstacles { get; init; }

    public required IReadOnlyList<SceneObject> powerUps { get; init; }

    /// <summary>The chance of each pick-up in each row.</summary>
    public required IReadOnlyList<float> powerUpsProbabilities { get; init; }

    public int wallPosition { get; init; } = 16;

    /// <summary>Each row above this one has an extra wall block.</summary>
    public int rowIndexToSpawnEnemies { get; init; } = 30;

    /// <summary>From this row on, each has a second enemy.</summary>
    public int rowIndexToSpawnNewEnemies { get; init; } = 80;

    /// <summary>After the k-th of these rows, enemies are chosen from the first k <see cref="obstacles"/>.</summary>
    public int[] rowIndexesForNewEnemies { get; init; } = [120, 180, 220, 340];

    public int obstacleSpawnBuffer { get; init; } = 10;

    public int maxAvailable { get; private set; }

    public int lastSpawnedBlock { get; private set; } = -1;

    /// <summary>Builds the rows from <paramref name="index"/> up, unless the shaft has been built that far.</summary>
    public void SpawnBlock(int index)
    {
        if (lastSpawnedBlock >= index)
            return;

        var floor = index - FloorDepth;
        Clear(position => position.Y <= floor);
        if (floor > 0)
        {
            for (var x = 1 - wallPosition; x <= wallPosition - 2; x++)
                Place(obstacles[0], x, floor, Object);
        }

        for (var i = index; i < index + obstacleSpawnBuffer; i++)
            SpawnRow(i);
        lastSpawnedBlock = index;
    }

    public void SpawnRow(int i)
    {
        SpawnEnemy(i, maxAvailable);
        SpawnLateral(i);
        if (i > rowIndexToSpawnEnemies)
            SpawnEnemy(i, 0);
        if (i >= rowIndexToSpawnNewEnemies)
            SpawnEnemy(i, maxAvailable);
        SpawnPowerUps(i);
        if (Array.LastIndexOf(rowIndexesForNewEnemies, i) is >= 0 and var threshold)
            maxAvailable = threshold + 1;
    }

    /// <summary>One of the first <paramref name="maxEnemy"/> obstacles; the wall block when that is 0.</summary>
    public void SpawnEnemy(int height, int maxEnemy) =>
        Place(obstacles[Rng.Rules.Range(0, maxEnemy)], Rng.Rules.Range(-EnemyReach, EnemyReach), height, Object);

    public void SpawnLateral(int height)
    {
        Place(obstacles[0], -wallPosition, height, Object);
        Place(obstacles[0], wallPosition, height, Object);
    }

    public void SpawnPowerUps(int height)
    {
        for (var kind = 0; kind < PowerUpReach.Length; kind++)
        {
            if (Rng.Rules.Value() <= powerUpsProbabilities[kind])
                Place(powerUps[kind], Rng.Rules.Range(-PowerUpReach[kind], PowerUpReach[kind]), height, parent: null);
        }
    }

    /// <summary>Makes room for a rocket that flies on.</summary>
    public void DestroyObstaclesAt(Vector3 position) => Clear(other => Vector3.Distance(other, position) < ClearedRadius);

    private void Place(SceneObject template, int x, int y, SceneObject? parent) =>
        previous.Add(template.Clone(new(x, y, 0), Quaternion.Identity, parent));

    private void Clear(Predicate<Vector3> isInTheWay)
    {
        foreach (var placed in previous)
        {
            if (placed.Exists() && isInTheWay(placed.Position))
                placed.DestroyNow();
        }

        previous.RemoveAll(placed => !placed.Exists());
    }
}
