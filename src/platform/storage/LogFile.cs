using System.Text;

namespace Murrel.Platform;

/// <summary>This run's log in the data folder, beside that of the run before. A disk that refuses it never troubles the game.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestBytes = 4 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, DataFolder.LogName);
        try
        {
            if (File.Exists(path))
                File.Move(path, path + ".old", overwrite: true);

            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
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
}
