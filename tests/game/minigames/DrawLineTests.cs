/*
 * Plays the line-drawing levels by tracing strokes over cell numbers and reading the paths the
 * game holds. Trace leaves the finger down, so a test can look at an unfinished line before Lift
 * lets it go, and WinLevel solves the current level and moves on. First and Second read the two
 * lines' paths afresh from GameManager. Other tests cover the order of levels, saving, the
 * countdown and return visits.
 */
using System.Text.Json.Nodes;
using Murrel.Game.GameDrawLine;
using static Murrel.Game.GameDrawLine.GameDrawLineData;
using static Murrel.Rig.DrawLineScript;

namespace Murrel.Game.Tests;

// The first level is   1 2 . .     and its cells are    0  1  2  3
//                      . . . .                          4  5  6  7
//                      . . . 2                          8  9 10 11
//                      . . . 1                         12 13 14 15
public sealed class DrawLineTests
{
    private static List<int> First => GameManager.gridLines[0].path;

    private static List<int> Second => GameManager.gridLines[1].path;

    [Fact]
    public void Every_level_can_be_drawn_in_time_and_the_last_mission_starts_over()
    {
        using var game = Play.Scene(SceneName);
        // Four sides of twelve levels make the 48 shown as Best.
        foreach (var side in (int[])[4, 5, 6, 7])
        {
            for (var level = 1; level <= 12; level++)
            {
                Assert.Equal((side, $"Level {level}"), (GameManager.numberOfColumns, game.TextOf("Level")));
                WinLevel(game);
            }
        }

        // Winning the last level leads back to level 1 of the same mission, not to the smallest
        // grid.
        Assert.Equal((3, 1, "48", "120"), (Current_Big_Level, Wantlevel_id, game.TextOf("Best"), game.TextOf("Coins")));
    }

    /// <summary>A game killed on the next level, which cannot pay as it ends, has kept them.</summary>
    [Fact]
    public void A_won_levels_coins_are_saved_at_once()
    {
        using var game = Play.Scene(SceneName, coins: 0);
        WinLevel(game);
        WinLevel(game);

        var file = Path.Combine(game.Engine.Options.DataFolder!, DataFolder.PreferencesName);
        // Polls in real time because the file is written outside the game's simulated clock. A
        // missing file or a missing coin entry counts as not yet saved.
        game.UntilInRealTime(() => File.Exists(file) && (int?)JsonNode.Parse(File.ReadAllText(file))!["ints"]!["GameCoins"] == 2, seconds: 2);
        Assert.Equal("2", game.TextOf("Coins"));
    }

    [Fact]
    public void A_line_grows_by_neighbours_shrinks_when_retraced_and_goes_when_let_go()
    {
        using var game = Play.Scene(SceneName);
        // The stroke comes back to 5, which is already on the path, so 6, 10 and 9 are cut off and
        // 0, 4, 5 remain.
        Trace(game, 0, 4, 5, 6, 10, 9, 5);
        Assert.Equal([0, 4, 5], First);

        // Cell 10 is diagonal to 5, where the line now ends, so it is no neighbour and the line
        // must not jump to it.
        game.MoveTo(game.ScreenPointOf(GameManager.gridCells[10].Object.Position)).Frames(2);
        Assert.Equal([0, 4, 5], First);
        Assert.Equal(2, Scene.FindAll<LineRenderer>().Count);

        // The line has not reached its partner at 15, so letting go removes it and frees its
        // cells.
        game.Lift();
        Assert.Empty(First);
        Assert.DoesNotContain(GameManager.gridCells, cell => cell.currentlyUsed);
    }

    /// <summary>
    /// The second line is already joined through 1, 2, 6, 7 and 11. A stroke over 6 erases it and
    /// goes on, one that runs into its dot at 1 stops at 0, and a touch on 7 erases it without
    /// starting a line.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4, 5, 6 }, new[] { 0, 4, 5, 6 })]
    [InlineData(new[] { 0, 1 }, new[] { 0 })]
    [InlineData(new[] { 7 }, new int[0])]
    public void Crossing_or_touching_a_joined_line_erases_it(int[] stroke, int[] drawn)
    {
        using var game = Play.Scene(SceneName);
        var egg = GameManager.gridCells[1].Dot!.Sprite;
        Trace(game, 1, 2, 6, 7, 11).Lift();
        Assert.Equal([1, 2, 6, 7, 11], Second);
        Assert.NotSame(egg, GameManager.gridCells[1].Dot!.Sprite);

        // No Lift here, since letting go would also drop the unfinished first line.
        Trace(game, stroke);

        Assert.Equal(drawn, First);
        Assert.Empty(Second);
        Assert.Same(egg, GameManager.gridCells[1].Dot!.Sprite);
    }

    [Fact]
    public void The_question_about_leaving_holds_both_the_countdown_and_the_board()
    {
        using var game = Play.Scene(SceneName, prepare: started => started.Adverts.VideoReady = true);
        // Refresh empties the board before the question opens, so an empty path afterwards means
        // the second stroke was ignored.
        Trace(game, 1, 2, 3, 7, 11).Lift().Click("Refresh").Back().Seconds(30);
        Trace(game, 1, 2, 3, 7, 11).Lift();
        Assert.Empty(Second);

        // Time runs out between 18.5 and 20 s after No, so the 30 s spent on the question were not
        // counted.
        game.Click("No").Seconds(18.5f);
        Assert.False(game.Shows("ResultPanel"));
        game.Seconds(1.5f);
        Assert.Equal(("Time's up!", "video"), (game.TextOf("ResultPanel/Title"), Assert.Single(game.Adverts.Shown)));
    }

    [Fact]
    public void Coming_back_finds_the_level_reached_with_nothing_left_to_pay_and_the_music_stays_behind()
    {
        using var game = Play.Scene(SceneName, coins: 0);
        WinLevel(game);
        // Two visits, because a level paid again on leaving or returning would raise the coins
        // above 1.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Back().Click("Yes").Click("Exit").UntilScene(SceneNames.Hub).Seconds(1);
            Assert.False(AudioSources.Find(nameof(AudioSources), AudioSources.Music)!.IsPlaying);
            game.Click(SceneName).UntilScene(SceneName).Frames();
            Assert.Equal(("Level 2", 1), (game.TextOf("Level"), game.Coins));
        }
    }
}
