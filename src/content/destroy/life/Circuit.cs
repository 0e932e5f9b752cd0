namespace Murrel.Content.Destroy;

/// <summary>The way clockwise round a block, taken up on one of its sides; the south side is 0.</summary>
internal sealed class Circuit(Vector3 centre, float reach, int side)
{
    /// <summary>The direction to the next corner, which counts as reached from a distance of <paramref name="cut"/>.</summary>
    public Vector3 WayFrom(Vector3 position, float cut)
    {
        var way = (centre + Rotations.Yaw(90 * side) * new Vector3(-reach, 0, -reach) - position).Flat;
        if (way.Length() < cut)
            side = (side + 1) % 4;
        return way.Normalized;
    }
}
