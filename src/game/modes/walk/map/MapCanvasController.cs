namespace Murrel.Game.Walk;

/// <summary>The round radar map, which places each <see cref="MapMarker"/> by its direction and distance from the player.</summary>
public sealed class MapCanvasController : Component
{
    private SceneObject mapRect = null!;
    private MapArrow? mapArrow;
    private float innerMapRadius;

    /// <summary>The scene's one map; null, with an error, when it has none or several.</summary>
    public static MapCanvasController? Instance => SceneSingleton<MapCanvasController>.Known ??= FindTheOnlyOne();

    public SceneObject? playerTransform { get; init; }

    /// <summary>The metres from the middle of the map to its rim.</summary>
    public float radarDistance { get; init; } = 10;

    /// <summary>What is beyond the rim is hidden, and not held at it.</summary>
    public bool hideOutOfRadius { get; init; } = true;

    /// <summary>What is held at the rim fades with distance.</summary>
    public bool useOpacity { get; init; } = true;

    /// <summary>Nothing farther off than this is shown.</summary>
    public float maxRadarDistance { get; init; } = 10;

    /// <summary>The map turns under the arrow, and not the arrow over the map.</summary>
    public bool rotateMap { get; init; }

    /// <summary>Multiplies both distances.</summary>
    public float scale { get; init; } = 1;

    public float minimalOpacity { get; init; } = 0.3f;

    public InnerMap? InnerMapComponent { get; private set; }

    public MarkerGroup? MarkerGroup { get; private set; }

    /// <summary>Each marker calls this in every frame, to be placed or hidden.</summary>
    public void checkIn(MapMarker marker)
    {
        if (!playerTransform.Exists())
            return;

        var (rim, farthest) = (radarDistance * scale, maxRadarDistance * scale);
        var distance = distanceToPlayer(marker.getPosition());
        if (!marker.isActive || (distance > rim && (hideOutOfRadius || distance > farthest)))
        {
            marker.hide();
            return;
        }

        var direction = (marker.getPosition() - playerTransform.Position).XZ.Normalized;
        var fades = useOpacity && distance > rim;
        marker.show();
        marker.setLocalPos(new(direction * (MathF.Min(distance, rim) / rim) * (innerMapRadius - marker.markerSize / 2), 0));
        marker.setOpacity(fades ? MathF.Max(1 - (distance - rim) / (farthest - rim), minimalOpacity) : 1);
    }

    /// <summary>On the level, whatever the heights.</summary>
    public float distanceToPlayer(Vector3 position) => (position - (playerTransform?.Position ?? position)).XZ.Length();

    protected override void OnCreate()
    {
        if (playerTransform == null)
            Log.Error("You must specify the player transform");
        if (!hideOutOfRadius && useOpacity && maxRadarDistance <= radarDistance)
            Log.Error("Max radar distance should be bigger than radar distance");

        mapRect = Object;
        InnerMapComponent = Child<InnerMap>("InnerMap component is missing from children");
        mapArrow = Child<MapArrow>("MapArrow component is missing from children");
        MarkerGroup = Child<MarkerGroup>("MerkerGroup component is missing. It must be a child of InnerMap");
        innerMapRadius = InnerMapComponent?.getMapRadius() ?? 0;
    }

    protected override void OnFrame()
    {
        if (!playerTransform.Exists())
            return;

        var yaw = playerTransform.EulerAngles.Y;
        if (rotateMap)
            mapRect.EulerAngles = new(0, 0, yaw);
        mapArrow?.rotate(Rotations.Euler(0, 0, rotateMap ? 0 : -yaw));
    }

    private static MapCanvasController? FindTheOnlyOne()
    {
        var maps = Scene.AllOfType(typeof(MapCanvasController));
        if (maps.Count == 1)
            return (MapCanvasController)maps[0];

        Log.Error(
            maps.Count == 0 ? "You should add Map prefab to your canvas" : "You have more than one MapCanvasController in the scene.");
        return null;
    }

    private T? Child<T>(string complaint) where T : Component
    {
        var child = Object.GetInChildren<T>();
        if (child == null)
            Log.Error(complaint);
        return child;
    }
}
