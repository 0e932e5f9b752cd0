/*
 * Carries float samples between the game and one SDL stream, which plays or records as the
 * constructor says. Open makes the stream, Put or Take moves bytes through it, and Close destroys
 * it, after which Open may follow again. The stream field changes only under Gate, so a thread
 * that holds Gate never loses the stream in the middle of a call.
 */
using SDL;
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>
/// A stream to or from SDL's default device, which SDL moves along when the default changes. While the sound server is gone, no
/// device counts as listed, since SDL lists them on.
/// </summary>
internal sealed unsafe class SdlSoundLink(bool records, Func<bool> isServerUp) : ISoundLink
{
    private readonly SDL_AudioDeviceID device = records ? SDL_AUDIO_DEVICE_DEFAULT_RECORDING : SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK;
    private SDL_AudioStream* stream;

    public Lock Gate { get; } = new();

    public bool IsOpen => stream is not null;

    public int Queued => SDL_GetAudioStreamQueued(stream);

    public int Available => SDL_GetAudioStreamAvailable(stream);

    public (int Count, bool IsStreamListed) Look()
    {
        if (!isServerUp())
            return (0, false);

        using var list = records ? SDL_GetAudioRecordingDevices() : SDL_GetAudioPlaybackDevices();
        return (list?.Count ?? 0, stream is not null && list is not null && IsListed(list));
    }

    public string? Open(int sampleRate, int channels, int bufferBytes)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, freq = sampleRate, channels = channels };
        var opened = SDL_OpenAudioDeviceStream(device, &format, null, 0);
        // Opened before Gate is taken, so a slow device keeps no other thread waiting.
        lock (Gate)
            stream = opened;
        return opened is not null && SDL_ResumeAudioStreamDevice(opened) ? null : SDL_GetError();
    }

    public void Close()
    {
        // The field is emptied first: once Gate is free again, no holder still uses the old stream
        // and it can be destroyed.
        var closing = stream;
        lock (Gate)
            stream = null;
        if (closing is not null)
            SDL_DestroyAudioStream(closing);
    }

    public bool Put(ReadOnlySpan<byte> data)
    {
        fixed (byte* start = data)
            return SDL_PutAudioStreamData(stream, (nint)start, data.Length);
    }

    public int Take(Span<byte> into)
    {
        // SDL answers -1 on failure, which becomes 0 bytes.
        fixed (byte* start = into)
            return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)start, into.Length));
    }

    public void Clear() => SDL_ClearAudioStream(stream);

    private bool IsListed(SDLArray<SDL_AudioDeviceID> list)
    {
        // Names are compared because an opened device has an ID of its own, unlike those listed.
        var name = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream));
        foreach (var listed in list)
        {
            if (SDL_GetAudioDeviceName(listed) == name)
                return true;
        }

        return false;
    }
}
