namespace Murrel.Platform;

/// <summary>
/// Asks what is where, and holds the scene's physical settings, which return to their defaults with each scene. No query allocates.
/// Casts pass through a collider that they start in; <c>ignore</c> leaves out an object and everything below it. Without a mask,
/// casts see <see cref="LayerMask.DefaultRays"/> and overlaps see every layer.
/// </summary>
public static class Physics
{
    private const float Unlimited = float.PositiveInfinity;
    private const TriggerInteraction Global = TriggerInteraction.UseGlobal;

    public static Vector3 Gravity
    {
        get => PhysicsSettings.Current.Gravity;
        set => PhysicsSettings.Current.Gravity = value;
    }

    internal static PhysicsWorld World => PerHost<PhysicsWorld>.Value;

    private static ColliderSpace Space => World.Space;

    /// <summary>Lets two layers pass through each other, without events. Queries are not affected.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true) =>
        PhysicsSettings.Current.IgnoreLayers(layer, otherLayer, ignore);

    /// <summary>Lets two colliders pass through each other, without events. Queries are not affected.</summary>
    public static void IgnoreCollision(Collider collider, Collider other, bool ignore = true)
    {
        PhysicsSettings.Current.IgnorePair(collider, other, ignore);
        collider.Reshape();
    }

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = Unlimited, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Space.Raycast(origin, direction.Normalized, maxDistance, new(mask ?? LayerMask.DefaultRays, triggers, ignore), out hit, all: null);

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = Unlimited, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, triggers, ignore);

    /// <summary>Fills the list with every collider along a ray, nearest first, and returns their number.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, List<RaycastHit> hits, float maxDistance = Unlimited, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null)
    {
        hits.Clear();
        Space.Raycast(origin, direction.Normalized, maxDistance, new(mask ?? LayerMask.DefaultRays, triggers, ignore), out _, hits);
        hits.Sort(static (one, other) => (one.Distance, one.Collider.Serial).CompareTo((other.Distance, other.Collider.Serial)));
        return hits.Count;
    }

    /// <summary>Finds the first collider on the way from one point to another.</summary>
    public static bool Linecast(
        Vector3 start, Vector3 end, out RaycastHit hit, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), mask, triggers, ignore);

    /// <summary>Finds the first collider that a moving sphere touches; the hit's distance is how far its centre went.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = Unlimited, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Space.Sweep(
            Solid.Sphere(origin, radius), direction.Normalized, maxDistance, new(mask ?? LayerMask.DefaultRays, triggers, ignore), out hit);

    /// <summary>Fills the list with the colliders that touch a sphere, oldest first, and returns their number.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, List<Collider> results, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Space.Overlap(Solid.Sphere(center, radius), new(mask ?? LayerMask.All, triggers, ignore), results);

    /// <summary>Fills the list with the colliders that touch a box, oldest first, and returns their number.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider> results, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Space.Overlap(Solid.Box(center, halfSize, rotation), new(mask ?? LayerMask.All, triggers, ignore), results);

    /// <summary>As <see cref="OverlapSphere"/>, for the capsule whose caps are centred on two points.</summary>
    public static int OverlapCapsule(
        Vector3 start, Vector3 end, float radius, List<Collider> results, LayerMask? mask = null,
        TriggerInteraction triggers = Global, SceneObject? ignore = null) =>
        Space.Overlap(Solid.Capsule(start, end, radius), new(mask ?? LayerMask.All, triggers, ignore), results);
}
