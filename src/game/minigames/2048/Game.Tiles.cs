/*
 * Keeps the scene's tiles in step with the grid, which holds the true state. A slide changes the
 * grid at once and only aims the existing tiles; when AreTilesAtRest reports that they have
 * arrived, showTheGrid destroys them and builds new ones from the grid. The new random tile comes
 * after that redraw, so its entry animation is not cut short. Each tile is named after its cell,
 * which is how AimTile finds it.
 */
namespace Murrel.Game.Game2048;

// The objects that show the grid.
public sealed partial class Game
{
    private const int lowestNewTileValue = 2, highestNewTileValue = 4;
    private const float horizontalSpacing = -1.9f, verticalSpacing = 3;
    private const float tileSize = 1, spacing = 0.3f;
    private const float CellDepth = -0.1f, TileDepth = -0.2f;

    /// <summary>Every cell, row by row from the top.</summary>
    private static readonly (int X, int Y)[] Places = [.. Enumerable.Range(0, SIZE * SIZE).Select(index => (index % SIZE, index / SIZE))];

    public SceneObject[] cells { get; } = new SceneObject[SIZE * SIZE];

    /// <summary>The tile that the last redraw made last.</summary>
    public SceneObject? slider1 { get; private set; }

    /// <summary>
    /// Rows grow downwards, so y is subtracted: with a step of 1.3, cell (3, 0) lies at (2, 3) and
    /// cell (0, 3) at (-1.9, -0.9).
    /// </summary>
    public static Vector3 gridToWorldPosition(float x, float y, float z = TileDepth) =>
        new(horizontalSpacing + (tileSize + spacing) * x, verticalSpacing - (tileSize + spacing) * y, z);

    /// <summary>Replaces the tiles with ones that match the grid.</summary>
    public void showTheGrid()
    {
        DestroyTiles();
        foreach (var (x, y) in Places)
        {
            if (grid[x, y] == 0)
                continue;

            slider1 = CreateTile(x, y);
            // The grid already holds the doubled value, while CoinsFor expects that of the tiles
            // that merged: two 16s leave 32, and 32 / 2 earns 1 coin.
            if (merges.Contains((x, y)))
                Merged?.Invoke(slider1.Require<Tile>(), CoinsFor(grid[x, y] / 2));
        }

        // Left in the list, these cells would be reported as merged again at the next redraw.
        merges.Clear();
    }

    private static string NameOf(int x, int y) => $"{x}_{y}";

    /// <summary>
    /// Tiles keep their names until the redraw, so the name to look for is that of the cell where
    /// the slide began.
    /// </summary>
    private static void AimTile((int X, int Y) from, (int X, int Y) to) => Scene.FindByName(NameOf(from.X, from.Y))?.Get<TileAnimator>()
        ?.setPosition(gridToWorldPosition(from.X, from.Y), gridToWorldPosition(to.X, to.Y));

    private static bool AreTilesAtRest()
    {
        foreach (var tile in Scene.AllTagged(Tile.Tag))
        {
            if (!tile.Require<TileAnimator>().isFinished())
                return false;
        }

        return true;
    }

    private static void DestroyTiles()
    {
        foreach (var tile in Scene.AllTagged(Tile.Tag))
            tile.Destroy();
    }

    private void LayCells()
    {
        foreach (var (x, y) in Places)
        {
            // The index follows the order of Places: cell (1, 2) is number 2 * 4 + 1 = 9.
            var laid = cells[y * SIZE + x] = cell.Clone(gridToWorldPosition(x, y, CellDepth), Quaternion.Identity);
            laid.Name += NameOf(x, y);
        }
    }

    private void ClearBoard()
    {
        Array.Clear(grid);
        merges.Clear();
        DestroyTiles();
    }

    private void generateRandomTile()
    {
        var empty = Array.FindAll(Places, place => grid[place.X, place.Y] == 0);
        if (empty.Length == 0)
            return;

        // The range stops at 0.99, so a 2 comes up about 10 times in 11 (0.9 / 0.99), and a 4
        // otherwise.
        var value = Rng.Rules.Range(0f, 0.99f) < 0.9f ? lowestNewTileValue : highestNewTileValue;
        var (x, y) = Rng.Rules.Pick(empty);
        grid[x, y] = value;
        var tile = CreateTile(x, y);
        tile.LocalScale = Vector3.Zero;
        tile.Require<TileAnimator>().entryAnimation();
    }

    private SceneObject CreateTile(int x, int y)
    {
        var tile = slider.Clone(gridToWorldPosition(x, y), Rotations.Euler(0, 0, 180));
        tile.Name = NameOf(x, y);
        tile.Require<Tile>().setValue(grid[x, y]);
        return tile;
    }
}
