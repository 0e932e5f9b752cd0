/*
 * Builds the board of the wanted mission. TryBuildLevel guards BuildLevel, which clears the old
 * cells and lines, lays out the cells, picks the level, then makes two dots and a line for each
 * pair, and lastly the mark. The order matters: cells need the grid's dimensions, and dots need
 * both the cells and the current level. These results are static, and GridCell and Line read them
 * from there.
 */
namespace Murrel.Game.GameDrawLine;

// Laying out the cells, dots and lines of the level.
public sealed partial class GameManager
{
    private Vector2 gridSize;

    /// <summary>Row by row from the top.</summary>
    public static GridCell[] gridCells { get; private set; } = [];

    /// <summary>One for each pair.</summary>
    public static Line[] gridLines { get; private set; } = [];

    public static int numberOfRows { get; private set; }

    public static int numberOfColumns { get; private set; }

    public static Level? currentLevel { get; private set; }

    public required SceneObject gridCellPrefab { get; init; }

    public required SceneObject gridLinePrefab { get; init; }

    /// <summary>The template of a dot.</summary>
    public required SceneObject cellContentPrefab { get; init; }

    /// <summary>The template of the mark that follows the finger.</summary>
    public required SceneObject draggingElementPrefab { get; init; }

    /// <summary>The colour of each pair.</summary>
    public required Color[] color_cell { get; init; }

    public float gridCellZPosition { get; init; }

    public float gridLineWidthFactor { get; init; } = 0.5f;

    public float cellContentScaleFactor { get; init; } = 0.7f;

    public float cellContentZPosition { get; init; } = -5;

    public float draggingElementAlpha { get; init; } = 0.47f;

    public float draggingElementScaleFactor { get; init; } = 1;

    /// <summary>
    /// Looked up by name at first use and then kept; a search that finds nothing is repeated at the
    /// next use.
    /// </summary>
    private SceneObject grid => field ??= Scene.FindByName("Grid")!;

    private SceneObject gridContentsTransform => field ??= grid.FindChild("Contents")!;

    private SceneObject gridTopPivotTransform => field ??= Scene.FindByName("GridTopPivot")!;

    private SceneObject gridBottomPivotTransform => field ??= Scene.FindByName("GridBottomPivot")!;

    private SceneObject gridLinesTransfrom => field ??= Scene.FindByName("GridLines")!;

    private bool TryBuildLevel()
    {
        try
        {
            // A null mission or an empty reference throws in here and becomes false, which keeps
            // the level from running. Whatever was built before the fault stays.
            BuildLevel(Mission.wantedMission!);
            return true;
        }
        catch (Exception fault) when (fault is NullReferenceException or IndexOutOfRangeException or InvalidOperationException)
        {
            Log.Error("Make sure you have selected a level, and there are no empty references in GameManager component");
            return false;
        }
    }

    private void BuildLevel(Mission mission)
    {
        (numberOfRows, numberOfColumns) = (mission.rowsNumber, mission.colsNumber);
        // The pivots are opposite corners, so the absolute difference is the board's size
        // whichever way the axes run.
        gridSize = Vector2.Abs((gridBottomPivotTransform.Position - gridTopPivotTransform.Position).XY);
        // Both searches are copied into lists before the first object is destroyed, so destroying
        // cannot disturb them.
        foreach (var old in Scene.AllTagged(GridCell.Tag).ToList().Concat(Scene.AllTagged(Line.Tag).ToList()))
            old.Destroy();

        var cellSize = gridSize / new Vector2(numberOfColumns, numberOfRows);
        // The longer side of a cell over the shorter, so at least 1 before the factor: cells of 1
        // by 1.25 give 1.25 × 0.7 = 0.875.
        var dotScale = MathF.Max(cellSize.X, cellSize.Y) / MathF.Min(cellSize.X, cellSize.Y) * cellContentScaleFactor;
        // Made in index order, so a cell's place in the array is its index, on which dots and
        // paths rely.
        gridCells = [.. Enumerable.Range(0, numberOfRows * numberOfColumns).Select(index => CreateCell(index, cellSize))];
        // The id counts from 1; one past the last level gives null, and then no lines.
        currentLevel = mission.levelsManagerComponent.levels.ElementAtOrDefault(wantlevel_id - 1);
        gridLines = [.. (currentLevel?.dotsPairs ?? []).Select((pair, number) => CreatePair(pair, number, dotScale))];
        CreateDraggingElement(dotScale, mission.missionColor);
    }

    private GridCell CreateCell(int index, Vector2 size)
    {
        var (row, column) = Math.DivRem(index, numberOfColumns);
        // Half a cell leads to the centre, and Y falls as rows go down. With 5 columns, index 7 is
        // row 1, column 2, centred 2.5 cells right of the top pivot and 1.5 below it.
        var centre = gridTopPivotTransform.Position.XY + size * new Vector2(column + 0.5f, -row - 0.5f);
        var cell = gridCellPrefab.Clone(new(centre, gridCellZPosition), Quaternion.Identity, gridContentsTransform).Require<GridCell>();
        (cell.index, cell.Object.Name, cell.Object.LocalScale) = (index, $"GridCell-{index + 1}", new(size, 1));
        cell.DefineAdjacents(row, column);
        return cell;
    }

    private Line CreatePair(Level.DotsPair pair, int number, float dotScale)
    {
        // Each dot is given the other as its target, so a line can be begun at either end.
        CreateDot(number, pair.firstDot, pair.secondDot, "FirstElement", dotScale);
        CreateDot(number, pair.secondDot, pair.firstDot, "SecondElement", dotScale);
        var line = gridLinePrefab.Clone(grid.Position, Quaternion.Identity, gridLinesTransfrom).Require<Line>();
        (line.Object.Name, line.index) = ($"Line {pair.firstDot.index}-{pair.secondDot.index}", number);
        // Width and colour must be set before the line gets its first piece, since each piece
        // takes them over when it is made.
        line.SetWidth(dotScale * gridLineWidthFactor);
        line.SetColor(color_cell[number]);
        return line;
    }

    private void CreateDot(int number, Level.Dot place, Level.Dot partner, string name, float scale)
    {
        // A pair number beyond the colour table throws, and TryBuildLevel reports the failure.
        var (cell, color) = (gridCells[place.index], color_cell[number]);
        // Erasing a line leaves these in place, because Reset clears the line and target only of
        // cells without a dot.
        cell.gridLineIndex = cell.elementPairIndex = number;
        (cell.isEmpty, cell.topBackgroundColor, cell.tragetIndex) = (false, color, partner.index);

        var dot = cellContentPrefab.Clone(cell.Object.Position with { Z = cellContentZPosition }, Quaternion.Identity, cell.Object);
        (dot.Name, dot.LocalScale, cell.Dot!.Color) = ($"Pair{number + 1}-{name}", new(scale), color);
        cell.ShowDot(joined: false);

        // The number wears the inverse of the dot's colour: (1, 0.2, 0) gives (0, 0.8, 1).
        var label = dot.FindChild("Number")!.Require<TextRenderer>();
        (label.Text, label.Tint) = (currentLevel!.showPairsNumber ? $"{number + 1}" : "", new(1 - color.R, 1 - color.G, 1 - color.B));
    }

    private void CreateDraggingElement(float dotScale, Color color)
    {
        const string Name = "DraggingElement";
        // BuildLevel does not destroy the mark, so one already in the scene is used again.
        draggingElement = Scene.FindByName(Name) ?? draggingElementPrefab.Clone(Scene.FindByName("GameScene"));
        (draggingElement.Name, draggingElement.LocalScale) = (Name, new(new Vector2(dotScale * draggingElementScaleFactor), dotScale));
        draggingElementSpriteRenderer.Color = color.WithAlpha(draggingElementAlpha);
        HideMark();
    }
}
