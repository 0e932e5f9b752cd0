namespace Murrel.Harness;

/// <summary>The sound servers that a player's desktop may run.</summary>
public enum SoundServerKind
{
    /// <summary>PulseAudio alone.</summary>
    PulseAudio,

    /// <summary>PulseAudio, beside a bare PipeWire daemon that serves no sound but only screen sharing and cameras.</summary>
    PulseAudioBesidePipeWire,

    /// <summary>PipeWire with its session manager and its own PulseAudio server, on a session bus.</summary>
    PipeWire,

    /// <summary>PipeWire with its session manager, which the game reaches by no PulseAudio server: only the test's tools use PipeWire's.</summary>
    PipeWireAlone,
}
