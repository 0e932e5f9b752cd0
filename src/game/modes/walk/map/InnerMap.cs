namespace Murrel.Game.Walk;

/// <summary>The part of the map within its frame.</summary>
public sealed class InnerMap : Component
{
    public RectWidget InnerMapRect => field ??= Object.Require<RectWidget>();

    public float getMapRadius() => MathF.Min(MathF.Abs(InnerMapRect.Area.X), MathF.Abs(InnerMapRect.Area.Y));
}
