using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Harness;

/// <summary>Asks a process to end in good order, which <see cref="Process.Kill()"/> does not, or to stand still and go on.</summary>
public static class Signals
{
    private const int Sigterm = 15, Sigcont = 18, Sigstop = 19;

    public static void Terminate(Process process)
    {
        if (OperatingSystem.IsWindows())
            process.Kill();
        else if (!process.HasExited)
            Kill(process.Id, Sigterm);
    }

    /// <summary>Stops it where it is, as a process that hangs: it takes in nothing and answers nothing until it goes on.</summary>
    public static void Pause(Process process) => Kill(process.Id, Sigstop);

    public static void Resume(Process process) => Kill(process.Id, Sigcont);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);
}
