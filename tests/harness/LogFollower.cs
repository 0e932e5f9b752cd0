using System.Text;

namespace Murrel.Harness;

/// <summary>Reads the lines that another process adds to a file, from the moment that the file is there, until disposed of.</summary>
public sealed class LogFollower : IDisposable
{
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(50);

    private readonly string path;
    private readonly Action<string> take;
    private readonly Lock gate = new();
    private readonly List<byte> unfinished = [];
    private readonly Timer timer;
    private long read;

    public LogFollower(string path, Action<string> take)
    {
        (this.path, this.take) = (path, take);
        timer = new Timer(_ => ReadNewLines(), null, TimeSpan.Zero, Rest);
    }

    /// <summary>Takes the whole lines written since the last look; a line still being written waits for its end.</summary>
    public void ReadNewLines()
    {
        lock (gate)
        {
            try
            {
                // The writer may hold the file open, and may set it aside as the program ends.
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                // A shorter file is a new one.
                if (file.Length < read)
                {
                    read = 0;
                    unfinished.Clear();
                }

                file.Position = read;
                var added = new byte[file.Length - read];
                file.ReadExactly(added);
                read += added.Length;
                Take(added);
            }
            catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
            {
                // Not written yet.
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        ReadNewLines();
    }

    private void Take(byte[] added)
    {
        foreach (var b in added)
        {
            if (b != '\n')
            {
                unfinished.Add(b);
                continue;
            }

            take(Encoding.UTF8.GetString([.. unfinished]).TrimEnd('\r'));
            unfinished.Clear();
        }
    }
}
