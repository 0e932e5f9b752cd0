using System.Text;

namespace Murrel.Platform;

/// <summary>
/// This run's log in the data folder, beside that of the last run that got going. A disk that refuses it never troubles the game.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long LargestBytes = 4 << 20;

    /// <summary>A start that never loaded a scene writes a few lines; a log longer than this got going.</summary>
    private const long LargestUnfinishedStart = 64 << 10;

    /// <summary>How many lines of starts that did not get going are carried at most, so that repeated failures cannot grow the log.</summary>
    private const int LargestCarried = 50;

    private const string CarriedEnd = "-- the lines above are from earlier starts that did not get going --";

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, DataFolder.LogName);
        try
        {
            // The line that says why a start failed is the one a player is asked for, after a few more tries to start.
            var carried = UnfinishedStart(path);
            if (carried == null && File.Exists(path))
                File.Move(path, path + ".old", overwrite: true);

            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            if (carried is { Length: > 0 })
                file.Write(Encoding.UTF8.GetBytes(string.Join('\n', [.. carried, CarriedEnd, ""])));
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // The lines still reach standard output, where there is one.
        }
    }

    public void WriteLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (file is { Position: < LargestBytes })
                    file.Write(Encoding.UTF8.GetBytes(line + '\n'));
            }
            catch (IOException)
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>The last lines of a log whose start never loaded a scene; null for none, or for one that got going.</summary>
    private static string[]? UnfinishedStart(string path)
    {
        var found = new FileInfo(path);
        if (!found.Exists || found.Length > LargestUnfinishedStart)
            return null;

        var lines = File.ReadAllLines(path);
        return lines.Any(line => line.StartsWith(SceneLoader.LoadedLine, StringComparison.Ordinal))
            ? null
            : [.. lines.Where(line => line != CarriedEnd).TakeLast(LargestCarried)];
    }
}
