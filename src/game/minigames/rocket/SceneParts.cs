namespace Murrel.Game.Rocket;

/// <summary>The names and tags by which the rocket game's objects find each other.</summary>
public static class SceneParts
{
    public const string Rocket = "Rocket";
    public const string Graphics = "Graphics";
    public const string Display = "GUIManager";
    public const string ObstacleCreator = "ObstacleCreator";
    public const string Catalogue = "Database";
    public const string Preview = "ShipUpdater";
    public const string PreviewRocket = "RocketShop";
    public const string NoCoins = "NoCoins";
    public const string Tutorial = "Tutorial";

    public const string PlayerTag = "Player";
    public const string PowerUpTag = "PowerUp";

    /// <summary>An object that the scene cannot do without.</summary>
    public static SceneObject Find(string name) =>
        Scene.FindByName(name) ?? throw new InvalidOperationException($"Scene {Scene.Name} has no \"{name}\".");

    /// <summary>A component of a named object somewhere below <paramref name="holder"/>.</summary>
    public static T Part<T>(this SceneObject holder, string name) where T : class => holder.Part(name).Require<T>();

    public static SceneObject Part(this SceneObject holder, string name) =>
        holder.FindDescendant(name) ?? throw new InvalidOperationException($"{holder} has no \"{name}\".");

    /// <summary>Puts a copy of an effect where an object is, for some seconds.</summary>
    public static SceneObject Spawn(this SceneObject effect, SceneObject at, float seconds, Vector3 offset = default)
    {
        var copy = effect.Clone(at.Position + offset, at.Rotation);
        copy.Destroy(seconds);
        return copy;
    }
}
