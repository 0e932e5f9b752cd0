using System.Text;

namespace Murrel.Platform;

/// <summary>A download that a routine looks at once a frame until it <see cref="IsDone"/>.</summary>
public sealed class Download
{
    private volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>From 0 to 1; it is 1 only once the download is done, well or badly.</summary>
    public float Progress
    {
        get => IsDone ? 1 : field;
        set => field = Math.Clamp(value, 0, 0.99f);
    }

    /// <summary>Why the download failed; null while it runs and after it has succeeded.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Succeed(byte[] bytes)
    {
        Bytes = bytes;
        isDone = true;
    }

    public void Fail(string error)
    {
        Error = error;
        isDone = true;
    }
}
