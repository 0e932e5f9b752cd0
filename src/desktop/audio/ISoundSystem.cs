namespace Murrel.Desktop;

/// <summary>The system's sound, as one way of reaching it serves it: a link to its speaker and one to its microphone.</summary>
internal interface ISoundSystem : IDisposable
{
    ISoundLink Speaker { get; }

    ISoundLink Microphone { get; }

    /// <summary>The PulseAudio server that answered as this way was chosen, by its name and version; empty when none did.</summary>
    string Server { get; }

    /// <summary>Whether the sound server that this way reaches still runs. A way with no server of its own always counts as up.</summary>
    bool IsUp { get; }

    /// <summary>How the game reaches the sound, as the log names it.</summary>
    string Way { get; }

    /// <summary>Asks afresh which devices there are, before the links are looked at.</summary>
    void Refresh();

    /// <summary>Does what has come in since the last tick. Only the sound thread calls it.</summary>
    void Tick();
}
