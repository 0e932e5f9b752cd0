using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>
/// The user's runtime folder, where PulseAudio's library looks for the player's own server when nothing names one. A folder that
/// is another user's, as after a change of user that kept the environment, makes the library complain of it on each look.
/// </summary>
internal static unsafe partial class RuntimeFolder
{
    private const string Variable = "XDG_RUNTIME_DIR", Library = "libc.so.6";
    private const int CurrentFolder = -100;
    private const uint OwnerWanted = 0x8;
    private const int OwnerOffset = 20, DescriptionBytes = 256;

    /// <summary>The folder that the environment names, if it is there and belongs to another user.</summary>
    public static string? Foreign { get; } = FindForeign();

    private static string? FindForeign()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } folder)
            return null;

        var description = stackalloc byte[DescriptionBytes];
        try
        {
            return Describe(CurrentFolder, folder, 0, OwnerWanted, description) == 0 && *(uint*)(description + OwnerOffset) != UserId()
                ? folder
                : null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to describe a file so cannot tell, and the sound library is left to speak for itself.
            return null;
        }
    }

    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Describe(int folder, string path, int flags, uint wanted, byte* description);

    [LibraryImport(Library, EntryPoint = "getuid")]
    private static partial uint UserId();
}
