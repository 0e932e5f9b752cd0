namespace Murrel.Platform;

/// <summary>A named message that a clip sends to the object that plays it, <paramref name="Time"/> seconds in.</summary>
public sealed record ClipEvent(float Time, string Message, string Text = "", float Number = 0, int Integer = 0) : IShared
{
    /// <summary>The message's one argument: whichever of the three values is set, or none.</summary>
    public object? Argument => Text.Length > 0 ? Text : Number != 0 ? Number : Integer != 0 ? (object)Integer : null;
}
