/*
 * Checks that input events pushed between frames reach the game complete and in order, and that
 * the touch controls merge their sources. Events are queued with Input.Push or through the stage's
 * helpers, and their effect is read after frames have run. Each test opens its own stage.
 */
namespace Murrel.Platform.Tests;

public sealed class InputTests
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_all_reach_the_game_where_they_happened()
    {
        using var game = Play.Stage();
        List<(TouchPhase, float)> seen = [];
        game.Stepped += () => seen.AddRange(Input.Touches.ToArray().Select(touch => (touch.Phase, touch.Position.X)));

        // All 80 events are queued before a single frame runs. They make 40 phases, and the 50
        // frames run below leave room for one phase per frame. The half pixel between press and
        // release shows that each phase keeps its own position.
        for (var click = 0; click < 20; click++)
        {
            Input.Push(InputEvent.PointerMove(new(click, 0)));
            Input.Push(InputEvent.Press(Key.MouseLeft));
            Input.Push(InputEvent.PointerMove(new(click + 0.5f, 0)));
            Input.Push(InputEvent.Release(Key.MouseLeft));
        }

        game.Frames(50);
        Assert.Equal(Enumerable.Range(0, 20).SelectMany(x => new[] { (TouchPhase.Began, (float)x), (TouchPhase.Ended, x + 0.5f) }), seen);
    }

    [Fact]
    public void A_key_goes_down_for_one_frame_and_losing_the_keyboard_lets_it_go()
    {
        using var game = Play.Stage();
        (bool, bool, bool) State() => (Input.WentDown(Key.Q), Input.IsHeld(Key.Q), Input.WentUp(Key.Q));

        Input.Push(InputEvent.Press(Key.Q));
        // Press and release arrive in the same frame, yet the release is held back to the next
        // one, so the game gets to see the key down.
        Input.Push(InputEvent.ReleaseAll);
        game.Frames();
        Assert.Equal((true, true, false), State());
        game.Frames();
        Assert.Equal((false, false, true), State());
        // A second Down on a key already held does not count as going down again.
        game.Down(Key.Q).Down(Key.Q);
        Assert.Equal((false, true, false), State());
    }

    [Fact]
    public void Every_device_works_the_stick_and_the_action_button_until_the_controls_are_switched_off()
    {
        using var game = Play.Stage();
        // A push of length 3 is cut to length 1.
        game.Steer(new(0, -3));
        Assert.Equal(new Vector2(0, -1), TouchControls.Stick);
        game.Down(Key.W, Key.Right);
        Assert.Equal(new Vector2(1, 1).Normalized, TouchControls.Stick);
        // The stick on the screen wins over the keys, which are still held, and keeps its half
        // strength.
        TouchControls.ScreenStick = new(-0.5f, 0);
        Assert.Equal(new Vector2(-0.5f, 0), TouchControls.Stick);
        TouchControls.HoldOnScreen(ActionButton.Action, true);
        game.Frames();
        Assert.True(TouchControls.WentDown(ActionButton.Action));

        TouchControls.Enabled = false;
        // The keys, the screen stick and the screen button are all still held here, so only the
        // switch can account for the zeros.
        game.Down(Key.Space, Key.PadSouth);
        Assert.Equal(Vector2.Zero, TouchControls.Stick);
        Assert.False(TouchControls.IsHeld(ActionButton.Action));
    }
}
