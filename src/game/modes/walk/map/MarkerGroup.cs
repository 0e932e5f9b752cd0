namespace Murrel.Game.Walk;

/// <summary>The parent of the markers' pictures on the map.</summary>
public sealed class MarkerGroup : Component
{
    public RectWidget MarkerGroupRect => field ??= Object.Require<RectWidget>();
}
