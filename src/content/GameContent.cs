using System.Reflection;

namespace Murrel.Content;

/// <summary>The whole game as an engine is given it. The window, the rig and the tests all start from here.</summary>
public static class GameContent
{
    public const string FirstScene = "Start";
    public const string HomeScene = Game.SceneNames.Home;

    /// <summary>Every public scene class of this assembly that needs no arguments: writing one is all it takes to add a scene.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        .. from type in typeof(GameContent).Assembly.GetExportedTypes()
           where type.IsSubclassOf(typeof(SceneDefinition)) && !type.IsAbstract && type.GetConstructor([]) != null
           let scene = (SceneDefinition)Activator.CreateInstance(type)!
           orderby scene.Name
           select scene,
    ];

    public static EngineOptions OptionsFor(Edition edition) => new()
    {
        ProductName = edition.ProductName,
        PackageId = edition.PackageId,
        Scenes = Scenes,
        Setup = SetUpProcess,
        RuleAssemblies = [Assembly.Load("Murrel.Creatures"), Assembly.Load("Murrel.Game"), typeof(GameContent).Assembly],
    };

    /// <summary>
    /// Runs before the first scene, whichever that is. Layer names and the components that live as long as the process belong here,
    /// so that every scene can be started on its own.
    /// </summary>
    private static void SetUpProcess()
    {
        Log.Info($"edition: {Edition.Current}");
        AppFrame.Setup();
    }
}
