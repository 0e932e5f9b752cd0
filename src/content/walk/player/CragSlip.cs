namespace Murrel.Content.Walk;

/// <summary>
/// Lets a player who has gone over a cliff slip through the crags until clear of them. Nobody can jump, so the gap between a crag
/// and its cliff would otherwise be a trap.
/// </summary>
public sealed class CragSlip : Component
{
    private const float LeastLevel = 0.72f, OffTheGround = 1, ClearBy = 2.2f;

    private readonly List<Collider> crags = [];
    private bool isSlipping;

    public void Reconsider()
    {
        if (Terrain.Active is not { } land)
            return;

        var place = Object.Position;
        var hasGoneOver = land.NormalAt(place).Y < LeastLevel || place.Y > land.GroundAt(place).Y + OffTheGround;
        var slips = hasGoneOver || (isSlipping && Physics.OverlapSphere(place, ClearBy, crags, LayerMask.Of(WalkLayers.Crags)) > 0);
        if (slips != isSlipping)
            Physics.IgnoreLayerCollision(WalkLayers.Player, WalkLayers.Crags, isSlipping = slips);
    }

    protected override void OnFrame() => Reconsider();
}
