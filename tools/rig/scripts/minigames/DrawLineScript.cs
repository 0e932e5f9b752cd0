using Murrel.Game.GameDrawLine;

namespace Murrel.Rig;

/// <summary>Draws the last level of the second mission and the first of the third at a child's pace, then gives up.</summary>
public sealed class DrawLineScript : SceneScript
{
    private const float SecondsPerCell = 0.2f, SecondsPerLine = 0.7f;

    public override string SceneName => GameDrawLineData.SceneName;

    public static List<int>[] Solution() =>
        LineSolver.Solve(GameManager.currentLevel!, GameManager.numberOfRows, GameManager.numberOfColumns)
        ?? throw new InvalidOperationException($"Level {GameDrawLineData.Wantlevel_id} of this mission has no solution.");

    /// <summary>Puts the finger on the first cell, draws it through the others and leaves it down.</summary>
    public static Play Trace(Play game, params IReadOnlyList<int> cells)
    {
        game.Touch(PointOf(cells[0]));
        foreach (var cell in cells.Skip(1))
            game.Glide(PointOf(cell), SecondsPerCell);
        return game;

        Vector2 PointOf(int cell) => game.ScreenPointOf(GameManager.gridCells[cell].Object.Position);
    }

    /// <summary>Joins every pair, and waits for the next level.</summary>
    public static void WinLevel(Play game, bool takesPictures = false)
    {
        var (level, lines) = (Scene.Find<GameManager>()!, Solution());
        foreach (var line in lines[..^1])
            Trace(game.Seconds(SecondsPerLine), line).Lift();
        if (takesPictures)
            Trace(game, lines[^1][..^1]).Shot("drawing").Lift();
        Trace(game.Seconds(SecondsPerLine), lines[^1]).Lift();
        if (takesPictures)
            game.Seconds(1.3f).Shot("won");
        game.Until(() => !level.Exists(), seconds: 3).Frames();
    }

    public override void Prepare(Play game) => (GameDrawLineData.Current_Big_Level, GameDrawLineData.Wantlevel_id) = (1, 12);

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start");
        WinLevel(game);
        WinLevel(game, takesPictures: true);
        game.Back().Click("ExitPanel/Yes").Seconds(1).Shot("result").Click("Restart").Seconds(0.5f);
    }
}
