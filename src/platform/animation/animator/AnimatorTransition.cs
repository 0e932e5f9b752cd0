namespace Murrel.Platform;

/// <summary>A way into a state.</summary>
/// <param name="Earliest">The seconds of its clip that the old state must have played.</param>
/// <param name="From">When given, the states that it leads from, which never include its own end.</param>
internal sealed record AnimatorTransition(
    AnimatorState To, float Fade, AnimatorCondition[] Conditions, float Earliest, Func<AnimatorState, bool>? From = null);
