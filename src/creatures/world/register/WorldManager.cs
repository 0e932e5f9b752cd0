namespace VYN.World;

/// <summary>The way to the scene's register. Without one, each operation falls back on the plain engine or a neutral answer.</summary>
public abstract class WorldManager
{
    public static SceneObject? LocalPlayer { get => Registry?.LocalPlayer.OrNull(); set => Registry?.LocalPlayer = value; }

    public static GroundCheckType GroundCheck => Options?.GroundCheck ?? GroundCheckType.NONE;
    public static WaterCheckType WaterCheck => Options?.WaterCheck ?? WaterCheckType.DEFAULT;
    public static ObstacleCheckType ObstacleCheck => Options?.ObstacleCheck ?? ObstacleCheckType.NONE;
    public static LayerObject? GroundLayer => Options?.GroundLayer;
    public static LayerObject? WaterLayer => Options?.WaterLayer;
    public static LayerObject? ObstacleLayer => Options?.ObstacleLayer;
    public static LayerMask GroundLayerMask => Options?.GroundLayerMask ?? LayerMask.DefaultRays;
    public static LayerMask WaterLayerMask => Options?.WaterLayerMask ?? LayerMask.DefaultRays;
    public static LayerMask ObstacleLayerMask => Options?.ObstacleLayerMask ?? LayerMask.DefaultRays;
    public static LayerMask OverlapPreventionLayerMask => Options?.OverlapPreventionLayerMask ?? LayerMask.DefaultRays;
    public static TriggerInteraction TriggerInteraction => Options?.TriggerInteraction ?? TriggerInteraction.UseGlobal;

    private static VYNWorldRegister? Registry => VYNWorldRegister.Instance;
    private static RegisterOptionsObject? Options => Registry?.Options;

    public static void Register(SceneObject? subject) => Registry?.Register(subject);

    public static void Deregister(SceneObject? subject) => Registry?.Deregister(subject);

    /// <summary>An object of that kind, reused from its population where one is waiting.</summary>
    public static SceneObject? Spawn(SceneObject? reference, Vector3 position, Quaternion rotation)
    {
        if (!reference.Exists())
            return null;
        position = Raised(position, reference);
        return Registry is { } registry ? registry.Spawn(reference, position, rotation) : Instantiate(reference, position, rotation);
    }

    /// <summary>Spawns in the pose of another object, and under the reference's own name.</summary>
    public static SceneObject? SpawnNamed(SceneObject? reference, SceneObject place)
    {
        var spawned = Spawn(reference, place.Position, place.Rotation);
        spawned?.Name = reference!.Name;
        return spawned;
    }

    /// <summary>Always a new copy.</summary>
    public static SceneObject? Instantiate(SceneObject? reference, Vector3 position, Quaternion rotation)
    {
        if (!reference.Exists())
            return null;
        position = Raised(position, reference);
        return Registry is { } registry ? registry.Instantiate(reference, position, rotation) : reference.Clone(position, rotation);
    }

    /// <summary>Takes an object out of the world; its population may keep it for reuse.</summary>
    public static void Remove(SceneObject? subject)
    {
        if (Registry is { } registry)
            registry.Remove(subject);
        else
            Destroy(subject);
    }

    public static void Destroy(SceneObject? subject, float delay = 0) => subject.OrNull()?.Destroy(delay);

    public static bool AttachToTransform(SceneObject? item, SceneObject? holder, bool useTransformPosition = true)
    {
        if (Registry is { } registry)
            return registry.AttachToTransform(item, holder, useTransformPosition);
        if (item.Exists())
            Carrying.Mount(item, holder, useTransformPosition);
        return true;
    }

    public static bool DetachFromTransform(SceneObject? item)
    {
        if (Registry is { } registry)
            return registry.DetachFromTransform(item);
        item.OrNull()?.SetParent(null);
        return true;
    }

    public static Color GetDebugDefaultColor(SceneObject? subject) => Registry?.GetDebugDefaultColor(subject) ?? Color.Red;

    /// <summary>The height of the ground under a position, not counting <paramref name="ignored"/> and what is below it.</summary>
    public static float GetGroundLevel(Vector3 position, float offset = 0, SceneObject? ignored = null)
    {
        var layers = GroundCheck == GroundCheckType.RAYCAST ? GroundLayerMask : LayerMask.DefaultRays;
        return PositionTools.GetGroundLevel(
            position, GroundCheckType.RAYCAST, layers, PositionTools.NearGroundProbe, PositionTools.FarGroundProbe, offset, ignored);
    }

    /// <summary>Sets an object down so that its origin stands <paramref name="offset"/> above the ground.</summary>
    public static void SetGroundLevel(SceneObject? subject, float offset = 0)
    {
        if (subject.Exists())
            subject.Position = subject.Position with { Y = GetGroundLevel(subject.Position, offset, subject) + offset };
    }

    private static Vector3 Raised(Vector3 position, SceneObject reference) =>
        position + Vector3.Up * (reference.Get<VYNWorldEntity>()?.BaseOffset ?? 0);
}
