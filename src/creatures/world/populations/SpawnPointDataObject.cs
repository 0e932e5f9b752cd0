namespace VYN.Creatures.Objects;

/// <summary>The settings of a spawn point: a ring or a box round an object.</summary>
public class SpawnPointDataObject : VYNDataObject
{
    public TargetAccessType AccessType;
    /// <summary>The place itself, or the object that lends its name or tag to the search for one.</summary>
    public SceneObject? SpawnPointGameObject;
    public bool IsPrefab;
    public bool UseRandomRect;
    [KeptOnCopy] public Vector3 RandomRect = Vector3.One;
    public float SpawningRangeMin, SpawningRangeMax = 5, SpawningRangeMaximum = 100;
    /// <summary>How far above the place the ground is looked for.</summary>
    public float LevelDifference = 250, LevelDifferenceMaximum = 1000;
    /// <summary>How far above the ground objects appear.</summary>
    [KeptOnCopy] public float LevelOffset, LevelOffsetMaximum = 10;

    public SpawnPointDataObject() { }

    public SpawnPointDataObject(SpawnPointDataObject? source) => Copy(source);

    public void Copy(SpawnPointDataObject? source) => CopySettings(source);
}
