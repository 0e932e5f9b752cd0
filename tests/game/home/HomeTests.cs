/*
 * Plays the home scene of each edition with a test microphone and checks that the pet performs,
 * listens, repeats speech and always comes back to its place. Enter starts the game, keeps the
 * camera's pose and waits until the voice is idle; tests that need another setup start the game
 * themselves. Actions are then requested by button, key, tap or drag, and Voice.currentState shows
 * when they are over. AssertAtHome compares the result with the pose kept by Enter, so it may be
 * used only after Enter. AssertRepeatsSpeech and Echo feed the microphone, so they need it plugged
 * in.
 */
using Murrel.Content.Home;
using Murrel.Game.Pet;
using State = Murrel.Game.Pet.RepeatStateMachine.AnimalsStates;

namespace Murrel.Game.Tests;

public sealed class HomeTests : IDisposable
{
    /// <summary>
    /// The limit, in seconds, on waiting for the voice to be idle again after a request.
    /// </summary>
    private const float LongestAction = 21;

    private Play game = null!;
    private TestMicrophone microphone = null!;
    /// <summary>
    /// The camera's pose as the scene opens, set by Enter and used by AssertAtHome as the measure
    /// for every later check.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) cameraHome;

    public static TheoryData<string> Editions => [.. Edition.All.Select(edition => edition.Name)];

    /// <summary>Each seed once found a way to leave the camera or the pet out of place.</summary>
    public static TheoryData<string, int> Mashings()
    {
        var cases = new TheoryData<string, int>();
        foreach (var edition in Edition.All)
        {
            for (var seed = 0; seed < 4; seed++)
                cases.Add(edition.Name, seed);
        }

        return cases;
    }

    private static PlayerAniController Pet => Scene.Find<PlayerAniController>()!;

    private static Dino Body => Pet.Object.Require<Dino>();

    private static RepeatStateMachine Voice => Scene.Find<RepeatStateMachine>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_action_touch_and_swipe_is_heard_and_ends_with_the_pet_listening_and_the_stage_cleared(string edition)
    {
        Enter(edition);
        var middle = Screen.Size / 2;
        // Each request is paired by position with the state it must start: five buttons, then
        // nose, tummy, left foot, right foot and the two swipes. Zip stops at the shorter list
        // without a word, so a new request needs its state at the same place.
        Action[] requests =
        [
            .. Enumerable.Range(1, 5).Select(action => (Action)(() => game.Click($"Action{action}"))),
            () => game.TapWorld(Body.Nose.Position),
            () => game.TapWorld(Body.Tummy.Position + Vector3.Down * 0.12f),
            () => game.TapWorld(Nearest("LeftFeet")),
            () => game.TapWorld(Nearest("RightFeet")),
            () => game.Drag(middle, middle - new Vector2(120, 0)),
            () => game.Drag(middle, middle + new Vector2(120, 0)),
        ];
        string[] states = [.. PetAnimation.ActionStates, .. PetAnimation.TouchStates];
        // Counted while nothing is performed; an equal count after each action shows that its
        // props are gone again.
        var shownAtEase = Scene.FindAll<Renderer>().Count;

        foreach (var (request, state) in requests.Zip(states))
        {
            request();
            game.Seconds(0.25f);
            Assert.Equal((state, State.PlayAction), (Pet.playerAni.CurrentState.Name, Voice.currentState));

            // Sound must start within 1.5 seconds before the wait for Idle begins, so an action
            // that ends silently fails here.
            game.Until(() => Pet.AudioSet.IsPlaying, seconds: 1.5f).Until(() => Voice.currentState == State.Idle, LongestAction)
                .Seconds(0.2f);
            AssertAtHome();
            Assert.Equal(shownAtEase, Scene.FindAll<Renderer>().Count);
            Assert.DoesNotContain(Scene.FindAll<ActionScene>(), scene => scene.IsMove);
        }

        AssertRepeatsSpeech();
    }

    [Theory]
    [MemberData(nameof(Mashings))]
    public void A_minute_of_mashing_ends_with_the_pet_in_view_and_listening(string edition, int seed)
    {
        Enter(edition);
        // The seed depends only on the edition and the case, so a failing run can be repeated
        // exactly. Zuvek with seed 0 gives 5 + 90 + 0 = 95.
        var child = new Rng(edition.Length + edition[0] + seed);

        // In short bouts, since only the last few presses of a bout can leave something astray.
        for (var bout = 0; bout < 16; bout++)
        {
            for (var press = 0; press < 3; press++)
            {
                var from = Screen.Size / 2 + child.InsideCircle() * 60;
                // About six presses in ten are digit keys, two are taps on the pet and two are
                // sideways drags.
                var choice = child.Range(0f, 1f);
                if (choice < 0.6f)
                    game.Press(Key.Digit1 + child.Range(0, 5));
                else if (choice < 0.8f)
                    TapUnlessOnAWidget(child.Pick([Body.Nose.Position, Body.Tummy.Position, Nearest("LeftFeet"), Nearest("RightFeet")]));
                else
                    game.Drag(from, from + new Vector2(child.Spread(110), 0));
                // The longest pause is drawn first and the pause itself after it, so some presses
                // come almost together and others well into or after an action.
                game.Seconds(child.Range(0f, child.Pick([0.2f, 3f, 11f])));
            }

            // The two frames let the last press take the voice out of Idle; without them the wait
            // could end before the action had begun.
            game.Frames(2).Until(() => Voice.currentState == State.Idle, LongestAction).Seconds(1.2f);
            AssertAtHome();
        }

        AssertRepeatsSpeech();
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void With_the_speaker_beside_the_microphone_the_pet_answers_neither_its_home_nor_itself(string edition)
    {
        Enter(edition);
        var turns = 0;
        // Time equals timeEnteredState only on the step that enters the state, so each turn to
        // speak is counted once however long it lasts.
        game.Stepped += () => turns += Voice.currentState == State.Speak && Voice.timeEnteredState == Time.Now ? 1 : 0;

        Echo(18);
        game.Click("Action4");
        Echo(15);
        game.TapWorld(Body.Tummy.Position);
        Echo(4);
        // The only sound that does not come from the speaker. The pet should answer it once, and
        // the echo of that answer over the next 8 seconds must not set off another turn.
        microphone.HearTone(0.6f);
        Echo(8);

        Assert.Equal(1, turns);
    }

    [Fact]
    public void Every_scripted_scene_has_a_place_in_some_home()
    {
        // Collects the component types found in all the editions together, since a scene needs a
        // place in only one of them.
        var placed = new HashSet<Type>();
        foreach (var edition in Edition.All)
        {
            game = Play.Scene(GameContent.HomeScene, edition);
            placed.UnionWith(Scene.AllObjects().SelectMany(thing => thing.GetAll<Component>()).Select(component => component.GetType()));
            // Each game ends before the next begins. The last one is disposed again by Dispose
            // after the test, so a second call must do no harm.
            game.Dispose();
        }

        // Subclasses are found by reflection, so a new scripted scene is covered without a change
        // here. The three types added below do not count as its subclasses and have to be named.
        var family = typeof(ScriptedScene).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ScriptedScene)) && !type.IsAbstract);
        Assert.Empty(family.Concat([typeof(PlayerMovement), typeof(GrassAni), typeof(LeafMove)]).Except(placed));
    }

    [Fact]
    public void A_shake_cut_short_by_the_next_action_leaves_the_camera_in_its_place()
    {
        const float Crash = 4.5f;
        Enter("Hodrimax");
        // The next action comes from 4.55 seconds onwards, in steps of 0.05, so that the shake is
        // cut at many different points of its swing.
        for (var into = 0.05f; into < 0.5f; into += 0.05f)
        {
            game.Click("Action2").Seconds(Crash + into).Click("Action3");
            game.Frames(2).Until(() => Voice.currentState == State.Idle, LongestAction).Seconds(0.2f);
            AssertAtHome();
        }
    }

    [Fact]
    public void Zuvek_stays_on_its_rock_when_the_same_button_is_pressed_again()
    {
        Enter("Zuvek");
        game.Click("Action2").Seconds(3.5f);
        // Taken 3.5 seconds in, when the pet stands about 0.95 up; the second press must neither
        // drop it nor start the climb again.
        var onTop = Pet.Object.Position;

        game.Click("Action2").Seconds(1);

        Assert.Equal(0.95, onTop.Y, 0.1);
        Assert.True(onTop.IsNear(Pet.Object.Position));
    }

    [Fact]
    public void A_long_sentence_that_trails_off_is_heard_to_its_end()
    {
        Enter("Belvakor");
        // The voice fades from 0.4 to 0.19 over six seconds and dips to silence about every
        // quarter of a second, as between syllables. Neither the fading nor the dips may end the
        // listening.
        microphone.Hear(6, time => (float)((0.4 - 0.035 * time) * Math.Sin(1400 * time) * Math.Sin(12 * time)));

        game.Seconds(6.5f);
        // Half a second after the sound stops the pet must still listen, and it has to answer
        // within the next 0.4, so the pause it waits for is held between two bounds.
        Assert.Equal(State.Listen, Voice.currentState);

        game.Until(() => Voice.currentState == State.Speak, seconds: 0.4f);
    }

    [Fact]
    public void The_jaw_follows_the_voice()
    {
        Enter("Belvakor");
        // Two bursts of 0.4 seconds, each followed by as much silence, so the reply has both a
        // loud and a quiet stretch to measure.
        microphone.Hear(1.6f, time => time % 0.8 < 0.4 ? (float)(0.3 * Math.Sin(1400 * time)) : 0);
        // The 0.15 seconds give the jaw time to reach its pose after the loudness has changed.
        game.Until(() => Body.Voice!.Loudness > 0.1f).Seconds(0.15f);
        var open = Body[Bone.Jaw].LocalRotation;

        game.Until(() => Body.Voice!.Loudness < 0.01f).Seconds(0.15f);

        Assert.InRange(open.AngleTo(Body[Bone.Jaw].LocalRotation), 15, 40);
    }

    [Fact]
    public void The_glade_lives_the_tortoise_follows_taps_the_waterfall_runs_and_the_lizard_peeks()
    {
        Enter("Belvakor");
        var (tortoise, fall, lizard) = (Scene.Find<PlayerMovement>()!.Object, Scene.Find<GrassAni>()!.rend, Scene.Find<LeafMove>()!.Dragon);
        var (hiding, frames, highest) = (lizard.LocalPosition, new HashSet<Texture>(), 0f);
        // Watches every step, because the lizard's peek and the changing waterfall pictures would
        // be missed by a look at the end.
        game.Stepped += () => (_, highest) = (frames.Add(fall.Material!.Texture!), MathF.Max(highest, lizard.LocalPosition.Y));
        Vector3 spot = new(-0.9f, 0, -0.3f);

        game.TapWorld(spot).Seconds(12);

        Assert.InRange(Vector3.Distance(spot, tortoise.Position), 0, 0.1);
        Assert.Equal(8, frames.Count);
        // The lizard has to reach exactly 0.75 and be back in hiding before the 12 seconds are
        // over.
        Assert.Equal((0.75f, hiding), (highest, lizard.LocalPosition));
    }

    [Fact]
    public void Without_a_microphone_the_pet_says_so_once_and_still_performs()
    {
        var told = new List<string>();
        // The listener is added in prepare, so that a notice given early in the scene is not
        // missed.
        game = Play.Scene(GameContent.HomeScene, prepare: _ => Services.Told += told.Add);
        game.Seconds(6);
        // Loading the home again must not repeat the notice, so the list still holds one text.
        SceneLoader.Load(GameContent.HomeScene);
        game.Seconds(6).Click("Action2").Seconds(1);

        Assert.Equal([MicrophoneNotice.Text], told);
        Assert.Equal(2, Pet.GetCurrentAniType());
    }

    // A sound server that is gone still lists its microphone, which fails only once the pet begins to record.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_microphone_missing_at_first_is_told_once_and_heard_as_soon_as_it_is_plugged_in(bool isListedButDead)
    {
        var told = new List<string>();
        game = Play.Scene(GameContent.HomeScene, prepare: _ =>
        {
            Services.Told += told.Add;
            microphone = TestMicrophone.PlugIn();
            (microphone.IsPresent, microphone.FailsToOpen) = (isListedButDead, isListedButDead);
        });
        game.Seconds(6);
        Assert.Equal([MicrophoneNotice.Text], told);

        microphone.IsPresent = true;
        // Leaves a second to find the microphone before the tone starts, so that the tone is not
        // lost.
        game.Seconds(1);
        microphone.HearTone(seconds: 1);
        game.Until(() => Voice.currentState == State.Speak, seconds: 3);
    }

    /// <summary>A turned camera can put a part of the pet under a button that leaves the home.</summary>
    private void TapUnlessOnAWidget(Vector3 part)
    {
        // Dividing by the screen size gives shares from 0 to 1. Only points in the middle half,
        // both across and down, are tapped; elsewhere the press is left out.
        var at = game.ScreenPointOf(part) / Screen.Size;
        if (at.X is > 0.25f and < 0.75f && at.Y is > 0.25f and < 0.75f)
            game.TapWorld(part);
    }

    /// <summary>
    /// Several objects can bear the same name, so the one with the lowest Z is taken.
    /// </summary>
    private static Vector3 Nearest(string part) => Scene.AllNamed(part).Select(found => found.Position).MinBy(position => position.Z);

    private void Enter(string edition)
    {
        // The microphone is plugged in during prepare, so that it is there when the pet first
        // looks for one.
        game = Play.Scene(GameContent.HomeScene, Edition.Named(edition), prepare: _ => microphone = TestMicrophone.PlugIn());
        cameraHome = (Camera.Main!.Object.Position, Camera.Main.Object.Rotation);
        game.Until(() => Voice.currentState == State.Idle, seconds: 5).Seconds(0.2f);
        AssertAtHome();
    }

    /// <summary>Plays on while the microphone hears all that the speaker plays, a moment later.</summary>
    private void Echo(float seconds)
    {
        const float Lag = 0.1f;
        for (var played = 0f; played < seconds; played += Lag)
        {
            // Sound is passed on in pieces of 0.1 seconds: what was just recorded is heard during
            // the next piece. An index past the last sample reads as 0, which is silence.
            var sound = Recording.Of(game, Lag);
            microphone.Hear(Lag, time => sound.Samples.ElementAtOrDefault((int)(time * sound.SampleRate)));
        }
    }

    private void AssertAtHome()
    {
        var camera = Camera.Main!;
        Assert.InRange(Vector3.Distance(cameraHome.Position, camera.Object.Position), 0, 0.1);
        Assert.InRange(cameraHome.Rotation.AngleTo(camera.Object.Rotation), 0, 0.5);
        // Uses the root bone for the place on the ground, since a move can shift the body while
        // its object stays put. The object's height is added, so both errors share one limit of
        // 0.1.
        Assert.InRange(Body[Bone.Root].Position.Flat.Length() + MathF.Abs(Pet.Object.Position.Y), 0, 0.1);
        Assert.InRange(Pet.Object.LocalRotation.AngleTo(Quaternion.Identity), 0, 10);
        Assert.True(camera.Sees(Body.Crown.Position));
    }

    private void AssertRepeatsSpeech()
    {
        // The jaw's own voice source has to become loud, which shows that the pet speaks and did
        // not only change state.
        microphone.HearTone(0.5f);
        game.Until(() => Body.Voice!.Loudness > 0.1f, seconds: 2);
    }
}
