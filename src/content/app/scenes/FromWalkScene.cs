/*
 * Gives LoaderScene its words, goal and sunset land for the way home; in AddRules, UILoadingBack
 * receives the bar, and a BarWalker on the pet follows the bar's value.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>From the walk world back to the home.</summary>
public sealed class FromWalkScene : LoaderScene
{
    public override string Name => SceneNames.FromWalk;

    protected override string Caption => "Going home!";

    protected override Icon Goal => Icon.Home;

    private protected override Wayside Land => Wayside.Homeward;

    protected override void AddRules(Stage stage, Slider bar, SceneObject pet)
    {
        stage.Add(new UILoadingBack { ProgressBar = bar });
        pet.Add(new BarWalker { Bar = bar });
    }
}
