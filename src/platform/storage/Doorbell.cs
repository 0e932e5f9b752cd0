using System.Net.Sockets;

namespace Murrel.Platform;

/// <summary>
/// How a copy of the game that is refused a data folder calls the copy that holds it to the front: a local socket in that folder,
/// which hears one fixed word and nothing else, and answers it with one byte.
/// </summary>
public sealed class Doorbell : IDisposable
{
    private static readonly byte[] Ring = "murrel: to the front\n"u8.ToArray();
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Socket? listener;
    private readonly string path;
    private int rung;

    private Doorbell(string folder)
    {
        path = Path.Combine(folder, DataFolder.DoorbellName);
        try
        {
            // Only the holder of the folder's lock listens, so a socket left by a copy that was killed is nobody's.
            File.Delete(path);
            listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen(1);
            new Thread(Answer) { IsBackground = true, Name = "doorbell" }.Start();
        }
        catch (Exception error) when (error is SocketException or ArgumentException or PlatformNotSupportedException
                                          || AtomicFile.IsDiskFailure(error))
        {
            // A path too long for a socket, or a system without them: a second copy then says in a box that this one runs.
            listener?.Dispose();
            listener = null;
        }
    }

    /// <summary>Listens on the folder, whose lock the caller holds.</summary>
    public static Doorbell Listen(string folder) => new(folder);

    /// <summary>Rings the bell of the copy that holds the folder; true when it has answered that it heard.</summary>
    public static bool Call(string folder)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.ReceiveTimeout = socket.SendTimeout = (int)Patience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder, DataFolder.DoorbellName)));
            socket.Send(Ring);
            var answer = new byte[1];
            return socket.Receive(answer) == 1;
        }
        catch (Exception error) when (error is SocketException or ArgumentException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>Whether the bell has rung since the last time this was asked.</summary>
    public bool HasRung() => Interlocked.Exchange(ref rung, 0) != 0;

    public void Dispose()
    {
        if (listener == null)
            return;

        listener.Dispose();
        AtomicFile.TryDelete(path);
    }

    private void Answer()
    {
        try
        {
            while (true)
            {
                using var caller = listener!.Accept();
                Hear(caller);
            }
        }
        catch (Exception)
        {
            // Closed as the game ends, or a system whose sockets fail in their own way: the bell is silent, and the game goes on.
        }
    }

    /// <summary>Reads at most the length of the word, and answers only the word itself.</summary>
    private void Hear(Socket caller)
    {
        try
        {
            caller.ReceiveTimeout = caller.SendTimeout = (int)Patience.TotalMilliseconds;
            var heard = new byte[Ring.Length];
            var length = 0;
            for (int more; length < heard.Length && (more = caller.Receive(heard, length, heard.Length - length, SocketFlags.None)) > 0;)
                length += more;

            if (heard.AsSpan(0, length).SequenceEqual(Ring))
            {
                Interlocked.Exchange(ref rung, 1);
                caller.Send([1]);
            }
        }
        catch (SocketException)
        {
            // A caller that says nothing or goes away is no ring.
        }
    }
}
