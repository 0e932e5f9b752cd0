/*
 * Narrows a query twice: ColliderSpace gathers candidates by Mask, then Accepts judges each one.
 */
namespace Murrel.Platform;

/// <summary>Which colliders a query may find.</summary>
internal readonly struct QueryFilter(LayerMask mask, TriggerInteraction triggers, SceneObject? ignore, Collider? mover = null)
{
    public LayerMask Mask => mask;

    private bool SeesTriggers =>
        triggers != TriggerInteraction.Ignore;

    /// <summary>Whatever stands in the way of a moving collider.</summary>
    public static QueryFilter Blocking(Collider mover) => new(LayerMask.All, TriggerInteraction.Ignore, mover.Object, mover);

    /// <summary>
    /// A null ignore or mover skips its test. With a mover, the scene's ignored layers and pairs
    /// count too, so they do not block it.
    /// </summary>
    public bool Accepts(Collider collider) =>
        collider.State.IsLive
        && mask.Contains(collider.Object.Layer)
        && (!collider.IsTrigger || SeesTriggers)
        && (ignore is null || !collider.Object.IsWithin(ignore))
        && (mover is null || PhysicsSettings.Current.LetsMeet(mover, collider));
}
