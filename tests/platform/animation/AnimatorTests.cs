/*
 * Runs the animator's state graph and the simpler clip player in a staged game for set numbers of
 * frames or seconds, then reads the states, pose and events that result. Fighter builds the graph,
 * Spawn puts it on a cloned body, and the tests steer it by parameters or by Play. Held keeps the
 * hand at one X for each state (idle 0, walk 10, attack -10), so that X shows how far two states
 * are blended. The stage has to be open before anything is spawned.
 */
namespace Murrel.Platform.Tests;

public sealed class AnimatorTests
{
    private static AnimationClip Held(string name, float x, WrapMode mode = WrapMode.Loop) =>
        new AnimationClip(name, 1, mode).Position("Hand", _ => new Vector3(x, 0, 0));

    /// <summary>
    /// AtEnd begins its fade before the clip has run out: 0.85 seconds into the one-second attack,
    /// the fade to idle is under way. Timings in the tests depend on these lengths.
    /// </summary>
    private static AnimatorGraph Fighter() => new AnimatorGraph()
        .State("idle", Held("idle", 0), "Idle")
        .State("walk", Held("walk", 10).Event(0, "Heard", "left").Event(0.5f, "Heard", "right").RootMotion(new Vector3(0, 0, 2)),
            speedParameter: "Pace")
        .State("attack", Held("attack", -10, WrapMode.Once).Size("Arm/Hand", (0, 2)).Event(0.5f, "Heard", "hit"), "Attack")
        .Transition("idle", "walk", 0.5f, When.True("Move"))
        .Transition("walk", "idle", 0.5f, When.False("Move"))
        .FromAny(state => state.Tag == "Attack", "walk", 0.1f, When.Trigger("Flee"))
        .AtEnd("attack", "idle", 0.25f)
        .FromAny("attack", 0.25f, When.Trigger("Attack"))
        .Fleeting("Flee");

    private static (Animator Animator, SceneObject Hand, List<string> Heard) Spawn()
    {
        var template = new SceneObject("Body").With(new Animator { Graph = Fighter() }, new Ear());
        // The hand lies two levels down, and the clips name it both as "Hand" and by its path
        // "Arm/Hand".
        template.AddChild("Arm").AddChild("Hand");
        var body = template.Clone();
        return (body.Require<Animator>(), body.FindDescendant("Hand")!, body.Require<Ear>().Words);
    }

    [Fact]
    public void A_triggered_state_fades_in_sends_its_event_once_and_returns_leaving_nothing_behind()
    {
        using var game = Play.Stage();
        var (animator, hand, heard) = Spawn();
        animator.SetTrigger("Attack");

        game.Frames(7);
        // Seven frames are about 0.117 seconds of a 0.25-second fade, so the hand is near the
        // middle of its way from 0 to -10.
        Assert.Equal(("Idle", "Attack"), (animator.CurrentState.Tag, animator.NextState.Tag));
        Assert.InRange(hand.LocalPosition.X, -6, -4);

        game.Seconds(0.5f);
        Assert.Equal(("attack", -10f, 2f), (animator.CurrentState.Name, hand.LocalPosition.X, hand.LocalScale.X));

        game.Seconds(2);
        // Idle has no size track, so the scale comes back to 1 only if the animator undoes what
        // attack left.
        Assert.Equal(("idle", 0f, 1f), (animator.CurrentState.Name, hand.LocalPosition.X, hand.LocalScale.X));
        Assert.Equal(["hit"], heard);
    }

    [Fact]
    public void A_fade_that_is_cut_short_does_not_jump()
    {
        using var game = Play.Stage();
        var (animator, hand, _) = Spawn();
        animator.SetBool("Move", true);
        game.Seconds(0.25f);
        // Halfway through the half-second fade the hand is well away from both 0 and 10, so a cut
        // to either pose would exceed the tolerance.
        var before = hand.LocalPosition.X;

        animator.SetTrigger("Attack");
        game.Frames();

        Assert.Equal(before, hand.LocalPosition.X, 0.3);
    }

    [Fact]
    public void A_transition_from_some_states_cuts_into_their_fade_and_a_fleeting_trigger_does_not_linger()
    {
        using var game = Play.Stage();
        var (animator, _, _) = Spawn();
        animator.SetTrigger("Flee");
        animator.Play("idle");
        game.Frames();
        animator.Play("attack");
        game.Seconds(0.85f);
        // Had the Flee set during idle lingered, attack would have left for walk at once.
        Assert.Equal("idle", animator.NextState.Name);

        // Attack is still the current state while it fades to idle, so the transition for its tag
        // applies and replaces the fade's target.
        animator.SetTrigger("Flee");
        game.Frames();

        Assert.Equal("walk", animator.NextState.Name);
    }

    [Fact]
    public void Unseen_it_writes_no_pose_yet_loops_events_and_root_motion_at_the_parameters_pace()
    {
        using var game = Play.Stage();
        var (animator, hand, heard) = Spawn();
        animator.PosesOnlyWhileSeen = hand.Add(new MeshRenderer(Primitives.Cube));
        animator.ApplyRootMotion = true;
        animator.Object.EulerAngles = new Vector3(0, 90, 0);
        // Keeps the walk from going back to idle by its own transition.
        animator.SetBool("Move", true);
        animator.SetFloat("Pace", 2);
        animator.Play("walk");

        game.Seconds(0.9f);

        // At pace 2, 0.9 seconds play 1.8 seconds of the one-second clip, which passes the events
        // at 0, 0.5, 1 and 1.5. The root motion is 2 × 1.8 = 3.6, along X because the body is
        // turned by 90 degrees.
        Assert.Equal(["left", "right", "left", "right"], heard);
        Assert.Equal(3.6, animator.Object.Position.X, 0.01);
        Assert.Equal(0, hand.LocalPosition.X);
    }

    [Fact]
    public void Switching_it_off_pauses_it_and_hiding_its_object_starts_it_over()
    {
        using var game = Play.Stage();
        var (animator, _, _) = Spawn();
        animator.Play("attack");
        animator.Enabled = false;
        game.Seconds(2);
        animator.Enabled = true;
        // Two seconds of running would have ended the attack and led back to idle.
        Assert.Equal("attack", animator.CurrentState.Name);

        animator.SetBool("Move", true);
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // Long enough for the half-second fade to walk, had Move kept its value.
        game.Seconds(1);
        Assert.Equal("idle", animator.CurrentState.Name);
    }

    [Theory]
    [InlineData(WrapMode.Once, 1, false)]
    [InlineData(WrapMode.HoldLast, 1, true)]
    [InlineData(WrapMode.Loop, 0.25f, true)]
    [InlineData(WrapMode.PingPong, 0.75f, true)]
    public void The_clip_player_wraps_as_its_state_says(WrapMode mode, float height, bool playsOn)
    {
        using var game = Play.Stage();
        var rise = new AnimationClip("rise", 2).Position(AnimationClip.Self, (0, Vector3.Zero), (2, Vector3.Up, Ease.Linear));
        var player = Scene.Add("Lift").Add(new ClipPlayer(rise));
        player["rise"]!.WrapMode = mode;
        player["rise"]!.Speed = 2;

        player.Play();
        player.Play("no such clip");
        // At speed 2 this is 2.5 seconds into a two-second clip: Loop is at 0.5 (height 0.25),
        // PingPong is on its way back at 1.5 (height 0.75), and the other two stay at the top.
        game.Seconds(1.25f);

        Assert.Equal(height, player.Object.Position.Y, 0.001);
        Assert.Equal(playsOn, player.IsPlaying);
    }

    /// <summary>
    /// The clips' events find the method by the name "Heard", so the two must match.
    /// </summary>
    private sealed class Ear : Component
    {
        public List<string> Words { get; } = [];

        public void Heard(string word) => Words.Add(word);
    }
}
