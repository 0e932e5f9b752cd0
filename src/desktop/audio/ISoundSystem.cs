namespace Murrel.Desktop;

/// <summary>The system's sound, as one way of reaching it serves it: a link to its speaker and one to its microphone.</summary>
internal interface ISoundSystem : IDisposable
{
    ISoundLink Speaker { get; }

    ISoundLink Microphone { get; }

    /// <summary>Asks afresh which devices there are, before the links are looked at.</summary>
    void Refresh();

    /// <summary>Does what has come in since the last tick. Only the sound thread calls it.</summary>
    void Tick();
}
