using SDL;
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>A stream to or from the system's default device, which SDL moves along when the default changes.</summary>
internal abstract unsafe class SdlSoundDevice(bool records)
{
    /// <summary>One look may fall into the moment in which the system moves to another default.</summary>
    private const int LooksBeforeLost = 2;

    private SDL_AudioDeviceID device = records ? SDL_AUDIO_DEVICE_DEFAULT_RECORDING : SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK;
    private volatile bool isPresent;
    private bool hasLostDefault;
    private bool hasWarned;
    private int missedLooks;
    private int? knownCount;

    public bool IsPresent => isPresent;

    /// <summary>Held by whoever uses <see cref="Stream"/> outside the sound thread.</summary>
    protected Lock Gate { get; } = new();

    protected SDL_AudioStream* Stream { get; private set; }

    private string Kind => records ? "microphone" : "speaker";

    /// <summary>Takes note of devices that have come or gone. One that failed is tried again only after such a change.</summary>
    public void LookForDevices()
    {
        using var list = records ? SDL_GetAudioRecordingDevices() : SDL_GetAudioPlaybackDevices();
        var count = list?.Count ?? 0;
        missedLooks = Stream is null || (list is not null && IsListed(list)) ? 0 : missedLooks + 1;
        if (count == knownCount && missedLooks < LooksBeforeLost)
            return;

        if (count == 0 || missedLooks >= LooksBeforeLost)
        {
            hasLostDefault |= knownCount is not null;
            GiveUp(knownCount is null ? $"no {Kind} was found" : $"the {Kind} is gone");
        }

        // SDL holds on to a default that has vanished, even when it comes back; the newest device takes its place.
        if (count > 0 && hasLostDefault)
            device = list![count - 1];
        isPresent = count > 0;
        knownCount = count;
    }

    public void Close()
    {
        var closing = Stream;
        lock (Gate)
            Stream = null;
        if (closing is not null)
            SDL_DestroyAudioStream(closing);
    }

    protected void Open(int sampleRate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, freq = sampleRate, channels = channels };
        var opened = SDL_OpenAudioDeviceStream(device, &format, null, 0);
        lock (Gate)
            Stream = opened;
        if (opened is null || !SDL_ResumeAudioStreamDevice(opened))
            GiveUp($"the {Kind} cannot be opened ({SDL_GetError()})");
        else
            hasWarned = false;
    }

    private bool IsListed(SDLArray<SDL_AudioDeviceID> list)
    {
        var name = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(Stream));
        foreach (var listed in list)
        {
            if (SDL_GetAudioDeviceName(listed) == name)
                return true;
        }

        return false;
    }

    private void GiveUp(string reason)
    {
        isPresent = false;
        Close();

        // A dead sound server still lists its devices, and the try at one of them is no news to the player.
        if (!hasWarned)
            Log.Warning($"{reason}; the game goes on without it");
        hasWarned = true;
    }
}
