namespace Murrel.Platform;

/// <summary>The recipe of a named scene. It keeps nothing between builds.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// The heavy things that <see cref="Build"/> will use; a load makes them first, side by side and off the main thread.
    /// </summary>
    public virtual IEnumerable<Asset> Assets => [];

    /// <summary>
    /// Runs on the main thread once the old scene is gone; it may set what lives as long as a scene, such as fog or gravity.
    /// </summary>
    public abstract void Build(Stage stage);
}
