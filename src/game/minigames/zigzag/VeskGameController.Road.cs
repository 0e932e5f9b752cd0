using Murrel.Game.Zigzag.Types;

namespace Murrel.Game.Zigzag;

// How the road is built ahead of the vehicle: a turn, then a straight run, and so on.
public sealed partial class VeskGameController : IGizmoDrawer
{
    private const int PiecesRemembered = 128;

    /// <summary>The latest pieces, each with the heading in which it is left.</summary>
    private readonly Queue<(Vector3 Place, float Heading)> pieces = [];

    private SceneObject[] itemDropList = [];
    private float roadDirection;
    private bool previousWasATurn;

    /// <summary>The last piece that has been placed.</summary>
    public required SceneObject nextRoadSection { get; set; }

    public SceneObject? roadStraight { get; init; }
    public SceneObject? roadTurn { get; init; }

    /// <summary>The length of one piece.</summary>
    public int defaultRoadSize { get; init; } = 2;

    /// <summary>The fewest and the most straight pieces between two turns.</summary>
    public Vector2 roadSectionLength { get; init; } = new(0, 5);

    public int precreateRoads { get; init; } = 20;

    /// <summary>The road is built on when its end is nearer than this.</summary>
    public float RoadAhead { get; init; } = 10;

    public ItemDrop[] itemDrops { get; init; } = [];

    /// <summary>How far pick-ups may lie from the middle of the road.</summary>
    public float itemDropOffset { get; init; } = 0.5f;

    public SceneObject[] groundDetails { get; init; } = [];

    /// <summary>The width of the strip beside the road over which details are spread.</summary>
    public float detailsOffset { get; init; } = 4;

    public void createSection(int sectionCount)
    {
        for (var section = 0; section < sectionCount; section++)
        {
            var turns = !previousWasATurn && roadTurn is not null;
            if (turns)
                LayTurn();
            else if (roadStraight is not null)
                LayStraightRun();
            previousWasATurn = turns;
        }
    }

    /// <summary>The middle of the piece nearest to a point, and the heading in which that piece is left.</summary>
    public (Vector3 Place, float Heading) RoadNear(Vector3 point)
    {
        var nearest = pieces.Peek();
        foreach (var piece in pieces)
        {
            if (Vector3.DistanceSquared(piece.Place, point) < Vector3.DistanceSquared(nearest.Place, point))
                nearest = piece;
        }
        return nearest;
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.Ray(nextRoadSection.Position, Vector3.Forward * defaultRoadSize);
        Gizmos.Ray(nextRoadSection.Position, Vector3.Right * defaultRoadSize);
    }

    private void BeginRoad()
    {
        itemDropList = [.. itemDrops.SelectMany(drop => Enumerable.Repeat(drop.droppedObject, drop.dropChance))];
        pieces.Enqueue((Vehicle.Position, roadDirection));
        pieces.Enqueue((nextRoadSection.Position, roadDirection));
        createSection(precreateRoads);
    }

    private void LayTurn()
    {
        var isRightTurn = roadDirection != RightAngle;
        Lay(roadTurn!, yaw: isRightTurn ? 0 : 2 * RightAngle, heading: isRightTurn ? RightAngle : 0);
    }

    private void LayStraightRun()
    {
        var count = Maths.RoundToInt(Rng.Rules.Range(roadSectionLength.X, roadSectionLength.Y));
        var offset = Rng.Rules.Spread(itemDropOffset);
        for (var i = 0; i < count; i++)
        {
            Lay(roadStraight!, yaw: roadDirection, heading: roadDirection);
            PlaceOneOf(itemDropList, offset, height: 0);
            var aside = Rng.Rules.Range(defaultRoadSize, defaultRoadSize + detailsOffset);
            PlaceOneOf(groundDetails, roadDirection == 0 ? aside : -aside, groundObject?.Position.Y ?? 0);
        }
    }

    private void Lay(SceneObject template, float yaw, float heading)
    {
        var place = nextRoadSection.Position + (roadDirection == 0 ? Vector3.Forward : Vector3.Right) * defaultRoadSize;
        (nextRoadSection, roadDirection) = (template.Clone(place, Rotations.Yaw(yaw)), heading);
        pieces.Enqueue((place, heading));
        if (pieces.Count > PiecesRemembered)
            pieces.Dequeue();
    }

    private void PlaceOneOf(SceneObject[] templates, float toTheRight, float height)
    {
        if (templates.Length > 0)
            Rng.Rules.Pick(templates).Clone(nextRoadSection.ToWorldPoint(new(toTheRight, height, 0)), Quaternion.Identity);
    }
}
