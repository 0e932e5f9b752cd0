/*
 * Clones the ball prefab, unrotated, where the pickup is and launches the clone at once.
 */
namespace Murrel.Game.Breakout;

/// <summary>Puts another ball into play.</summary>
public sealed class ExtraBall : PowerUpBase
{
    public required SceneObject BallPrefab { get; init; }

    public override void OnPickup() => BallPrefab.Clone(Object.Position, Quaternion.Identity).Require<Ball>().Launch();
}
