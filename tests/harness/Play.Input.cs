namespace Murrel.Harness;

// The player's hands. Positions are screen pixels from the bottom left; each action plays the frames in which the game sees it.
public sealed partial class Play
{
    /// <summary>Puts keys or buttons down and leaves them so.</summary>
    public Play Down(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Push(InputEvent.Press(key));
        return Frames();
    }

    public Play Up(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Push(InputEvent.Release(key));
        return Frames();
    }

    /// <summary>Down in one frame, up in the next.</summary>
    public Play Press(Key key) => Down(key).Up(key);

    public Play Back() => Press(Key.Escape);

    public Play Hold(Key key, float seconds) => Down(key).Seconds(seconds - Time.FrameLength).Up(key);

    /// <summary>Holds the game pad's stick this way (x right, y forward) for one frame and until told otherwise.</summary>
    public Play Steer(Vector2 direction) => Send(InputEvent.PadStick(direction));

    public Play MoveTo(Vector2 position) => Send(InputEvent.PointerMove(position));

    /// <summary>Puts the finger down and leaves it there; <see cref="Lift"/> ends the touch.</summary>
    public Play Touch(Vector2 position)
    {
        Input.Push(InputEvent.PointerMove(position));
        return Down(Key.MouseLeft);
    }

    public Play Lift() => Up(Key.MouseLeft);

    public Play Tap(Vector2 position) => Touch(position).Lift();

    /// <summary>Moves the pointer in a straight line, frame by frame.</summary>
    public Play Glide(Vector2 to, float seconds)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, Maths.RoundToInt(seconds * Time.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Maths.Lerp(from, to, (float)frame / frames));
        return this;
    }

    public Play Drag(Vector2 from, Vector2 to, float seconds = 0.2f) => Touch(from).Glide(to, seconds).Lift();

    private Play Send(InputEvent inputEvent)
    {
        Input.Push(inputEvent);
        return Frames();
    }
}
