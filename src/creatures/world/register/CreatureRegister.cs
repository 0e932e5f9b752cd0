/*
 * Forwards static calls to the scene's register, so that callers need neither hold it nor test for
 * it. Each call reads RegisterInstance afresh and, when that is null, falls back on null, false,
 * true, 0, an empty list or the caller's own list. Nothing is stored here, so a call made before a
 * register exists is dropped, not queued.
 */
namespace VYN.Creatures;

/// <summary>The way to the scene's <see cref="VYNCreatureRegister"/>, with neutral answers when there is none.</summary>
public abstract class CreatureRegister : WorldManager
{
    public static VYNCreatureRegister? RegisterInstance => VYNCreatureRegister.Instance;
    /// <summary>
    /// With a register this is its live list, gaps included. Without one each read makes a new
    /// empty list, and whatever is added to that is lost.
    /// </summary>
    public static List<ReferenceGroupObject?> ReferenceGroupObjects => RegisterInstance?.ReferenceGroupObjects ?? [];
    public static bool UseDebug => RegisterInstance?.UseDebug ?? true;

    public static bool AddReference(SceneObject? reference) => RegisterInstance?.AddReference(reference) ?? false;

    public static new ReferenceGroupObject? Register(SceneObject? subject) => RegisterInstance?.Register(subject);

    /// <summary>
    /// True without a register, yet false from a register that has no population for the subject,
    /// so true does not prove that anything was removed.
    /// </summary>
    public static new bool Deregister(SceneObject? subject) => RegisterInstance?.Deregister(subject) ?? true;

    public static void SendGroupMessage(ReferenceGroupObject? senderGroup, SceneObject? sender, BroadcastMessageDataObject? message) =>
        RegisterInstance?.SendGroupMessage(senderGroup, sender, message);

    public static SceneObject? GetRandomTargetByName(string? name) => RegisterInstance?.GetRandomTargetByName(name);

    public static SceneObject? GetRandomTargetByTag(string? tag) => RegisterInstance?.GetRandomTargetByTag(tag);

    /// <summary>
    /// More than a lookup: a scene object found outside the listed references is added as a new
    /// population on the way.
    /// </summary>
    public static SceneObject? GetReferenceGameObjectByName(string? name) => RegisterInstance?.GetReferenceGameObjectByName(name);

    public static SceneObject? GetReferenceGameObjectByTag(string? tag) => RegisterInstance?.GetReferenceGameObjectByTag(tag);

    public static SceneObject? GetReferenceGameObjectByType(EntityClassType type) => RegisterInstance?.GetReferenceGameObjectByType(type);

    /// <summary>
    /// 0 can mean the first reference, an unknown name or no register.
    /// </summary>
    public static int GetReferenceIndexByName(string? name) => RegisterInstance?.GetReferenceIndexByName(name) ?? 0;

    /// <summary>
    /// A distance of 0 means any distance here, but the very spot in the nearest searches by tag
    /// and type, which take infinity for no limit.
    /// </summary>
    public static SceneObject? FindNearestTargetByName(SceneObject? sender, string? name, float distance, bool child) =>
        RegisterInstance?.FindNearestTargetByName(sender, name, distance, child);

    public static SceneObject? FindNearestTargetByTag(SceneObject? sender, string? tag, float distance, bool child) =>
        RegisterInstance?.FindNearestTargetByTag(sender, tag, distance, child);

    public static SceneObject? FindNearestTargetByType(SceneObject? sender, EntityClassType type, float distance, bool child) =>
        RegisterInstance?.FindNearestTargetByType(sender, type, distance, child);

    public static SceneObject[]? FindTargetsByName(SceneObject? sender, string? name, float distance, bool child) =>
        RegisterInstance?.FindTargetsByName(sender, name, distance, child);

    public static SceneObject[]? FindTargetsByTag(SceneObject? sender, string? tag, float distance, bool child) =>
        RegisterInstance?.FindTargetsByTag(sender, tag, distance, child);

    public static SceneObject[]? FindTargetsByType(SceneObject? sender, EntityClassType type, float distance, bool child) =>
        RegisterInstance?.FindTargetsByType(sender, type, distance, child);

    // The same three for use every frame: they add to the given list and return it.
    public static List<SceneObject> FindTargetsByName(
        SceneObject? sender, string? name, float distance, bool child, List<SceneObject> into) =>
        RegisterInstance?.FindTargetsByName(sender, name, distance, child, into) ?? into;

    /// <summary>
    /// The list is not cleared first: with 2 entries in it and 3 matches, it comes back with 5.
    /// </summary>
    public static List<SceneObject> FindTargetsByTag(
        SceneObject? sender, string? tag, float distance, bool child, List<SceneObject> into) =>
        RegisterInstance?.FindTargetsByTag(sender, tag, distance, child, into) ?? into;

    public static List<SceneObject> FindTargetsByType(
        SceneObject? sender, EntityClassType type, float distance, bool child, List<SceneObject> into) =>
        RegisterInstance?.FindTargetsByType(sender, type, distance, child, into) ?? into;
}
