namespace Murrel.Content.Walk;

/// <summary>Tweens its object round a lap, over and over, with its feet on the ground.</summary>
public sealed class LapRunner(Vector3[] lap, float speed) : Component
{
    private static readonly PathOptions RoundAndRound = new() { Closed = true, LookAhead = 0.01f, StaysUpright = true };

    protected override void OnStart() =>
        Object.TweenPath(lap[1..], new Route(lap, closed: true).Length / speed, RoundAndRound).Eased(Ease.Linear).Repeat();

    protected override void OnLateFrame() => Object.Position = Terrain.Active?.GroundAt(Object.Position) ?? Object.Position;
}
