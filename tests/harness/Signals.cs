using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Harness;

/// <summary>Asks a process to end in good order, which <see cref="Process.Kill()"/> does not.</summary>
public static class Signals
{
    private const int Sigterm = 15;

    public static void Terminate(Process process)
    {
        if (OperatingSystem.IsWindows())
            process.Kill();
        else if (!process.HasExited)
            Kill(process.Id, Sigterm);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);
}
