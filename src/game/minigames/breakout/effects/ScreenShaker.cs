namespace Murrel.Game.Breakout;

/// <summary>Holds its object over the origin on a damped spring, which a shake sets swinging.</summary>
public sealed class ScreenShaker : Component
{
    private Vector3 position;
    private Vector3 velocity;

    public float Drag { get; init; } = 6;
    public float Elasticity { get; init; } = 200;

    public void Shake(Vector3 impulse) => velocity += impulse.Flat;

    protected override void OnStart() => position = Object.Position;

    protected override void OnFrame()
    {
        velocity -= (position.Flat * Elasticity + velocity * Drag) * Time.Delta;
        position += velocity * Time.Delta;
        Object.Position = position;
    }
}
