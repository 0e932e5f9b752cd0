namespace VYN.World.Utilities;

/// <summary>Keeps the nearest of the objects that it is offered.</summary>
public struct NearestSearch
{
    private readonly Vector3 origin;
    private readonly bool inclusive;
    private float limitSquared;

    private NearestSearch(Vector3 origin, float range, bool inclusive) =>
        (this.origin, this.inclusive, limitSquared) = (origin, inclusive, range < 0 ? -1 : range * range);

    public SceneObject? Found { get; private set; }

    /// <summary>Strictly inside the range, where 0 is any distance. The first of equals wins.</summary>
    public static NearestSearch Inside(Vector3 origin, float range) => new(origin, range == 0 ? float.PositiveInfinity : range, false);

    /// <summary>Up to and including the range, where 0 is the very spot. The last of equals wins.</summary>
    public static NearestSearch UpTo(Vector3 origin, float range) => new(origin, range, true);

    /// <summary>The index of the roster's next member that may be in reach; -1 when there is none.</summary>
    public readonly int NextCandidate(Roster roster, int after = -1)
    {
        // A hair wider than the limit, so that rounding leaves the last word to Reaches.
        const float Allowance = 1.0001f;
        return roster.NextWithin(origin, MathF.Sqrt(limitSquared) * Allowance, after);
    }

    /// <summary>In range, and nearer than whatever has been found.</summary>
    public readonly bool Reaches(SceneObject candidate)
    {
        var distanceSquared = Vector3.DistanceSquared(origin, candidate.Position);
        return distanceSquared < limitSquared || (inclusive && distanceSquared == limitSquared);
    }

    public void Offer(SceneObject? candidate)
    {
        if (candidate is not { IsActive: true } || !Reaches(candidate))
            return;
        Found = candidate;
        limitSquared = Vector3.DistanceSquared(origin, candidate.Position);
    }
}
