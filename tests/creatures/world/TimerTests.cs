/*
 * Steps timers frame by frame to see when they fire, and stops them to count their end actions.
 * FiringFrames does the stepping for the frame tests, while SelfStopping keeps the count for the
 * others. Each test opens its own stage first, and a timer is started before its first Update.
 */
namespace Murrel.Creatures.Tests;

public class TimerTests
{
    // A frame is 1/60 s, and a wait ends on the step after the one that completes it.
    public static TheoryData<VYNTimerObject, int[]> Beats => new()
    {
        { new() { InitialImpulsTime = 0.11f }, [8] },
        { new() { UseEnd = true }, [] },
        { new() { TimerEnabled = false }, [] },
        { new() { UseInterval = true, ImpulseIntervalMin = 0.11f, ImpulseIntervalMax = 0.11f }, [1, 9, 17, 25] },
        { new() { UseInterval = true, ImpulseLimitMin = 2, ImpulseLimitMax = 3 }, [1, 2] },
        {
            new()
            {
                // The break of 0.21 s is 12.6 frames, so after the firing on frame 2 it takes 13
                // steps, 3 to 15, and ends on 16; the next pair begins on 17. A third pair would
                // begin on 33, past the 30 frames watched.
                UseInterval = true, ImpulseSequenceLimitMin = 2, ImpulseSequenceLimitMax = 2,
                ImpulseSequenceBreakLengthMin = 0.21f, ImpulseSequenceBreakLengthMax = 0.21f,
            },
            [1, 2, 17, 18]
        },
    };

    [Theory]
    [MemberData(nameof(Beats))]
    public void A_timer_and_its_copy_fire_on_the_expected_frames(VYNTimerObject settings, int[] expected)
    {
        using var game = Play.Stage();
        settings.Enabled = true;
        // The copy is made before either timer starts, so it takes over settings and not a run in
        // progress.
        foreach (var timer in (VYNTimerObject[])[settings, new(settings)])
        {
            timer.Start();
            Assert.Equal(expected, FiringFrames(game, timer));
        }
    }

    [Fact]
    public void A_limit_given_at_the_start_overrides_the_settings()
    {
        using var game = Play.Stage();
        var timer = new VYNDirectTimerObject { TimerEnabled = true, UseInterval = true, ImpulseLimitMin = 9, ImpulseLimitMax = 9 };
        timer.StartWithImpulsLimit(3);
        Assert.Equal([1, 2, 3], FiringFrames(game, timer));
    }

    [Fact]
    public void The_end_action_runs_once_even_when_it_stops_its_own_timer()
    {
        using var game = Play.Stage();
        var timer = new SelfStopping { Enabled = true, UseEnd = true };
        timer.Start();
        timer.Update();
        Assert.Equal(0, timer.Actions);

        timer.Stop();
        timer.Stop();
        Assert.Equal(1, timer.Actions);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void New_settings_stop_a_timer_with_the_end_action_of_its_old_ones(bool oldEnd, bool newEnd, int actions)
    {
        using var game = Play.Stage();
        var timer = new SelfStopping { Enabled = true, UseEnd = oldEnd };
        timer.Start();

        // The new settings are enabled too, yet the timer must end up stopped; the count tells
        // whose UseEnd the stop followed.
        timer.SetImpulseData(new() { Enabled = true, UseEnd = newEnd });

        Assert.Equal((actions, false, newEnd), (timer.Actions, timer.Active, timer.UseEnd));
    }

    /// <summary>
    /// The filter has side effects: each number plays the game on and updates the timer once, so
    /// the numbers kept count from the timer's own start.
    /// </summary>
    private static int[] FiringFrames(Play game, VYNTimerObject timer) =>
    [
        .. Enumerable.Range(1, 30).Where(_ =>
        {
            game.Frames();
            return timer.Update();
        }),
    ];

    private sealed class SelfStopping : VYNImpulsTimerObject
    {
        public int Actions;

        public override void Action()
        {
            // The bound turns endless recursion into a wrong count, which the assertion can
            // report.
            if (++Actions < 10)
                Stop();
        }
    }
}
