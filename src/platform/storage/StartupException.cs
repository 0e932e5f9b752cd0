namespace Murrel.Platform;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the one line to show.</summary>
public sealed class StartupException(string message) : Exception(message);
