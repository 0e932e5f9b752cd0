/*
 * Solves a draw-line level by depth-first search with backtracking, on a grid whose cells are
 * numbered row by row. Solve builds a solver for the level and calls Extend, which grows one
 * pair's line after another, a cell at a time, and takes back each step that leads nowhere. The
 * lines and the taken cells are shared by all depths of the search, so a failed step must be
 * undone before the next is tried.
 */
using Murrel.Game.GameDrawLine;

namespace Murrel.Rig;

/// <summary>Finds lines that join every pair of a draw-line level without crossing, by trying them out.</summary>
public sealed class LineSolver
{
    private readonly (int From, int To)[] pairs;
    private readonly List<int>[] lines;
    private readonly bool[] taken;
    private readonly int columns;

    private LineSolver(Level level, int rows, int columns)
    {
        this.columns = columns;
        pairs = [.. level.dotsPairs.Select(pair => (pair.firstDot.index, pair.secondDot.index))];
        lines = [.. pairs.Select(pair => new List<int> { pair.From })];
        taken = new bool[rows * columns];
        // Both ends of each pair are taken from the start, so that no other line runs through
        // them.
        foreach (var (from, to) in pairs)
            taken[from] = taken[to] = true;
    }

    /// <summary>The cells of each pair's line, or null when the level cannot be solved.</summary>
    public static List<int>[]? Solve(Level level, int rows, int columns)
    {
        var solver = new LineSolver(level, rows, columns);
        return solver.Extend(0) ? solver.lines : null;
    }

    private bool Extend(int pair)
    {
        if (pair == pairs.Length)
            return true;

        var (line, goal) = (lines[pair], pairs[pair].To);
        // Gives up early when this line or a later one is already walled off from its goal.
        if (Enumerable.Range(pair, pairs.Length - pair).Any(waiting => !CanReach(lines[waiting][^1], pairs[waiting].To)))
            return false;

        // A line that runs beside itself only wastes cells, and so does one that passes its goal by.
        int[] steps = Distance(line[^1], goal) == 1 ? [goal] :
        [
            .. from cell in Neighbours(line[^1])
               where !taken[cell] && Neighbours(cell).Count(line.Contains) == 1
               orderby Distance(cell, goal)
               select cell,
        ];
        foreach (var cell in steps)
        {
            line.Add(cell);
            taken[cell] = true;
            if (Extend(cell == goal ? pair + 1 : pair))
                return true;
            // A goal stays taken when the step is undone, since it is still an end of its pair.
            taken[cell] = cell == goal;
            line.RemoveAt(line.Count - 1);
        }

        return false;
    }

    private bool CanReach(int start, int goal)
    {
        var seen = (bool[])taken.Clone();
        var frontier = new Stack<int>([start]);
        while (frontier.TryPop(out var cell))
        {
            foreach (var next in Neighbours(cell))
            {
                // The goal is itself marked as taken, so it must be looked for before taken cells
                // are passed over.
                if (next == goal)
                    return true;
                if (!seen[next])
                    frontier.Push(next);
                seen[next] = true;
            }
        }

        return false;
    }

    private int Distance(int from, int to) => Math.Abs(from / columns - to / columns) + Math.Abs(from % columns - to % columns);

    /// <summary>
    /// The distance test drops steps that wrap round an edge: with 5 columns, cells 4 and 5 lie in
    /// different rows, 5 apart.
    /// </summary>
    private IEnumerable<int> Neighbours(int cell) =>
        new[] { cell + 1, cell - 1, cell - columns, cell + columns }
            .Where(next => next >= 0 && next < taken.Length && Distance(cell, next) == 1);
}
