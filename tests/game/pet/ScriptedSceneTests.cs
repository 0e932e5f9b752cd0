/*
 * Checks the small scenes that accompany the pet's actions with props, sounds and camera moves.
 * Each scene is added to the stage through PlainPet's furnish callback, then started either by an
 * action button or by handing a code straight to HandleMoveComplete. The tests look at it at
 * chosen moments of its timeline, and after another code has interrupted it, when props, sound and
 * camera must be left as the next scene expects them.
 */
using Murrel.Game.Pet;

namespace Murrel.Game.Tests;

public sealed class ScriptedSceneTests
{
    private static readonly Vector3 Target = new(3, 2, -1);

    private static SceneObject Hidden(Stage stage) => stage.Add(new SceneObject("Prop") { ActiveSelf = false });

    /// <summary>
    /// Timeline in seconds from the start: the prop shows at 0.5, the camera leaves at 0.5 and
    /// arrives at 1.0, and the tone sounds from 1.5 to 1.7. The asserts fit a return that starts at
    /// 2.0, 1.5 after the camera left, and ends at 2.5.
    /// </summary>
    private static MoveItems2 General(Stage stage) => new()
    {
        ChildItem = Hidden(stage),
        IsDelayShow = true,
        DelayShowTime = 0.5f,
        Clips = [Recording.Tone(0.2f)],
        ClipTime = [1.5f],
        IsCameraMove = true,
        Movetarget = stage.Add("Target", Target),
        DelayTime = 0.5f,
        MoveCameraTime = 0.5f,
        DelayBackTime = 1.5f,
        MoveCameraBackTime = 0.5f,
    };

    /// <summary>
    /// Any name without an arm of its own builds a MoveItemVoddOne, so a new member needs an arm
    /// here. The long BackDelayTime keeps the camera away from home until the interruption.
    /// </summary>
    private static StagedScene Member(string name, Stage stage) => name switch
    {
        nameof(MoveItems2) => General(stage),
        nameof(MoveItemsAppleTree) => new MoveItemsAppleTree { ChildItem = Hidden(stage) },
        nameof(MoveItemsHebb) => new MoveItemsHebb { TargetPoint = stage.Add("Target", Target) },
        nameof(MoveItemTilkTwo) => new MoveItemTilkTwo { MoveTarget = stage.Add("Target", Target), MoveCameraTime = 1, BackDelayTime = 20 },
        _ => new MoveItemVoddOne
        {
            MoveTarget = stage.Add("Target", Target),
            BG = stage.Add("Sky"),
            MoveCameraTime = 1,
            BackDelayTime = 20
        },
    };

    [Fact]
    public void The_general_scene_keeps_its_timeline_through_its_own_code_and_a_pause()
    {
        // Assigned inside the furnish callback, which runs during the constructor.
        MoveItems2 scene = null!;
        using var pet = new PlainPet((stage, _) => scene = stage.Add(General(stage)));
        (bool, bool, bool) Seen() => (scene.ChildItem!.ActiveSelf, pet.Camera.Position == Target, pet.Controller.AudioSet.IsPlaying);

        scene.HandleMoveComplete(pet, 4);
        pet.Game.Seconds(0.4f);
        Assert.Equal((false, false, false), Seen());

        // The scene's own code arriving again must not restart it. Had it done so, only 1.2
        // seconds would have passed at the next check and the tone, due at 1.5, would be silent.
        scene.HandleMoveComplete(pet, 4);
        // Five seconds at time scale 0 must not move the timeline on.
        Time.Scale = 0;
        pet.Game.Seconds(5);
        Time.Scale = 1;
        pet.Game.Seconds(1.2f);
        Assert.Equal((true, true, true), Seen());

        pet.Game.Seconds(1);
        Assert.Equal((false, false, false), Seen());
        Assert.Equal((PlainPet.CameraHome, false), (pet.Camera.Position, scene.IsMove));
    }

    /// <summary>
    /// Some scenes bring the camera home only for a reset and leave it where it is when another
    /// action follows. The sound, the prop and IsMove end in either case.
    /// </summary>
    [Theory]
    [InlineData(nameof(MoveItems2), PetCode.Head, true)]
    [InlineData(nameof(MoveItemsAppleTree), PetCode.Reset, true)]
    [InlineData(nameof(MoveItemsAppleTree), 2, false)]
    [InlineData(nameof(MoveItemsHebb), 2, true)]
    [InlineData(nameof(MoveItemTilkTwo), PetCode.Reset, true)]
    [InlineData(nameof(MoveItemTilkTwo), 2, false)]
    [InlineData(nameof(MoveItemVoddOne), 2, true)]
    public void An_interrupted_scene_falls_silent_and_brings_the_camera_home_or_not(string member, int code, bool comesHome)
    {
        StagedScene scene = null!;
        using var pet = new PlainPet((stage, _) => scene = stage.Add(Member(member, stage)));
        scene.HandleMoveComplete(pet, scene.CurrentAniType);
        pet.Game.Seconds(0.8f);
        // Makes sure the camera had really left, or the check for its return would prove nothing.
        Assert.NotEqual(PlainPet.CameraHome, pet.Camera.Position);

        scene.HandleMoveComplete(pet, code);

        // Ten seconds are long enough to catch a delayed sound that the interruption failed to
        // cancel.
        Assert.Empty(Recording.Of(pet.Game, 10).Bursts());
        Assert.Equal((comesHome, false), (pet.Camera.Position == PlainPet.CameraHome, scene.IsMove));
        Assert.False(scene.ChildItem?.ActiveSelf ?? false);
    }

    [Fact]
    public void Chained_sounds_follow_each_other_by_their_lengths()
    {
        using var pet = new PlainPet((stage, _) =>
            stage.Add(new MoveItemsSounds { Clips = [Recording.Tone(1), Recording.Tone(0.5f), Recording.Tone(0.3f)] }));

        pet.Controller.ClickAniButton(1);

        // Three clips are expected to give two bursts, starting 1 and 2 seconds into the
        // recording.
        Assert.Equal([1, 2], Recording.Of(pet.Game, 4).Bursts().Select(burst => MathF.Round(burst.Start, 1)));
    }

    [Fact]
    public void A_row_of_props_turns_up_one_by_one_but_for_the_sixth_which_goes()
    {
        SceneObject[] apples = [];
        // The sixth apple starts visible and the rest hidden, so its time of 0.4 hides it while
        // the others' times show them.
        using var pet = new PlainPet((stage, _) => stage.Add(new MoveItemVoddThree
        {
            Apples = apples = [.. Enumerable.Range(0, 7).Select(i => stage.Add(new SceneObject("Apple") { ActiveSelf = i == 5 }))],
            ShowAppleTimes = [0, 0.1f, 0.2f, 0.3f, 2, 0.4f, 0.5f],
        }));

        pet.Controller.ClickAniButton(1);
        pet.Game.Seconds(1);
        // The fifth is due only at 2 seconds, so after one second it is still hidden.
        Assert.Equal([true, true, true, true, false, false, true], apples.Select(apple => apple.ActiveSelf));

        pet.Controller.ClickAniButton(2);
        // Runs past the fifth apple's time, to show that the interruption also cancels what was
        // still pending.
        pet.Game.Seconds(2);
        Assert.DoesNotContain(apples, apple => apple.ActiveSelf);
    }

    [Fact]
    public void A_shake_waits_keeps_to_the_diagonal_and_ends_at_rest()
    {
        MoveCameraShake shake = null!;
        using var pet = new PlainPet((stage, pet) =>
            shake = stage.Add(new MoveCameraShake { Steps = new() { CameraSet = pet.Camera }, DelayTime = 1 }));
        var offsets = new List<Vector3>();
        // Notes the camera's distance from home at every step, so that the whole course of the
        // shake can be checked.
        pet.Game.Stepped += () => offsets.Add(pet.Camera.Position - PlainPet.CameraHome);

        pet.Controller.ClickAniButton(4);
        pet.Game.Until(() => !shake.IsMove, seconds: 3);

        // The first 60 steps fall within the one-second delay, so the camera must not have moved.
        Assert.All(offsets[..60], offset => Assert.Equal(Vector3.Zero, offset));
        // Equal X and Z keep the shake on the diagonal, while Y gives its strength.
        Assert.All(offsets, offset => Assert.Equal(offset.X, offset.Z, 0.001));
        Assert.InRange(offsets.Max(offset => Math.Abs(offset.Y)), 0.05, 0.2);
        Assert.Equal(Vector3.Zero, offsets[^1]);
    }

    /// <summary>
    /// A touch switches root motion back on, but a following action leaves it off. The item is
    /// hidden either way.
    /// </summary>
    [Theory]
    [InlineData(PetCode.Belly, true)]
    [InlineData(1, false)]
    public void Zuvek_gets_its_root_motion_back_from_a_touch_but_not_from_the_next_action(int code, bool rootMotion)
    {
        MoveZuvekFour scene = null!;
        using var pet = new PlainPet((stage, pet) => scene = stage.Add(new MoveZuvekFour
        {
            PlayerTrans = pet.Controller.Object,
            Item = Hidden(stage),
            ItemMesh = [Hidden(stage), Hidden(stage), Hidden(stage), Hidden(stage)],
        }));
        scene.HandleMoveComplete(pet, 4);
        pet.Game.Seconds(6.4f);
        // At 6.4 seconds the third mesh alone is showing, so the interruption comes in the middle
        // of the sequence.
        Assert.Equal([false, false, true, false], scene.ItemMesh.Select(stage => stage.ActiveSelf));

        scene.HandleMoveComplete(pet, code);

        Assert.Equal((rootMotion, false), (pet.Controller.playerAni.ApplyRootMotion, scene.Item!.ActiveSelf));
    }
}
