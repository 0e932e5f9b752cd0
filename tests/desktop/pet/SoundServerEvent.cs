namespace Murrel.Desktop.Tests;

/// <summary>What befalls a player's sound server while the game runs.</summary>
public enum SoundServerEvent
{
    /// <summary>The server crashes and is started again, with its devices, as the usual cure for a sound fault.</summary>
    Restarted,

    /// <summary>PipeWire's own PulseAudio server, a service of its own, crashes and is started again, while PipeWire plays on.</summary>
    PulseAudioOfPipeWireRestarted,

    /// <summary>The server starts ten seconds after the game.</summary>
    StartedAfterTheGame,

    /// <summary>The server hangs as the game starts, and goes on ten seconds later.</summary>
    HungAtTheStart,
}
