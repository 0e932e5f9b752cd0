using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>
/// Keeps Linux's sound library from writing its complaints to the terminal when it finds no device: the game says so itself, once,
/// in its own words.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private const string Library = "libasound.so.2", Setter = "snd_lib_error_set_handler";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, Setter, out var setter))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setter)(&Ignore);
    }

    // The library's handler takes more arguments after these, which a handler that reads none of them may leave alone.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
