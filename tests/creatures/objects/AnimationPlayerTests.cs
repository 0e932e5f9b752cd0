/*
 * Plays animation settings through AnimationPlayerObject and checks what reaches the Animator or
 * ClipPlayer. The constructor binds the player to a Runner on the creature, and a test then adds
 * the playing component to the child body, so the player has to find it below its owner and after
 * its own construction. Play starts a setting, Update runs once a frame to keep timed parameters
 * going, and Stop writes the end values. The event list test uses none of this scene.
 */
namespace Murrel.Creatures.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    private static readonly AnimationClip Idle = new("Idle", 1, WrapMode.Loop), Walk = new("Walk", 2, WrapMode.Loop);

    private readonly Play game = Play.Stage();
    private readonly SceneObject body;
    private readonly AnimationPlayerObject player;

    public AnimationPlayerTests()
    {
        var creature = Scene.Add("Creature");
        body = creature.AddChild("Body");
        player = new(creature.Add(new Runner()));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADirectSettingFadesToItsStateAtARandomPlace()
    {
        var animator = AddAnimator();
        var walk = new AnimationDataObject
        {
            InterfaceType = AnimationInterfaceType.STATE_MACHINE,
            Animator = { StateName = "Walk",
            Speed = 2 }
        };
        // The setting is not enabled yet, so this Play must leave the animator in Idle.
        player.Play(walk);
        game.Frames(2);
        Assert.Equal("Idle", animator.CurrentState.Name);

        walk.Enabled = true;
        var places = new HashSet<float>();
        // Three plays of one setting must land at three different normalized times; a fixed
        // starting point would leave one entry in the set.
        for (var i = 0; i < 3; i++)
        {
            player.Play(walk);
            game.Frames(2);
            places.Add(animator.NormalizedTime);
        }

        Assert.Equal(("Walk", 2, 3), (animator.CurrentState.Name, animator.Speed, places.Count));
    }

    [Fact]
    public void ParametersAreWrittenWhileASettingRunsOrAtItsEndAndTriggersKeepTheirBeat()
    {
        var animator = AddAnimator();
        var original = new AnimationDataObject
        {
            Enabled = true,
            InterfaceType = AnimationInterfaceType.STATE_MACHINE,
            Animator = { Type = AnimatorControlType.ADVANCED, ApplyRootMotion = true },
        };
        // Speed gets 4 from Runner while the setting runs and -1 at Stop, and the disabled 99 is
        // not written. Once has no interval and fires a single time; Beat fires every 2 seconds
        // and again at the end.
        original.Animator.Parameters =
        [
            new() { Enabled = true, Name = "Speed", UseDynamicValue = true, FloatValueType = DynamicFloatValueType.MoveForwardSpeed },
            new() { Enabled = true, Name = "Speed", UseEnd = true, FloatValue = -1 },
            new() { Enabled = false, Name = "Speed", FloatValue = 99 },
            new() { Enabled = true, Name = "Once", Type = AnimatorParameterType.Trigger },
            new() { Enabled = true, Name = "Beat", Type = AnimatorParameterType.Trigger, TriggerIntervalMin = 2, TriggerIntervalMax = 2,
                UseEnd = true },
        ];
        // The copy must own its parameters: if it shared them, switching off the original's first
        // entry would cost Speed its 4.
        var setting = new AnimationDataObject(original);
        original.Animator.Parameters[0].Enabled = false;

        player.Play(setting);
        List<string> fired = [];
        for (var frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            // Triggers are read before the frame and reset by hand, so a firing is logged once, in
            // whole seconds. Play has already set Once, hence 0; the beat after 4 would come at 6,
            // past the loop.
            foreach (var trigger in ((string[])["Once", "Beat"]).Where(name => animator.GetBool(name)))
            {
                fired.Add($"{trigger} {Maths.RoundToInt(frame * Time.FrameLength)}");
                animator.ResetTrigger(trigger);
            }

            game.Frames();
            player.Update(setting);
        }

        Assert.Equal(["Once 0", "Beat 2", "Beat 4"], fired);
        Assert.Equal((Runner.Speed, true), (animator.GetFloat("Speed"), animator.ApplyRootMotion));
        player.Stop(setting);
        Assert.Equal((-1, true, false), (animator.GetFloat("Speed"), animator.GetBool("Beat"), animator.GetBool("Once")));
    }

    [Fact]
    public void AClipPlayerPlaysNamedStatesAndLooseClipsAndIgnoresUnknownNames()
    {
        var clips = body.Add(new ClipPlayer(Idle));
        var named = new AnimationDataObject
        {
            Enabled = true,
            InterfaceType = AnimationInterfaceType.LEGACY,
            Animation = { Name = "Walk",
            Speed = 3 }
        };
        // The clip player knows only Idle at this point; Walk can be played by name once the loose
        // clip has been played.
        player.Play(named);
        Assert.False(clips.IsPlaying);

        var loose = new AnimationDataObject { Enabled = true, InterfaceType = AnimationInterfaceType.CLIP, Clip = { Clip = Walk } };
        player.Play(loose);
        player.Play(loose);
        player.Play(named);
        Assert.Equal(("Walk", 3), (clips.Current!.Name, clips.Current.Speed));
        Assert.Equal((2, "Walk"), (loose.GetAnimationLength(), loose.GetAnimationName()));
        // Playing the loose clip twice adds it once: index 1 is Walk and index 2 is as empty as
        // -1.
        Assert.Equal(["", "Idle", "Walk", ""], Enumerable.Range(-1, 4).Select(i => AnimationTools.GetAnimationNameByIndex(body.Parent, i)));
    }

    [Fact]
    public void TheEventListMirrorsAClip()
    {
        ClipEvent[] inClip = [new(0.2f, "Step"), new(0.5f, "Bite", Number: 3), new(0.7f, "")];
        var list = new AnimationEventsObject();
        list.UpdateAnimationEvents(inClip);
        Assert.Empty(list.GetAnimationEvents());

        // The first call leaves the list empty and the second fills it. The event without a name
        // is left out, and UpdateRequired does not miss it.
        list.UpdateAnimationEvents(inClip);
        Assert.Equal(inClip[..2], list.GetAnimationEvents());
        Assert.False(list.UpdateRequired(inClip));
        // The lookup hands out the list's own entry, so moving Bite from 0.5 to 0.6 makes list and
        // clip differ.
        list.GetAnimationEventData("Bite")!.Time = 0.6f;
        Assert.True(list.UpdateRequired(inClip));
    }

    private Animator AddAnimator() => body.Add(new Animator { Graph = new AnimatorGraph().State("Idle", Idle).State("Walk", Walk) });

    private sealed class Runner : VYNWorldBehaviour
    {
        public const float Speed = 4;

        public override float GetDynamicFloatValue(DynamicFloatValueType type) =>
            type == DynamicFloatValueType.MoveForwardSpeed ? Speed : 0;
    }
}
