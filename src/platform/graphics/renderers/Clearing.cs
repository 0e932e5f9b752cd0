namespace Murrel.Platform;

/// <summary>How much of a thing in the line of sight is left in the picture, eased so that it fades rather than blinks.</summary>
internal struct Clearing
{
    private const float Seconds = 0.2f;

    private float cleared;
    private float lastSeen;

    /// <summary>Moves toward the presence wanted now and gives the presence to show. What has been out of sight a while takes it at once.</summary>
    public float Toward(float presence)
    {
        // The frames go on counting while the game is paused, so a camera that turns then still clears the view.
        var now = Time.Unscaled;
        var step = lastSeen == 0 ? 1 : (now - lastSeen) / Seconds;
        (cleared, lastSeen) = (Maths.MoveTowards(cleared, 1 - presence, step), now);
        return 1 - cleared;
    }
}
