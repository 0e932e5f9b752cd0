using System.Net.Sockets;

namespace Murrel.Desktop;

/// <summary>
/// Tells whether PipeWire itself still runs, by a connection to its socket that only its end closes. SDL's PipeWire driver says
/// nothing when PipeWire goes, and PipeWire's PulseAudio server is no sign of it: that one may go and come while PipeWire plays on.
/// </summary>
internal sealed class PipeWireWatch : IDisposable
{
    private const string DefaultSocket = "pipewire-0";

    private readonly Socket socket;
    private readonly byte[] said = new byte[256];
    private bool isUp = true;

    private PipeWireWatch(Socket socket) => this.socket = socket;

    /// <summary>Whether this system has a place for PipeWire's socket at all.</summary>
    public static bool HasPlace => SocketPath() is not null;

    /// <summary>Whether PipeWire was still there when last asked. Once gone, it stays gone for this watch.</summary>
    public bool IsUp
    {
        get
        {
            try
            {
                // A client that has not greeted PipeWire is told nothing, so what there is to read is the connection's end.
                while (isUp && socket.Poll(0, SelectMode.SelectRead))
                    isUp = socket.Receive(said) > 0;
            }
            catch (SocketException)
            {
                isUp = false;
            }

            return isUp;
        }
    }

    /// <summary>Connects to PipeWire's socket, if PipeWire runs, without waiting: one that hangs and is full up counts as absent.</summary>
    public static PipeWireWatch? TryOpen()
    {
        if (SocketPath() is not { } path)
            return null;

        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { Blocking = false };
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return new(socket);
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    public void Dispose() => socket.Dispose();

    /// <summary>Where PipeWire's clients find it: a socket that the environment names, in the user's runtime folder by default.</summary>
    private static string? SocketPath()
    {
        var remote = Named("PIPEWIRE_REMOTE") ?? DefaultSocket;
        if (Path.IsPathRooted(remote))
            return remote;

        var folder = Named("PIPEWIRE_RUNTIME_DIR") ?? Named("XDG_RUNTIME_DIR");
        return folder is null ? null : Path.Combine(folder, remote);
    }

    private static string? Named(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : null;
}
