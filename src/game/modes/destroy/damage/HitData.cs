/*
 * Carries the outcome of a search and starts as a miss, with an infinite distance that any finite
 * one undercuts.
 */
namespace Murrel.Game.Destroy;

/// <summary>What an explosion has reached.</summary>
public sealed class HitData
{
    public bool result { get; set; }
    public SceneObject? gameObject { get; set; }
    public Vector3 direction { get; set; } = Vector3.Up;
    public Vector3 position { get; set; }
    public float distance { get; set; } = float.PositiveInfinity;
}
