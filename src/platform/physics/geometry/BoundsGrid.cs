namespace Murrel.Platform;

/// <summary>
/// Finds the items near a small place in a time that does not grow with their number, which a tree's does. Small items are filed by the
/// ground cell of their centre, and the few large ones in a tree. The cells wrap round, so the world may be of any size.
/// </summary>
internal sealed class BoundsGrid<T>
{
    private const float CellSize = 8;

    /// <summary>How far a small item reaches from its centre at most.</summary>
    private const float SmallReach = 3;

    /// <summary>A search that is wider than this is better left to a tree.</summary>
    private const float WidestSearch = 2 * CellSize;

    private const int CellsAcross = 64;
    private const int None = -1, Large = -2;

    private readonly BoundsTree<T> large = new();
    private readonly int[] firstInCell = [.. Enumerable.Repeat(None, CellsAcross * CellsAcross)];
    private Entry[] entries = [];

    /// <summary>Every layer that a small item has ever been on.</summary>
    private int smallLayers;

    /// <summary>Files an item under a small number of the caller's choosing, or follows it to a new box.</summary>
    public void Set(int number, T item, in Bounds box, int layers, float slack)
    {
        if (number >= entries.Length)
            Array.Resize(ref entries, 2 * (number + 1));
        ref var entry = ref entries[number];
        var cell = IsWithin(box, 2 * SmallReach) ? CellAt(Step(box.Center.X), Step(box.Center.Z)) : Large;
        if (entry.Cell != cell)
        {
            Remove(number);
            entry = new Entry { Item = item, Cell = cell, Link = cell == Large ? large.Add(item, box) : firstInCell[cell] };
            if (cell != Large)
                firstInCell[cell] = number;
        }

        (entry.Box, entry.Layers) = (box, layers);
        if (cell != Large)
        {
            smallLayers |= layers;
            return;
        }

        large.Move(entry.Link, box, slack);
        large.SetLayers(entry.Link, layers);
    }

    public void Remove(int number)
    {
        ref var entry = ref entries[number];
        if (entry.Cell == Large)
        {
            large.Remove(entry.Link);
        }
        else if (entry.Cell is { } cell)
        {
            ref var link = ref firstInCell[cell];
            while (link != number)
                link = ref entries[link].Link;
            link = entry.Link;
        }

        entry = default;
    }

    /// <summary>Fills the list with the items that may overlap a box. False, with nothing done, when the box is too wide.</summary>
    public bool TryWithin(in Bounds box, List<T> found, int layers)
    {
        if (!IsWithin(box, WidestSearch))
            return false;
        large.Within(box, found, layers);
        if ((layers & smallLayers) == 0)
            return true;
        var centres = box.Grown(SmallReach);
        for (int z = Step(centres.Min.Z), lastZ = Step(centres.Max.Z); z <= lastZ; z++)
        {
            for (int x = Step(centres.Min.X), lastX = Step(centres.Max.X); x <= lastX; x++)
                AddFromCell(CellAt(x, z), box, found, layers);
        }

        return true;
    }

    private static bool IsWithin(in Bounds box, float width) => box.Size.X <= width && box.Size.Z <= width;

    // The clamp keeps a place that is absurdly far off from overflowing the loops over cells.
    private static int Step(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / CellSize), int.MinValue / 2, int.MaxValue / 2);

    private static int CellAt(int x, int z) => (z & CellsAcross - 1) * CellsAcross + (x & CellsAcross - 1);

    private void AddFromCell(int cell, in Bounds box, List<T> found, int layers)
    {
        for (var number = firstInCell[cell]; number != None; number = entries[number].Link)
        {
            ref var entry = ref entries[number];
            if ((entry.Layers & layers) != 0 && box.Overlaps(entry.Box))
                found.Add(entry.Item);
        }
    }

    private struct Entry
    {
        public Bounds Box;
        public int Layers;

        /// <summary>Null while the number is not in use.</summary>
        public int? Cell;

        /// <summary>The next entry of its cell or, for a large item, its leaf.</summary>
        public int Link;

        public T Item;
    }
}
