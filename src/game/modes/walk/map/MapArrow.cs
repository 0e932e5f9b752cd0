namespace Murrel.Game.Walk;

/// <summary>The player's arrow in the middle of the map.</summary>
public sealed class MapArrow : Component
{
    public RectWidget ArrowRect => field ??= Object.Require<RectWidget>();

    public void rotate(Quaternion rotation) => ArrowRect.Object.Rotation = rotation;
}
