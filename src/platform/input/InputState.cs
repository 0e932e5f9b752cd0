namespace Murrel.Platform;

/// <summary>Turns the queue of input events into what is held, what went down and what went up in each frame.</summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.ScreenThird + 1;

    private readonly Queue<InputEvent> queue = new();
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly bool[] taken = new bool[KeyCount];
    private Touch touch;
    private bool hasTouch;

    /// <summary>Pixels from the screen's bottom left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The game pad's left stick, at most 1 long.</summary>
    public Vector2 PadStick { get; private set; }

    public ReadOnlySpan<Touch> Touches => hasTouch ? new ReadOnlySpan<Touch>(in touch) : default;

    public bool IsHeld(Key key) => IsKnown(key) && held[(int)key];

    public bool WentDown(Key key) => IsKnown(key) && changed[(int)key] && held[(int)key];

    public bool WentUp(Key key) => IsKnown(key) && changed[(int)key] && !held[(int)key];

    /// <summary>Marks this press of a key, up to and including its release, as the widgets' own.</summary>
    internal void Take(Key key) => taken[(int)key] = true;

    internal bool IsTaken(Key key) => IsKnown(key) && taken[(int)key];

    internal void Push(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    /// <summary>Takes as many events as one frame can show; the rest wait, so that no quick press is ever lost.</summary>
    internal void BeginFrame()
    {
        for (var key = 0; key < KeyCount; key++)
            taken[key] &= held[key];
        Array.Clear(changed);
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        while (queue.TryPeek(out var next) && FitsThisFrame(next))
            Apply(queue.Dequeue());

        UpdateTouch();
    }

    private static bool IsKnown(Key key) => key > Key.None && (int)key < KeyCount;

    private bool FitsThisFrame(InputEvent next) => next.Kind switch
    {
        InputEventKind.Press or InputEventKind.Release => !IsKnown(next.Key) || !changed[(int)next.Key],
        // A press or release must be seen where it happened.
        InputEventKind.PointerMove => !changed[(int)Key.MouseLeft],
        InputEventKind.ReleaseAll => !changed.AsSpan().Contains(true),
        _ => true,
    };

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Press or InputEventKind.Release:
                Set(next.Key, next.Kind == InputEventKind.Press);
                break;
            case InputEventKind.PointerMove:
                PointerDelta += next.Value - PointerPosition;
                PointerPosition = next.Value;
                break;
            case InputEventKind.PointerTravel:
                PointerDelta += next.Value;
                break;
            case InputEventKind.Wheel:
                Wheel += next.Value.Y;
                break;
            case InputEventKind.PadStick:
                PadStick = next.Value / MathF.Max(1, next.Value.Length());
                break;
            case InputEventKind.ReleaseAll:
                held.CopyTo(changed, 0);
                Array.Clear(held);
                PadStick = Vector2.Zero;
                break;
        }
    }

    private void Set(Key key, bool down)
    {
        if (IsKnown(key) && held[(int)key] != down)
        {
            held[(int)key] = down;
            changed[(int)key] = true;
        }
    }

    private void UpdateTouch()
    {
        hasTouch = IsHeld(Key.MouseLeft) || WentUp(Key.MouseLeft);
        var phase = WentDown(Key.MouseLeft) ? TouchPhase.Began
            : WentUp(Key.MouseLeft) ? TouchPhase.Ended
            : PointerDelta == Vector2.Zero ? TouchPhase.Resting
            : TouchPhase.Moved;
        touch = new Touch(0, phase, PointerPosition, phase == TouchPhase.Began ? Vector2.Zero : PointerDelta);
    }
}
