namespace Murrel.Game.Destroy;

/// <summary>Fetches the city's resources from their folders. Whatever is missing comes back as null.</summary>
public static class Loader
{
    public static object? LoadObject(string path) => Resources.Load<object>(path);

    /// <summary>A living copy of the template at "folder/name", under that name.</summary>
    public static SceneObject? LoadGameObject(string path)
    {
        var copy = Resources.Load<SceneObject>("Prefabs/" + path)?.Clone();
        copy?.Name = path.Split('/')[1];
        return copy;
    }

    /// <param name="aDelete">The effect plays once and then removes itself.</param>
    public static SceneObject? LoadEffect(string aName, Vector3 aPosition, bool aDelete)
    {
        var effect = LoadGameObject($"Effects/{aName}_Prefab");
        effect?.Position = aPosition;
        if (aDelete)
            effect?.Add<DestroyOnParticlesDone>().Initialize();
        return effect;
    }

    public static SceneObject? LoadUI(string name) => Resources.Load<SceneObject>("Prefabs/UI/" + name)?.Clone();

    public static Material? LoadMaterial(string path) => Resources.Load<Material>("Materials/" + path);

    public static Texture? LoadTexture(string path) => Resources.Load<Texture>("Textures/" + path);

    public static string? LoadTextFile(string path) => Resources.Load<string>(path);

    public static AudioClip? LoadAudio(string name) => Resources.Load<AudioClip>("Audio/" + name);

    public static PhysicsMaterial? LoadPhysicMaterial(string path) => Resources.Load<PhysicsMaterial>("PhysicMaterials/" + path);
}
