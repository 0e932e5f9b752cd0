/*
 * Adds an increase, which may be negative, to the paddle's scale on pickup, with a minimum per
 * axis; without a paddle nothing happens.
 */
namespace Murrel.Game.Breakout;

/// <summary>Makes the paddle larger, or smaller.</summary>
public sealed class ChangeSize : PowerUpBase
{
    public Vector3 SizeIncrease { get; init; }
    public Vector3 MinimalPaddleSize { get; init; } = new(0.4f, 1, 0.4f);

    public override void OnPickup()
    {
        if (Scene.Find<Paddle>()?.Object is { } paddle)
            paddle.LocalScale = Vector3.Max(paddle.LocalScale + SizeIncrease, MinimalPaddleSize);
    }
}
