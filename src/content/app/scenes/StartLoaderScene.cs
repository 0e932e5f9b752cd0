/*
 * Gives LoaderScene the words, goal and home land for the first load; here one LoadingSceneManager
 * receives both the pet and the bar's fill, so no BarWalker is added.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>Between the first screen and the home.</summary>
public sealed class StartLoaderScene : LoaderScene
{
    public const string SceneName = "StartLoader";

    public override string Name => SceneName;

    protected override string Caption => "Here I come!";

    protected override Icon Goal => Icon.Home;

    private protected override Wayside Land => Wayside.Home;

    protected override void AddRules(Stage stage, Slider bar, SceneObject pet) =>
        stage.Add(new LoadingSceneManager { autoLoading = true, moveDragon = pet, LoadingImage = bar.Fill });
}
