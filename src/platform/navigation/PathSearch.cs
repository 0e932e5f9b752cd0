namespace Murrel.Platform;

/// <summary>Finds the way over a <see cref="WalkableGrid"/> and its links (A*), and pulls it straight.</summary>
internal sealed class PathSearch(WalkableGrid grid, List<NavigationLink> links)
{
    /// <summary>How far from the surface a link's end or an agent may be and still count as on it.</summary>
    public const float Reach = 2;

    /// <summary>Leaning toward the goal spares most of the search, and straightening wins back what the way loses by it.</summary>
    private const float Eagerness = 1.2f;

    private const int None = WalkableGrid.None;

    private readonly Visit[] visits = new Visit[grid.SpotCount];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(int From, int To)> crossings = [];
    private readonly List<int> regions = [];
    private readonly List<int> trail = [];
    private int searchNumber;
    private Vector3 goalPosition;

    public WalkableGrid Grid => grid;

    /// <summary>Fills the path from a point on a spot to the reachable point nearest a destination.</summary>
    public PathStatus Find(int start, Vector3 from, Vector3 destination, NavigationPath path)
    {
        GatherCrossings();
        GatherRegions(start);
        var goal = grid.Nearest(destination, float.PositiveInfinity, out goalPosition, regions);
        path.Clear();
        if (goal == None || !Explore(start, goal))
            return PathStatus.Invalid;

        Straighten(start, from, goal, path);
        var isNearest = grid.Nearest(destination, float.PositiveInfinity, out _) == goal;
        return isNearest && (goalPosition - destination).Flat.Length() <= Reach ? PathStatus.Complete : PathStatus.Partial;
    }

    private void GatherCrossings()
    {
        crossings.Clear();
        foreach (var link in links)
        {
            var one = grid.Nearest(link.Object.ToWorldPoint(link.From), Reach, out _);
            var other = grid.Nearest(link.Object.ToWorldPoint(link.To), Reach, out _);
            if (one != None && other != None)
                crossings.AddRange((one, other), (other, one));
        }
    }

    /// <summary>Knowing beforehand what can be reached saves searching the whole world for what cannot.</summary>
    private void GatherRegions(int start)
    {
        regions.Clear();
        regions.Add(grid.RegionOf(start));
        for (var i = 0; i < regions.Count; i++)
        {
            foreach (var (from, to) in crossings)
            {
                if (grid.RegionOf(from) == regions[i] && !regions.Contains(grid.RegionOf(to)))
                    regions.Add(grid.RegionOf(to));
            }
        }
    }

    private bool Explore(int start, int goal)
    {
        searchNumber++;
        open.Clear();
        visits[start] = new() { Search = searchNumber, From = None };
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var spot, out _))
        {
            if (spot == goal)
                return true;
            if (!visits[spot].IsDone)
                Expand(spot);
        }

        return false;
    }

    private void Expand(int spot)
    {
        visits[spot].IsDone = true;
        for (var direction = 0; direction < WalkableGrid.Directions; direction++)
        {
            var ahead = grid.Neighbour(spot, direction);
            Offer(spot, ahead);

            // A diagonal needs both ways round it, or it would cut a corner.
            var diagonal = grid.Neighbour(ahead, direction + 1);
            if (diagonal == grid.Neighbour(grid.Neighbour(spot, direction + 1), direction))
                Offer(spot, diagonal);
        }

        foreach (var (from, to) in crossings)
        {
            if (from == spot)
                Offer(spot, to, byLink: true);
        }
    }

    private void Offer(int from, int spot, bool byLink = false)
    {
        if (spot == None)
            return;
        var cost = visits[from].Cost + Vector3.Distance(grid.PositionOf(from), grid.PositionOf(spot));
        if (visits[spot].Search == searchNumber && (visits[spot].IsDone || visits[spot].Cost <= cost))
            return;

        visits[spot] = new() { Search = searchNumber, From = from, Cost = cost, ByLink = byLink };
        open.Enqueue(spot, cost + Vector3.Distance(grid.PositionOf(spot), goalPosition) * Eagerness);
    }

    /// <summary>Keeps only the spots at which the view ahead ends, and both ends of each link.</summary>
    private void Straighten(int anchor, Vector3 anchorPosition, int goal, NavigationPath path)
    {
        trail.Clear();
        for (var spot = goal; spot != None; spot = visits[spot].From)
            trail.Add(spot);

        for (var i = trail.Count - 2; i >= 0; i--)
        {
            var (behind, spot) = (trail[i + 1], trail[i]);
            var position = spot == goal ? goalPosition : grid.PositionOf(spot);
            if (visits[spot].ByLink || !grid.Sees(anchor, anchorPosition, spot, position))
                Turn(behind, byLink: false);
            if (visits[spot].ByLink)
                Turn(spot, byLink: true);
        }

        path.Add(goalPosition);

        void Turn(int spot, bool byLink)
        {
            (anchor, anchorPosition) = (spot, grid.PositionOf(spot));
            path.Add(anchorPosition, byLink);
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool ByLink;
        public bool IsDone;
    }
}
