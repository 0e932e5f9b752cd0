/*
 * Holds a scene's gravity and decides through LetsMeet which colliders may meet. Colliders that
 * share a motion never do.
 */
namespace Murrel.Platform;

/// <summary>What a scene may say about its physics.</summary>
internal sealed class PhysicsSettings
{
    private readonly int[] ignoredLayers = new int[Layers.Count];
    private readonly HashSet<(int, int)> ignoredPairs = [];

    public static PhysicsSettings Current => PerScene<PhysicsSettings>.Value;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public void IgnoreLayers(int layer, int other, bool ignore)
    {
        // Both rows are written because LetsMeet reads only the first collider's. Ignoring layers
        // 2 and 5 sets bit 5 in row 2 and bit 2 in row 5.
        ignoredLayers[layer] = ignore ? ignoredLayers[layer] | 1 << other : ignoredLayers[layer] & ~(1 << other);
        ignoredLayers[other] = ignore ? ignoredLayers[other] | 1 << layer : ignoredLayers[other] & ~(1 << layer);
    }

    /// <summary>
    /// KeyOf puts the lower serial first, so the order of the arguments does not matter.
    /// </summary>
    public void IgnorePair(Collider one, Collider other, bool ignore) =>
        _ = ignore ? ignoredPairs.Add(Contact.KeyOf(one, other)) : ignoredPairs.Remove(Contact.KeyOf(one, other));

    /// <summary>Whether two colliders take any notice of each other.</summary>
    public bool LetsMeet(Collider one, Collider other) =>
        one != other
        && (one.State.Motion is null || one.State.Motion != other.State.Motion)
        && (ignoredLayers[one.Object.Layer] >> other.Object.Layer & 1) == 0
        && (ignoredPairs.Count == 0 || !ignoredPairs.Contains(Contact.KeyOf(one, other)));
}
