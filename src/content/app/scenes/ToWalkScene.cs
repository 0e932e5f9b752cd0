/*
 * Gives LoaderScene its words, goal and outward land; in AddRules, UILoading receives the bar, and
 * a BarWalker on the pet follows the bar's value.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>From the home to the walk world.</summary>
public sealed class ToWalkScene : LoaderScene
{
    public override string Name => SceneNames.ToWalk;

    protected override string Caption => "Off to explore!";

    protected override Icon Goal => Icon.Map;

    private protected override Wayside Land => Wayside.Outward;

    protected override void AddRules(Stage stage, Slider bar, SceneObject pet)
    {
        stage.Add(new UILoading { ProgressBar = bar });
        pet.Add(new BarWalker { Bar = bar });
    }
}
