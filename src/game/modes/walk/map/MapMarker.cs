/*
 * Keeps a picture on the walk map for the object it sits on. OnStart adds the picture under the
 * map's marker group and hides it, and the other methods then act on that picture. Each frame the
 * marker checks in with the map controller. While there is no picture, those calls do nothing and
 * isVisible gives false.
 */
namespace Murrel.Game.Walk;

/// <summary>Shows its object on the map.</summary>
public sealed class MapMarker : Component
{
    public Sprite? markerSprite { get; init; }

    public float markerSize { get; init; } = 6.5f;

    /// <summary>It may be shown.</summary>
    public bool isActive { get; set; } = true;

    [field: NotCopied]
    public ImageWidget? MarkerImage { get => field.OrNull(); private set; }

    public void show() => MarkerImage?.Object.SetActive(true);

    public void hide() => MarkerImage?.Object.SetActive(false);

    public bool isVisible() => MarkerImage?.Object.ActiveSelf ?? false;

    public Vector3 getPosition() => Object.Position;

    public void setLocalPos(Vector3 position) => MarkerImage?.Object.LocalPosition = position;

    public void setOpacity(float opacity) => MarkerImage?.Color = Color.White.WithAlpha(opacity);

    protected override void OnStart()
    {
        if (markerSprite == null)
            Log.Error(" Please, specify the marker sprite.");

        if (MapCanvasController.Instance is not { } map)
        {
            Object.Destroy();
            return;
        }

        MarkerImage = map.MarkerGroup?.MarkerGroupRect.Object.AddChild("Marker").Add(new ImageWidget
        {
            Sprite = markerSprite,
            Size = new(markerSize),
        });
        hide();
    }

    protected override void OnFrame()
    {
        if (MarkerImage is not { } image)
            return;

        MapCanvasController.Instance?.checkIn(this);
        // This sets the world rotation, so the picture stays upright even if a parent on the map
        // turns.
        image.Object.Rotation = Quaternion.Identity;
    }

    // What has left the world, to a pool or with its quest, no longer checks in and would stay on the map.
    protected override void OnDisable() => hide();

    /// <summary>
    /// The picture hangs under the map's group, not under this object, so it would otherwise
    /// outlive it.
    /// </summary>
    protected override void OnDestroy() => MarkerImage?.Object.Destroy();
}
