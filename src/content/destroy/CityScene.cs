using Murrel.Game;
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The toy town, and two minutes in which to smash it.</summary>
public sealed class CityScene : SceneDefinition
{
    /// <summary>Stronger than life, so that what is thrown high comes down smartly.</summary>
    private const float Gravity = 26;

    public override string Name => SceneNames.City;

    public override IEnumerable<Asset> Assets => [.. Stomper.Assets, .. CitySounds.Assets, .. Town.Assets, Trinkets.Coin, Trinkets.Star];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        Physics.Gravity = Vector3.Down * Gravity;
        CityLayers.Define();
        CityEffects.Offer(stage);

        var dinosaur = Stomper.AddTo(stage, Town.Start, ground: Town.AddTo(stage));
        ChaseCamera.AddTo(stage, dinosaur);
        Countryside.AddDaylight(stage, dinosaur.Object, shadowRange: 30);
        stage.Add(new Fallout());

        stage.AddLoop(CitySounds.March);
        stage.AddLoop(Ambience.Town, 0.6f);
        stage.Add(new AudioManager { AudioSet = stage.Add(new AudioSource { Volume = 0.7f }) });
        CityHud.AddTo(stage, stage.Add(new UIDestroyScene { ClickAudio = Sounds.Click }));
    }
}
