using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Murrel.Harness;

/// <summary>Another process, with all that it has printed. Disposing of it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();
    private LogFollower? follower;

    /// <summary>
    /// A variable whose value is null is taken out of the child's environment. A game that cannot start shows no message box
    /// unless the variable that forbids it is taken out.
    /// </summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[StartupException.NoBoxVariable] = "1";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>How long any one wait may take.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Standard output and standard error together, and the lines written to the file that it is told to follow.</summary>
    public string[] Lines => [.. lines];

    public bool HasEnded => process.HasExited;

    /// <summary>The process's number, under which the system shows its threads.</summary>
    public int Id => process.Id;

    /// <summary>Runs a .NET program that lies beside this one.</summary>
    public static ChildProcess Of(Assembly program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [program.Location, .. arguments], environment);

    /// <summary>
    /// Takes in the lines that the program writes to a file, as it writes them, as if it printed them: a window program on
    /// Windows has no standard output, and keeps its log in a file.
    /// </summary>
    public void Follow(string file)
    {
        follower = new LogFollower(file, lines.Enqueue);
    }

    /// <summary>Waits for a line that starts so, after the line <paramref name="after"/> if one is named, and returns the first such.</summary>
    public string WaitForLine(string beginning, string? after = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var hasEnded = process.WaitForExit(TimeSpan.FromMilliseconds(2));
            if (hasEnded)
                WaitForExit();
            var since = after is null ? lines : lines.SkipWhile(line => line != after).Skip(1);
            if (since.FirstOrDefault(line => line.StartsWith(beginning, StringComparison.Ordinal)) is { } found)
                return found;
            if (hasEnded || waited.Elapsed > Patience)
                throw new TimeoutException($"No line \"{beginning}\" among:\n{string.Join('\n', lines)}");
        }
    }

    /// <summary>Waits until it has ended and all its lines are in, and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"Still running after:\n{string.Join('\n', lines)}");
        process.WaitForExit();
        follower?.ReadNewLines();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate() => Signals.Terminate(process);

    /// <summary>Makes it hang until <see cref="Resume"/>.</summary>
    public void Pause() => Signals.Pause(process);

    public void Resume() => Signals.Resume(process);

    /// <summary>Ends it at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        follower?.Dispose();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            lines.Enqueue(line.Data);
    }
}
