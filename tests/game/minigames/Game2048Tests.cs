/*
 * Checks the number-merging board by laying out chosen tiles and sending keys or swipes. Laid
 * overwrites the starting grid and redraws it, and Board finds the running rules, whose grid the
 * tests read directly as [x, y] with y growing downwards. Score, coins and tile count are then
 * compared with the move's expected result.
 */
using Murrel.Game.Game2048;
using Rules = Murrel.Game.Game2048.Game;

namespace Murrel.Game.Tests;

public sealed class Game2048Tests
{
    /// <summary>
    /// The alias is needed because plain Game would mean the namespace Murrel.Game here.
    /// </summary>
    private static Rules Board => Scene.Find<Rules>()!;

    /// <summary>
    /// A merge scores the value of one of its two tiles, so 512 and 64 give 576. In "4 4 8 0" the
    /// new 8 must not merge again with the old one.
    /// </summary>
    [Theory]
    [InlineData("2 2 2 2", "4 4", 4, 0)]
    [InlineData("4 4 8 0", "8 8", 4, 0)]
    [InlineData("0 2 2 4", "4 4", 2, 0)]
    [InlineData("16 0 0 16", "32", 16, 1)]
    [InlineData("512 512 64 64", "1024 128", 576, 22)]
    [InlineData("65536 65536 0 0", "131072", 65536, 0)]
    public void A_line_slides_and_merges_alike_in_every_direction(string before, string after, int score, int coins)
    {
        (Key Key, Func<int, (int X, int Y)> Cell)[] ways =
            [(Key.Left, i => (i, 1)), (Key.Right, i => (3 - i, 2)), (Key.Up, i => (0, i)), (Key.Down, i => (2, 3 - i))];
        // Index 0 is the cell at the edge the tiles slide towards, so one expected line serves all
        // four directions.
        foreach (var (key, cell) in ways)
        {
            using var game = Laid(Numbers(before).Select((value, i) => (cell(i), value)));

            game.Press(key).Seconds(0.2f);

            var expected = Numbers(after);
            Assert.Equal(expected, expected.Select((_, i) => Board.grid[cell(i).X, cell(i).Y]));
            // The one extra tile is the new one that a successful move brings.
            Assert.Equal(expected.Length + 1, Scene.FindAll<Tile>().Count);
            Assert.All(Scene.FindAll<Tile>(), tile => Assert.NotNull(tile.Object.Require<Renderer>().Material));
            Assert.Equal(($"{score}", $"{coins}"), (game.TextOf("Score"), game.TextOf("Coins")));
        }
    }

    [Fact]
    public void Only_a_straight_swipe_that_moves_something_brings_a_new_tile()
    {
        using var game = Laid([((0, 0), 8)]);
        var (middle, tile) = (Screen.Size / 2, Scene.Find<Tile>()!.Object);

        // Diagonals, a tap that drifts, and a stroke a pixel short of a fiftieth of the screen's height.
        foreach (var stroke in (Vector2[])[new(90, -90), new(-90, 20), new(1, -2), new(0, 1 - 0.02f * Screen.Height)])
            game.Drag(middle, middle + stroke).Seconds(0.2f);
        // The stroke (-90, 20) slants no more than the one accepted below, but the tile already
        // stands at the left edge, so nothing moves and no tile is added.
        Assert.Single(Scene.FindAll<Tile>());

        game.Drag(middle, middle + new Vector2(20, -90)).Until(() => Board.gameState == Rules.GameStates.check);
        // At the check state the tile has arrived in the bottom row; the new tile follows within
        // two frames.
        Assert.Equal(Rules.gridToWorldPosition(0, 3), tile.Position);
        game.Frames(2);
        Assert.Equal((8, 2), (Board.grid[0, 3], Scene.FindAll<Tile>().Count));
    }

    [Theory]
    [InlineData(128, false)]
    [InlineData(256, true)]
    public void A_full_board_ends_the_round_unless_two_neighbours_are_equal(int corner, bool ends)
    {
        // Cells alternate 8 and 16 like a chessboard, except 128 at index 14 and the corner at 15.
        // A corner of 128 makes the one equal pair; Up can move nothing in either case.
        using var game = Laid(Enumerable.Range(0, 16)
            .Select(i => ((i % 4, i / 4), i == 15 ? corner : i == 14 ? 128 : 8 << (i + i / 4) % 2)));

        game.Press(Key.Up).Seconds(0.2f);

        Assert.Equal(ends, game.Shows("ResultPanel"));
    }

    [Fact]
    public void A_restart_pays_the_rounds_coins_and_keeps_its_best()
    {
        using var game = Laid([((0, 0), 512), ((1, 0), 512)]);
        game.Press(Key.Left).Seconds(0.2f).Back().Click("No");
        // The best stays 0 while the round is open, although the score is already 512.
        Assert.Equal(("0", "20"), (game.TextOf("Best"), game.TextOf("Coins")));

        game.Back().Click("Yes").Click("Restart").Frames(2);

        // The total of 220 is the round's 20 added to the 200 held before.
        Assert.Equal(("0", "0", "512", 220), (game.TextOf("Score"), game.TextOf("Coins"), game.TextOf("Best"), game.Coins));
        Assert.Equal(2, Scene.FindAll<Tile>().Count);
    }

    private static int[] Numbers(string line) => [.. line.Split(' ').Select(int.Parse)];

    /// <summary>
    /// Clearing the array removes the tiles the scene started with, and showTheGrid then makes the
    /// tile objects match it. The caller disposes the returned game.
    /// </summary>
    private static Play Laid(IEnumerable<((int X, int Y) Cell, int Value)> tiles)
    {
        var game = Play.Scene("Game2048").Frames();
        Array.Clear(Board.grid);
        foreach (var (cell, value) in tiles)
            Board.grid[cell.X, cell.Y] = value;
        Board.showTheGrid();
        return game.Frames();
    }
}
