using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>A prop gives way to its parts in a burst of chips or leaves, and a coin jumps out.</summary>
internal sealed class PropShow : Component, IDamageListener
{
    public required Fixture Fixture { get; init; }

    public void OnWrecked()
    {
        var whole = Object.Require<MeshRenderer>();
        var (fallout, centre) = (Fallout.Current, whole.Bounds.Center);
        whole.Enabled = false;
        if (Fixture.IsLeafy)
            fallout.Leaves(centre, Fixture.Chips);
        else
            fallout.Chips(centre, Fixture.Chips);
        fallout.Dust(Object.Position, count: 4);
        fallout.Coins(centre);
        ChaseCamera.Current.Jolt(centre, 0.22f);
    }
}
