namespace Murrel.Platform;

/// <summary>A way into a state, open once the old state has played for <paramref name="Earliest"/> seconds of its clip.</summary>
internal sealed record AnimatorTransition(AnimatorState To, float Fade, AnimatorCondition[] Conditions, float Earliest, bool Restarts = true);
