using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>The system's sound as SDL's audio serves it, through whichever of its drivers was started.</summary>
internal sealed class SdlSoundSystem : ISoundSystem
{
    public ISoundLink Speaker { get; } = new SdlSoundLink(records: false);

    public ISoundLink Microphone { get; } = new SdlSoundLink(records: true);

    public void Refresh()
    {
    }

    public void Tick()
    {
    }

    public void Dispose() => SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
}
