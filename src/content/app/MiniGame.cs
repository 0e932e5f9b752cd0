/*
 * Lists the hub's tiles once, pairing the name of the scene to start with a title, a colour and a
 * picture drawn by a TileArt function.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>One tile of the hub.</summary>
public sealed record MiniGame(string Scene, string Title, Color Color, Asset<Sprite> Picture)
{
    /// <summary>
    /// The order matters beyond the hub: ModeArt.GamesPoster pictures the first six entries, so
    /// moving a tile can change that poster.
    /// </summary>
    public static IReadOnlyList<MiniGame> All { get; } =
    [
        Of("Game2048", "2048", Candy.Orange, TileArt.Twos),
        Of("GameMemory", "Pairs", Candy.Purple, TileArt.Cards),
        Of("GameDrawLine", "Lines", Candy.Blue, TileArt.Lines),
        Of("GameWhackMole", "Moles", Candy.Green, TileArt.Mole),
        Of("GameMath", "Sums", Candy.Red, TileArt.Sums),
        Of(SceneNames.JumpGame, "Jump", Candy.Teal, TileArt.Hop),
        Of("GameRocket", "Rocket", Candy.Pink, TileArt.Rocket),
        Of("GameBreak", "Bricks", Candy.Yellow, TileArt.Bricks),
        Of("GameZigzag", "Zigzag", Candy.Orange, TileArt.Road),
    ];

    private static MiniGame Of(string scene, string title, Color color, Action<Sketch> draw) =>
        new(scene, title, color, Asset.Of(() => Sketch.Sprite(TileArt.Side, TileArt.Side, draw)));
}
