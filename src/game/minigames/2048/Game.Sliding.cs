namespace Murrel.Game.Game2048;

// Every move is a slide toward row 0, on a board turned so that the asked direction is up.
public sealed partial class Game
{
    private const int QuarterTurns = 4;

    /// <summary>For each cell of the board turned so many times, where that cell is on the unturned board.</summary>
    private readonly (int X, int Y)[][,] rotMatrix = new (int, int)[QuarterTurns][,];

    private readonly List<(int X, int Y)> merges = [];

    /// <summary>Tile values by column and row from the top left; 0 is empty.</summary>
    public int[,] grid { get; } = new int[SIZE, SIZE];

    /// <summary>What merging two tiles of this value earns.</summary>
    public static int CoinsFor(int value) => value switch
    {
        16 => 1,
        32 or 64 => 2,
        128 => 4,
        256 => 5,
        512 => 20,
        1024 => 40,
        2048 => 80,
        4096 => 160,
        8192 => 320,
        _ => 0,
    };

    /// <summary>Turns a board clockwise by quarters, in place and ring by ring.</summary>
    private static void rotateBoard<T>(T[,] board, int turns)
    {
        const int Last = SIZE - 1;
        for (; turns > 0; turns--)
        {
            for (var y = 0; y < SIZE / 2; y++)
            {
                for (var x = y; x < Last - y; x++)
                {
                    (board[x, y], board[y, Last - x], board[Last - x, Last - y], board[Last - y, x]) =
                        (board[y, Last - x], board[Last - x, Last - y], board[Last - y, x], board[x, y]);
                }
            }
        }
    }

    private void BuildRotations()
    {
        for (var turns = 0; turns < QuarterTurns; turns++)
        {
            var layer = rotMatrix[turns] = new (int, int)[SIZE, SIZE];
            foreach (var (x, y) in Places)
                layer[x, y] = (x, y);
            rotateBoard(layer, turns);
        }
    }

    private bool moveLeft() => MoveTurned(1);

    private bool moveDown() => MoveTurned(2);

    private bool moveRight() => MoveTurned(3);

    private bool MoveTurned(int turns)
    {
        rotateBoard(grid, turns);
        var changed = moveUp(turns);
        rotateBoard(grid, QuarterTurns - turns);
        return changed;
    }

    private bool moveUp(int turns)
    {
        var changed = false;
        for (var x = 0; x < SIZE; x++)
            changed |= slideArray(x, turns);
        return changed;
    }

    private bool slideArray(int x, int turns)
    {
        var (stop, changed) = (0, false);
        for (var y = 0; y < SIZE; y++)
        {
            var target = grid[x, y] == 0 ? y : findTarget(x, y, stop);
            if (target == y)
                continue;

            if (grid[x, target] != 0)
            {
                CountMerge(grid[x, target], rotMatrix[turns][x, target]);
                stop = target + 1;
            }

            (grid[x, target], grid[x, y], changed) = (grid[x, target] + grid[x, y], 0, true);
            AimTile(rotMatrix[turns][x, y], rotMatrix[turns][x, target]);
        }

        return changed;
    }

    /// <summary>The row that a tile slides to; it goes no higher than <paramref name="stop"/>, so that no tile merges twice.</summary>
    private int findTarget(int x, int y, int stop)
    {
        for (var row = y - 1; row >= stop; row--)
        {
            if (grid[x, row] != 0)
                return grid[x, row] == grid[x, y] ? row : row + 1;
        }

        return stop;
    }

    private void CountMerge(int value, (int X, int Y) place)
    {
        score += value;
        coin.Earn(CoinsFor(value));
        merges.Add(place);
        ChangeLabel();
    }

    private bool gameEnded()
    {
        foreach (var (x, y) in Places)
        {
            if (grid[x, y] == 0 || (x > 0 && grid[x - 1, y] == grid[x, y]) || (y > 0 && grid[x, y - 1] == grid[x, y]))
                return false;
        }

        Log.Info("Game Over");
        return true;
    }
}
