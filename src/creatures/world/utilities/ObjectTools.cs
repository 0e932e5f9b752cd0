namespace VYN.World.Utilities;

/// <summary>Finds active scene objects by name or tag. A blank name or tag finds nothing.</summary>
public static class ObjectTools
{
    public static SceneObject? GetRandomObjectByTag(string? tag) => SystemTools.IsValid(tag) ? PickFrom(Scene.AllTagged(tag)) : null;

    public static SceneObject? GetRandomObjectByName(string? name) =>
        SystemTools.IsValid(name) ? PickFrom(Scene.AllNamed(name)) ?? Scene.FindByName(name) : null;

    public static SceneObject[]? GetObjectsByName(string? name) => SystemTools.IsValid(name) ? [.. Scene.AllNamed(name)] : null;

    /// <inheritdoc cref="GetNearestObject"/>
    public static SceneObject? GetNearestObjectByName(string? name, Vector3 position, float distance) =>
        SystemTools.IsValid(name) ? NearestOf(Scene.AllNamed(name), position, distance) : null;

    /// <summary>The nearest strictly within the distance (0 is any), other than one at the position itself.</summary>
    public static SceneObject? GetNearestObject(IReadOnlyList<SceneObject?>? objects, Vector3 position, float distance) =>
        objects is null ? null : NearestOf(objects, position, distance);

    private static SceneObject? PickFrom(ListView<SceneObject> objects) =>
        objects.Count > 0 ? objects[Rng.Rules.Range(0, objects.Count)] : null;

    // Generic in the list, so that a view of the scene's index is not boxed.
    private static SceneObject? NearestOf<TList>(TList objects, Vector3 position, float distance) where TList : IReadOnlyList<SceneObject?>
    {
        var search = NearestSearch.Inside(position, distance);
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { } candidate && !candidate.Position.IsNear(position))
                search.Offer(candidate);
        }

        return search.Found;
    }
}
