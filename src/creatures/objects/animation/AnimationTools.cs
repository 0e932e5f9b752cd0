/*
 * Finds the animator or clip player of an object and reads states and clips from them. The
 * overloads that take an object find the component first and hand it to those that take a
 * component. A missing object, component or graph gives null, 0 or an empty string instead of an
 * exception, so callers need to check only the result.
 */
namespace VYN.World.Utilities;

/// <summary>Look-ups over the animator and the clip player of an object or of those below it.</summary>
public static class AnimationTools
{
    public static Animator? TryGetAnimatorComponent(SceneObject? subject) => subject.OrNull()?.GetInChildren<Animator>();

    public static ClipPlayer? TryGetAnimationComponent(SceneObject? subject) => subject.OrNull()?.GetInChildren<ClipPlayer>();

    /// <summary>
    /// A missing component counts as 0 clips, so either player is enough by itself.
    /// </summary>
    public static bool HasAnimations(SceneObject? subject) =>
        GetAnimationClipCount(TryGetAnimationComponent(subject)) > 0 || GetAnimationClipCount(TryGetAnimatorComponent(subject)) > 0;

    /// <summary>
    /// The array is a snapshot: states added to the player later do not appear in it.
    /// </summary>
    public static ClipState[]? GetAnimationStates(ClipPlayer? player) => player.OrNull()?.States.ToArray();

    public static ClipState? GetAnimationStateByName(ClipPlayer? player, string name) => player.OrNull()?[name];

    public static ClipState? GetAnimationStateByName(SceneObject? subject, string name) =>
        GetAnimationStateByName(TryGetAnimationComponent(subject), name);

    /// <summary>
    /// A negative or too large index gives null. The index follows the order of States, so it holds
    /// only while that order does.
    /// </summary>
    public static ClipState? GetAnimationStateByIndex(SceneObject? subject, int index) =>
        TryGetAnimationComponent(subject)?.States.ElementAtOrDefault(index);

    public static string GetAnimationNameByIndex(SceneObject? subject, int index) => GetAnimationStateByIndex(subject, index)?.Name ?? "";

    public static AnimationClip[]? GetAnimationClips(ClipPlayer? player) => player.OrNull()?.States.Select(state => state.Clip).ToArray();

    public static AnimationClip[]? GetAnimationClips(Animator? animator) => animator.OrNull()?.Graph?.Clips.ToArray();

    /// <summary>
    /// Counts states, which matches the array from GetAnimationClips because that holds one clip
    /// per state.
    /// </summary>
    public static int GetAnimationClipCount(ClipPlayer? player) => player.OrNull()?.States.Count ?? 0;

    public static int GetAnimationClipCount(Animator? animator) => animator.OrNull()?.Graph?.Clips.Count ?? 0;

    /// <summary>
    /// If several clips share the name, the first one wins.
    /// </summary>
    public static AnimationClip? GetAnimationClipByName(AnimationClip[]? clips, string name) =>
        clips?.FirstOrDefault(clip => clip.Name == name);

    public static AnimationClip? GetAnimationClipByName(ClipPlayer? player, string name) =>
        GetAnimationClipByName(GetAnimationClips(player), name);

    public static AnimationClip? GetAnimationClipByAnimatorAndName(Animator? animator, string name) =>
        GetAnimationClipByName(GetAnimationClips(animator), name);

    public static AnimationClip? GetAnimationClipByIndex(Animator? animator, int index) =>
        GetAnimationClips(animator)?.ElementAtOrDefault(index);

    /// <summary>Always empty: states are not looked up by their clips.</summary>
    public static string GetAnimatorStateName(Animator? animator, string name) => "";

    /// <summary>The same keys, joined in the same way.</summary>
    public static bool CompareAnimationCurve(Curve first, Curve second) =>
        first.Keys.SequenceEqual(second.Keys) && (first.Keys.Length < 2 || first.Shape == second.Shape);
}
