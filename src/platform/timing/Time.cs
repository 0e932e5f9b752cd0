namespace Murrel.Platform;

/// <summary>The game clock, in seconds. Logic runs at a fixed rate whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStepLength = 0.02f;

    // Sums of frame times miss round numbers by a hair; a wait of one second must still take sixty frames.
    private const double Tolerance = 1e-5;

    /// <summary>How fast the game clock runs, from the next frame on; at 0 frames go on with a frame time of 0.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = MathF.Max(value, 0f); }

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStepLength : Clock.Delta;

    /// <summary>Scaled time since the start; never 0.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Time since the start, pauses included.</summary>
    public static float Unscaled => (float)Clock.Unscaled;

    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);

    /// <summary>How far this frame lies between two physics steps, 0..1: what moves in those steps glides by it.</summary>
    public static float PhysicsPhase => Clock.PhysicsPhase;

    public static int Frame => Clock.Frame;

    private static Clock Clock => Engine.Current.Clock;

    internal static double After(float delay) => Clock.Now + (delay > 0f ? delay : 0f);

    internal static bool HasReached(double moment) => Clock.Now + Tolerance >= moment;

    internal static void MarkSceneLoaded() => Clock.SceneLoadedAt = Clock.Now;
}
