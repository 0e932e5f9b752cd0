/*
 * Shows the jump game's picture and title under the wordmark, both read from its MiniGame entry,
 * and adds a Logo component to the stage.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>The splash screen in front of the jump game.</summary>
public sealed class LogoScene : SceneDefinition
{
    public override string Name => nameof(Logo);

    public override IEnumerable<Asset> Assets => Backdrop.Assets;

    public override void Build(Stage stage)
    {
        // Single throws unless exactly one game has this scene, so the jump game must stay in the
        // list once.
        var game = MiniGame.All.Single(game => game.Scene == SceneNames.JumpGame);
        stage.Add(new Logo());
        stage.AddBackdrop();
        var screen = stage.Canvas();
        screen.Wordmark().At(0, 160);
        var frame = screen.Plate("Frame", 216, 216, Color.White, radius: 44).At(0, -30).Moving(new PopIn()).Moving(new Idle { Bob = 8 });
        frame.Picture("Picture", game.Picture, 200).CornerRadius = 37;
        screen.Ribbon(game.Title, width: 280).At(0, -166);
    }
}
