/*
 * Checks tweens by playing frames and reading the object's pose, the callbacks and the order of
 * completion. Each test starts its tweens on a fresh stage and then moves the clock by seconds or
 * single frames, so the expected positions follow from the time played. The last test needs no
 * stage, since an ease is a plain function of progress.
 */
namespace Murrel.Platform.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_is_by_then_and_completes_once()
    {
        using var game = Play.Stage();
        var box = Scene.Add("Box");
        var completions = 0;
        box.TweenPosition(Axis.X, 10, 1).After(1).Eased(Ease.Linear).Then(() => completions++);
        game.Seconds(0.5f);
        // The move falls inside the delay, so the tween must set out from 6. Half a second into
        // its run it stands at 6 + (10 - 6) / 2 = 8, and the Y of 3 is left alone.
        box.Position = new Vector3(6, 3, 0);

        game.Seconds(1);
        Assert.Equal(8, box.Position.X, 0.01);

        game.Seconds(2);
        Assert.Equal((new Vector3(10, 3, 0), 1), (box.Position, completions));
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete_and_a_pause_holds_all_but_the_unscaled()
    {
        using var game = Play.Stage();
        var done = new List<string>();
        Tween Start(string name) => Scene.Add(name).TweenScale(Vector3.Zero, 1).Then(() => done.Add(name));
        Start("killed").After(0.2f).Owner.KillTweens();
        Start("destroyed").Owner.Destroy();
        Start("scaled");
        Start("unscaled").Unscaled();

        // The unscaled tween finishes during the pause and the scaled one after it, which gives
        // the order in the list; the other two must not appear.
        Time.Scale = 0;
        game.Seconds(2);
        Time.Scale = 1;
        game.Seconds(2);

        Assert.Equal(["unscaled", "scaled"], done);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_is_walked_evenly_facing_ahead_and_reports_each_waypoint(bool curved)
    {
        using var game = Play.Stage();
        var walker = Scene.Add("Walker");
        // The walker starts at the origin, reported as point 0, so waypoint n of this array is
        // reported as n + 1.
        Vector3[] waypoints = [new(0, 0, 1), new(0, 1, 5), new(5, 2, 5), new(9, 3, 5)];
        var reached = new List<(int, float)>();
        var options = new PathOptions
        {
            Curved = curved,
            LookAhead = 0.1f,
            StaysUpright = true,
            OnWaypoint = point => reached.Add((point, MathF.Round(walker.Position.Y))),
        };
        walker.TweenPath(waypoints, 2, options).Eased(Ease.Linear);

        var strides = new List<float>();
        // At 60 frames a second the walk takes 120 frames; stopping at 119 keeps a stride cut
        // short by the end out of the comparison.
        for (var frame = 0; frame < 119; frame++)
        {
            var before = walker.Position;
            game.Frames();
            strides.Add(Vector3.Distance(before, walker.Position));
        }

        game.Frames(2);
        // Strides are measured as straight lines, which come out shorter across a corner, so they
        // need not be equal.
        Assert.InRange(strides.Min() / strides.Max(), 0.7, 1);
        Assert.Equal([(0, 0), (1, 0), (2, 1), (3, 2), (4, 3)], reached);
        Assert.Equal(waypoints[^1], walker.Position);
        // The last leg runs towards +X while climbing; staying upright leaves out the climb, so
        // the walker faces right.
        Assert.InRange(walker.Forward.AngleTo(Vector3.Right), 0, 3);
    }

    [Fact]
    public void Turns_take_the_short_way_and_a_shake_ends_where_it_began()
    {
        using var game = Play.Stage();
        var camera = Scene.Add("Camera", Vector3.Up);
        camera.EulerAngles = new Vector3(0, 350, 0);
        camera.TweenEuler(new Vector3(0, 10, 0), 0.2f);
        camera.Shake(0.4f, 1);

        game.Seconds(0.1f);
        // From 350 to 10 degrees the short way passes 0 at half time; the long way would face
        // backwards here.
        Assert.InRange(camera.Forward.AngleTo(Vector3.Forward), 0, 1);
        Assert.Equal(1, Vector3.Distance(camera.Position, Vector3.Up), 0.05);

        game.Seconds(1);
        Assert.True(camera.Position.IsNear(Vector3.Up));
    }

    [Fact]
    public void Every_ease_but_hold_runs_from_0_to_1_without_a_jump()
    {
        // Between neighbouring thousandths an ease may change by at most 0.02, which leaves room
        // for steep curves but not for a jump.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Hold]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02, 0.02));
    }
}
