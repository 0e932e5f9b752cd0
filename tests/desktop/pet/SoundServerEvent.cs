namespace Murrel.Desktop.Tests;

/// <summary>What befalls a player's sound server while the game runs.</summary>
public enum SoundServerEvent
{
    /// <summary>The server crashes and is started again, with its devices, as the usual cure for a sound fault.</summary>
    Restarted,

    /// <summary>All of PipeWire is started again, its PulseAudio server three seconds after PipeWire answers.</summary>
    RestartedWithPulseAudioLast,

    /// <summary>PipeWire and its session manager crash and are started again, with the devices at once, while its PulseAudio server runs on.</summary>
    RestartedBeneathItsPulseAudio,

    /// <summary>The same, with the devices made only six seconds after PipeWire answers, as a sound card's may come.</summary>
    RestartedBeneathItsPulseAudioWithDevicesLate,

    /// <summary>PipeWire's own PulseAudio server, a service of its own, crashes and is started again, while PipeWire plays on.</summary>
    PulseAudioOfPipeWireRestarted,

    /// <summary>The same, with the speakers and the microphone made through that server, which go with it and are made again.</summary>
    PulseAudioOfPipeWireRestartedWithItsDevices,

    /// <summary>The server starts ten seconds after the game.</summary>
    StartedAfterTheGame,

    /// <summary>The server hangs as the game starts, and goes on ten seconds later.</summary>
    HungAtTheStart,
}
