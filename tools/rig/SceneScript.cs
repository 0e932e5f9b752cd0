namespace Murrel.Rig;

/// <summary>
/// A scripted player of one scene, shared by the tour, the bench and any test. To add one, put a class of this kind in scripts/;
/// a scene without one is glanced at by <see cref="DefaultScript"/>.
/// </summary>
public abstract class SceneScript
{
    private static readonly SceneScript[] All =
    [
        .. from type in typeof(SceneScript).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(SceneScript)) && !type.IsAbstract && type.GetConstructor([]) != null
           select (SceneScript)Activator.CreateInstance(type)!,
    ];

    public abstract string SceneName { get; }

    public static SceneScript For(string scene) => All.SingleOrDefault(script => script.SceneName == scene) ?? new DefaultScript(scene);

    /// <summary>Runs before the scene is built, to store what the script needs, such as coins or a level.</summary>
    public virtual void Prepare(Play game)
    {
    }

    /// <summary>Plays ten to thirty seconds as a player would, calling <see cref="Play.Shot"/> at the two to four best moments.</summary>
    public abstract void Run(Play game);
}
