using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>The C library's heap, in which a software driver builds each frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int KeptBytes = 64 << 20, LargestKeptBlock = 16 << 20;

    /// <summary>
    /// Linux gives a frame's megabytes back to the system as soon as they are freed, and takes them again page by page for the next:
    /// up to half of the main thread's time. This has it keep them. Where the C library has no such setting, nothing changes.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, LargestKeptBlock);
    }
}
