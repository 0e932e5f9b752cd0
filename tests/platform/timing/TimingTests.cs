/*
 * Checks delayed calls, routines and physics steps against the game clock, which moves only as the
 * test plays frames, sixty to the second. A Bell counts its rings and physics steps, and each test
 * compares those counts after changing the time scale, the component or its object.
 */
namespace Murrel.Platform.Tests;

public sealed class TimingTests
{
    [Fact]
    public void Delayed_calls_follow_the_game_clock_outlive_disabling_and_are_cancelled_by_name()
    {
        using var game = Play.Stage();
        var bell = Scene.Add("Bell").Add<Bell>();
        bell.CallRepeatedly(bell.Ring, 1f, 0.5f);
        bell.Object.SetActive(false);

        // Frame 59 falls just short of the first ring at 1 second; by frame 90, at 1.5 seconds,
        // the repeat has rung as well.
        game.Frames(59);
        Assert.Equal(0, bell.Rings);
        game.Frames(31);
        Assert.Equal(2, bell.Rings);

        Time.Scale = 0f;
        game.Seconds(5f);
        Time.Scale = 1f;
        bell.CancelCall("Ring");
        game.Seconds(5f);
        Assert.Equal(2, bell.Rings);
    }

    [Fact]
    public void A_pause_holds_timed_waits_and_physics_but_not_a_wait_of_no_length()
    {
        using var game = Play.Stage();
        var bell = Scene.Add("Bell").Add<Bell>();
        Time.Scale = 0f;
        bell.StartRoutine("RingAfter", 0f);
        bell.StartRoutine("RingAfter", 0.5f);
        // Even a wait of no length does not ring inside StartRoutine itself; it rings as frames
        // pass, paused or not.
        Assert.Equal(0, bell.Rings);

        game.Seconds(1f);
        Assert.Equal((1, 0), (bell.Rings, bell.PhysicsSteps));

        Time.Scale = 1f;
        // One frame over a second lets the half-second wait end and gives 50 physics steps, one
        // for each 0.02 seconds.
        game.Frames(61);
        Assert.Equal((2, 50), (bell.Rings, bell.PhysicsSteps));
    }

    [Fact]
    public void Routines_outlive_disabling_but_end_with_deactivation()
    {
        using var game = Play.Stage();
        var bell = Scene.Add("Bell").Add<Bell>();
        bell.StartRoutine(bell.RingTwice());
        bell.Enabled = false;
        game.Seconds(1.5f);
        // The first ring came at 1 second while the bell was disabled. The second was due at 2,
        // but deactivating ends the routine and activating again does not resume it.
        bell.Object.SetActive(false);
        bell.Object.SetActive(true);
        game.Seconds(2f);

        Assert.Equal(1, bell.Rings);
    }

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public int PhysicsSteps { get; private set; }

        public void Ring() => Rings++;

        public IEnumerator<Wait> RingTwice()
        {
            yield return Wait.For(RingAfter(1f));
            yield return Wait.For(RingAfter(1f));
        }

        protected override void OnPhysicsStep() => PhysicsSteps++;

        private IEnumerator<Wait> RingAfter(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Ring();
        }
    }
}
