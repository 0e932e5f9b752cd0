namespace VYN.Creatures.Objects;

/// <summary>A place where a population's members appear.</summary>
public class SpawnPointObject : SpawnPointDataObject
{
    public SpawnPointObject() { }

    public SpawnPointObject(SpawnPointDataObject? source) : base(source) { }

    public SpawnPointObject(SceneObject? place)
    {
        SpawnPointGameObject = place;
        Enabled = Foldout = true;
    }

    /// <summary>A ring between two radii, given in either order.</summary>
    public SpawnPointObject(SceneObject? place, float min, float max) : this(place)
    {
        (SpawningRangeMin, SpawningRangeMax) = (MathF.Min(min, max), MathF.Max(min, max));
        SpawningRangeMaximum = MathF.Max(SpawningRangeMaximum, SpawningRangeMax);
    }

    /// <summary>A box of that size.</summary>
    public SpawnPointObject(SceneObject? place, Vector3 size) : this(place) =>
        (UseRandomRect, RandomRect, LevelDifference) = (true, size, size.Y);

    /// <summary>The ring in which a creature would roam round that target.</summary>
    public SpawnPointObject(TargetObject target) : this(target.TargetGameObject)
    {
        AccessType = target.AccessType;
        if (target.Move is not { RandomRange: > 0 } move)
            return;
        SpawningRangeMin = move.StoppingDistance;
        SpawningRangeMax = move.RandomRange;
        SpawningRangeMaximum = move.RandomRangeMaximum;
    }

    public bool IsValid => Enabled && SpawnPointGameObject.Exists();
    public string SpawnPointName => SpawnPointGameObject.OrNull()?.Name ?? "";
    public string SpawnPointTag => SpawnPointGameObject.OrNull()?.Tag ?? SceneObject.Untagged;

    /// <summary>Only looks the object up; the caller decides whether to keep it.</summary>
    public SceneObject? SetSpawnPointGameObjectByName(string? name) => CreatureRegister.GetReferenceGameObjectByName(name);

    /// <inheritdoc cref="SetSpawnPointGameObjectByName"/>
    public SceneObject? SetSpawnPointGameObjectByTag(string? tag) => CreatureRegister.GetReferenceGameObjectByTag(tag);

    public SceneObject[] GetAllSpawnPointGameObjects() =>
        AccessType == TargetAccessType.TAG ? [.. Scene.AllTagged(SpawnPointTag)] : ObjectTools.GetObjectsByName(SpawnPointName) ?? [];

    public SceneObject? GetBestSpawnPointGameObject() => AccessType switch
    {
        TargetAccessType.NAME => CreatureRegister.GetRandomTargetByName(SpawnPointName),
        TargetAccessType.TAG => CreatureRegister.GetRandomTargetByTag(SpawnPointTag),
        _ => SpawnPointGameObject.OrNull(),
    };

    /// <summary>A random spot of the ring or box, on the ground and raised by the offsets.</summary>
    public Vector3 GetSpawnPosition(float baseOffset)
    {
        if (GetBestSpawnPointGameObject() is not { } place)
            return Vector3.Zero;
        var spot = DrawSpotRound(place.Position);
        var ground = PositionTools.GetGroundLevel(
            spot, WorldManager.GroundCheck, WorldManager.GroundLayerMask, PositionTools.NearGroundProbe, LevelDifference, baseOffset);
        return spot with { Y = ground + LevelOffset + baseOffset };
    }

    private Vector3 DrawSpotRound(Vector3 centre)
    {
        if (UseRandomRect)
            return PositionTools.GetRandomRectPosition(centre, RandomRect, centered: true);
        return SpawningRangeMax > 0 ? PositionTools.GetRandomCirclePosition(centre, SpawningRangeMin, SpawningRangeMax) : centre;
    }
}
