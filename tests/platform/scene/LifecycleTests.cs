/*
 * Pins down the order in which components get their steps and how the scene answers while it
 * changes. Most tests spawn Probes, which write each step to the shared journal, and then compare
 * the text that Take returns and clears. Creating and enabling happen as soon as a component
 * enters the scene, while starting waits for the next frame. The remaining tests cover look-ups,
 * messages, errors, scene loads and the cost of a frame.
 */
namespace Murrel.Platform.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case begins with an
    /// empty journal.
    /// </summary>
    private readonly Journal journal = [];

    [Fact]
    public void A_component_goes_through_its_steps_in_order_and_then_counts_as_absent()
    {
        using var game = Play.Stage();
        var thing = new SceneObject("Thing");
        var probe = thing.Add(new Probe(journal, "a"));
        game.Frames();
        Assert.Equal("", journal.Take());

        Scene.Add(thing);
        Assert.Equal("a create, a enable", journal.Take());
        game.Frames();
        thing.SetActive(false);
        Assert.Null(Scene.Find<Probe>());
        game.Frames();
        thing.SetActive(true);
        // Destroy only marks the object. It still gets its step in the coming frame and is taken
        // down after that, which is why the probe exists until then.
        thing.Destroy();
        Assert.True(probe.Exists());
        game.Frames();

        // The second activation brings no second create or start; these happen once in a
        // component's life.
        Assert.Equal("a start, a frame, a disable, a enable, a frame, a disable, a destroy", journal.Take());
        Assert.False(probe.Exists());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void Steps_may_create_disable_and_destroy_while_the_frame_runs()
    {
        using var game = Play.Stage();
        var (first, second, third) = (Spawn("a"), Spawn("b"), Spawn("c"));
        game.Frames();
        journal.Clear();
        // In the first frame "b" is destroyed before its turn and "d" is created too late to take
        // part. In the second, "d" starts before "c" runs its frame, so starts come ahead of all
        // frame steps. "a" is disabled and stays silent.
        first.EachFrame = () =>
        {
            first.Enabled = false;
            second.Object.DestroyNow();
            Spawn("d").Object.SetParent(third.Object);
        };

        game.Frames(2);

        Assert.Equal("a frame, a disable, b disable, b destroy, d create, d enable, c frame, d start, c frame, d frame", journal.Take());
    }

    [Fact]
    public void Look_ups_see_the_whole_new_scene_at_once_and_answer_in_order_of_creation()
    {
        SceneObject? foundEarly = null;
        using var game = Play.Stage(stage =>
        {
            // The title is added after this probe, yet must be found from its OnCreate. So the
            // whole scene has to be in place before the first OnCreate runs.
            stage.Add(new Probe(journal, "a") { WhenCreated = () => foundEarly = Scene.FindByName("/Panel/Title") });
            stage.Add(new SceneObject("Panel") { Tag = "Mark" }).AddChild("Title").Tag = "Mark";
        });
        var panel = Scene.FindByName("Panel")!;
        // Leaving the tag and taking it again must not move the panel behind its child, as the
        // order is that of creation.
        panel.Tag = "Other";
        panel.Tag = "Mark";
        panel.Name = "Renamed";

        Assert.Equal("Title", foundEarly?.Name);
        Assert.Equal(["Renamed", "Title"], Scene.AllTagged("Mark").Select(thing => thing.Name));
        Assert.Null(Scene.FindByName("Panel"));
    }

    [Fact]
    public void Messages_go_up_or_down_to_active_objects_and_need_no_receiver()
    {
        using var game = Play.Stage();
        var (top, middle, asleep) = (Spawn("top").Object, Spawn("middle").Object, Spawn("asleep").Object);
        middle.SetParent(top);
        asleep.SetParent(middle);
        asleep.SetActive(false);
        journal.Clear();

        middle.SendUpward("Hear", 1);
        top.SendDownward("Hear", 2);
        // Hear takes an int, so the string finds no match. This call and the next must pass
        // without an error or a journal line.
        top.Send("Hear", "wrong type");
        top.Send("Nobody");

        Assert.Equal("middle hear 1, top hear 1, top hear 2, middle hear 2", journal.Take());
    }

    [Fact]
    public void An_exception_is_logged_once_and_the_game_goes_on()
    {
        using var game = Play.Stage();
        Spawn("a").EachFrame = () => throw new InvalidOperationException("broken");
        Spawn("b");

        var errors = game.ErrorsOf(() =>
        {
            game.Engine.Step();
            game.Engine.Step();
        });

        // Two frames ran but only one error may appear, while "b" got its step in both.
        Assert.Contains("broken", Assert.Single(errors));
        Assert.Equal(2, journal.Count(line => line == "b frame"));
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        using var game = Play.Stage(otherScenes: new InlineScene("Next", stage => stage.Add("Newcomer")));
        Scene.Add("Kept").KeepAcrossLoads();
        Scene.Add("Left behind");
        var load = SceneLoader.LoadInBackground("Next")!;
        // While activation is held back, the load stops at ReadyProgress and the old scene remains
        // current.
        load.AllowActivation = false;
        game.Frames(3);
        Assert.Equal(("Test", SceneLoad.ReadyProgress), (Scene.Name, load.Progress));

        load.AllowActivation = true;
        game.Frames();

        Assert.Equal(["Kept", "Newcomer"], Scene.Roots.Select(root => root.Name));
        Assert.Contains("scene loaded: Next", game.LogLines);
    }

    [Fact]
    public void An_idle_scene_allocates_nothing()
    {
        using var game = Play.Stage(stage => stage.Add(new Camera()).Object.AddChild(Primitives.Create(PrimitiveShape.Cube)));
        // These frames let one-time allocations happen before the count is taken.
        game.Frames(5);

        // The counter covers this thread only and is compared exactly, so a single small object in
        // 100 frames fails the test. Keep anything that allocates out of the loop.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            game.Engine.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Objects_without_a_step_of_their_own_join_no_pass_of_the_frame()
    {
        // ./rig bench still times the same: a frame among 20,000 such objects costs what one among 10 does.
        using var game = Play.Stage(stage =>
        {
            stage.Add(new Camera());
            for (var i = 0; i < 1000; i++)
                stage.Add("Still", new(i % 100, 0, i / 100)).With(new BoxCollider(), new MeshRenderer(Primitives.Cube), new Marker());
        });
        game.Frames();
        // Taken before the probe arrives, this must be 0 despite a camera and 1000 furnished
        // objects. The probe then raises it by one.
        var running = Scene.Current.Steps.Count(Phase.Frame);
        var stepper = Spawn("a");
        game.Frames();
        Assert.Equal(running + 1, Scene.Current.Steps.Count(Phase.Frame));

        stepper.Object.Destroy();
        game.Frames();
        Assert.Equal(0, running);
        Assert.Equal(0, Scene.Current.Steps.Count(Phase.Frame));
    }

    /// <summary>
    /// The object is in the scene before the probe is added, so "create" and "enable" are written
    /// during this call. Tests that don't want them clear the journal afterwards.
    /// </summary>
    private Probe Spawn(string name) => Scene.Add(name).Add(new Probe(journal, name));

    /// <summary>A component with no step of its own.</summary>
    private sealed class Marker : Component;
}
