namespace Murrel.Platform;

/// <summary>The game cannot start, and the player is to be told why. The message is the one line to show.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// Set to anything, it keeps the reason out of a message box: scripts and tests that start the game with bad input read its
    /// standard error, and nobody is there to close a box.
    /// </summary>
    public const string NoBoxVariable = "MURREL_NO_MESSAGE_BOX";

    /// <summary>The player sees what is wrong without being told, as when the copy that is already running comes to the front.</summary>
    public bool PlayerSeesIt { get; init; }

    /// <summary>What the player need not read but whoever helps them may, such as a library's own words. Only the log keeps it.</summary>
    public string? Detail { get; init; }
}
