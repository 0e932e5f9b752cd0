/*
 * Builds a loading scene once and leaves the caption, goal, land and rules to its subclasses.
 * Build makes the camera, the land, the pet and the bar in turn, and calls AddRules last, when the
 * bar and the pet are ready to be tied to a load. LoadingSceneManager.SetMove turns progress from
 * 0 to 1 into a place on the path; the pet's start and BarUnderfoot both rely on it, so bar and
 * path stay aligned.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>What the three loaders share: a path through the land, with the pet walking along above the bar.</summary>
public abstract class LoaderScene : SceneDefinition
{
    private const float PetHeight = 1.7f;

    public override IEnumerable<Asset> Assets => [.. Kit.Assets, Asset.Of(() => Kit.Walk()), .. Land.Assets];

    protected abstract string Caption { get; }

    /// <summary>What waits at the bar's end.</summary>
    protected abstract Icon Goal { get; }

    private protected abstract Wayside Land { get; }

    /// <summary>
    /// Made anew on each read, so it follows the edition that is current at that moment.
    /// </summary>
    private static DinoKit Kit => new(Species.Named(Edition.Current.Name), DinoDetail.Hero, PetHeight);

    public sealed override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Automatic;
        var camera = stage.AddCamera(new Vector3(0, 1.7f, -8), new Vector3(0, 1.05f, 0), fieldOfView: 36);
        camera.NarrowestAspect = 1.06f;
        Land.Build(stage, stage.AddSun(shadowRange: 14));

        var pet = stage.Add(Kit.Create().Playing(Kit.Walk()).Object);
        (pet.Position, pet.EulerAngles) = (LoadingSceneManager.SetMove(0), new Vector3(0, 112, 0));

        var screen = stage.Canvas();
        screen.Wordmark().At(Anchor.UpperCentre, 0, -130).WhenWide(Anchor.UpperCentre, 0, -62, scale: 0.72f);
        var bar = screen.Bar("ProgressBar", Candy.Yellow, height: 36, value: 0).Moving(new BarUnderfoot { Camera = camera });
        bar.Widget.Emblem(Goal, 62).At(Anchor.MiddleRight, 12, 3).Moving(new Idle { Pulse = 0.06f, Seconds = 0.9f });
        bar.Widget.Label("Caption", Caption, 30).At(0, -50);
        AddRules(stage, bar, pet);
    }

    protected abstract void AddRules(Stage stage, Slider bar, SceneObject pet);
}
