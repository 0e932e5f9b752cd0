namespace VYN.Creatures;

/// <summary>Shorthand for the settings of an impulse timer.</summary>
public static class TimerSetup
{
    /// <summary>Switches the timer on: for one impulse, or for one every so many seconds, give or take the spread.</summary>
    public static void Beat(this ImpulseTimer timer, float every = 0, float spread = 0)
    {
        (timer.Enabled, timer.UseInterval) = (true, every > 0);
        (timer.ImpulseIntervalMin, timer.ImpulseIntervalMax) = (every - spread, every + spread);
    }
}
