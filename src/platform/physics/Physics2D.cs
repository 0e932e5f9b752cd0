namespace Murrel.Platform;

/// <summary>Picking in flat games: which <see cref="BoxCollider2D"/> lies under a point of the xy plane.</summary>
public static class Physics2D
{
    internal static List<BoxCollider2D> Boxes => PerHost<State>.Value.Boxes;

    /// <summary>The box over a point; of several, the one with the least z, which is in front.</summary>
    public static BoxCollider2D? OverlapPoint(Vector2 point, LayerMask? mask = null)
    {
        BoxCollider2D? front = null;
        foreach (var box in Boxes)
        {
            var inFront = front is null || box.Object.Position.Z < front.Object.Position.Z;
            if (inFront && (mask ?? LayerMask.DefaultRays).Contains(box.Object.Layer) && box.Contains(point))
                front = box;
        }

        return front;
    }

    private sealed class State
    {
        public List<BoxCollider2D> Boxes { get; } = [];
    }
}
