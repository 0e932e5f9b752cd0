using System.Diagnostics;
using System.Runtime.InteropServices;
using static Murrel.Desktop.PulseNative;

namespace Murrel.Desktop;

/// <summary>
/// The game's own connection to a PulseAudio server, which lists its speakers and microphones and carries the game's streams. A
/// server may have no speaker at all, and the game then records all the same. All of it runs on the sound thread.
/// </summary>
internal sealed unsafe class PulseConnection : ISoundSystem
{
    /// <summary>How long a start waits for the server to answer.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>PipeWire's own PulseAudio server names itself so, as in "PulseAudio (on PipeWire 0.3.65)".</summary>
    private const string PipeWireMark = "PipeWire";

    /// <summary>Where a PulseAudio server of the whole system, not of one user, listens.</summary>
    private const string SystemServer = "unix:/var/run/pulse/native";

    private static volatile bool hasToldForeignFolder;

    private readonly nint mainloop;
    private readonly nint context;
    private readonly PulseSoundLink speaker, microphone;
    private GCHandle self;
    private int sinksSeen, sourcesSeen;
    private bool isListingSinks, isListingSources, isAskingServer, hasAnswered;

    private PulseConnection()
    {
        self = GCHandle.Alloc(this);
        mainloop = MainloopNew();
        context = ContextNew(MainloopApi(mainloop), "Murrel");
        speaker = new(this, records: false);
        microphone = new(this, records: true);
    }

    public ISoundLink Speaker => speaker;

    public ISoundLink Microphone => microphone;

    /// <summary>The speakers and microphones of the last complete list; a microphone that only hears a speaker counts for none.</summary>
    public int Sinks { get; private set; }

    public int Sources { get; private set; }

    public bool IsUp => ContextState(context) == ContextReady;

    /// <summary>The server's name and version, as it gives them.</summary>
    public string Server { get; private set; } = "";

    /// <summary>Whether the server is PipeWire's, which serves its sound to SDL's PipeWire driver as well.</summary>
    public bool IsOnPipeWire => Server.Contains(PipeWireMark, StringComparison.Ordinal);

    public nint Context => context;

    public string Way => "the game's own PulseAudio link";

    /// <summary>
    /// The server that the game names to the library itself, which is none as a rule. In a runtime folder of another user the library
    /// would not look for the player's server, only complain of it, and on each look: the game says so once, and names the place
    /// where the library looks next, the whole system's server.
    /// </summary>
    private static string? ServerToName()
    {
        if (RuntimeFolder.Foreign is not { } foreign || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 })
            return null;

        if (!hasToldForeignFolder)
            Log.Info($"sound: the runtime folder {foreign} is another user's; a PulseAudio server is looked for only as the system's");
        hasToldForeignFolder = true;
        return SystemServer;
    }

    /// <summary>Connects to the server that the environment names, or the user's own; else says why it cannot.</summary>
    public static PulseConnection? TryOpen(out string problem)
    {
        problem = "";
        if (!IsInstalled)
        {
            problem = "PulseAudio's library is not installed";
            return null;
        }

        var connection = new PulseConnection();
        if (ContextConnect(connection.context, ServerToName(), NoAutoSpawn, 0) == 0 &&
            connection.Settle(() => ContextState(connection.context) is ContextReady or ContextFailed or ContextTerminated) &&
            connection.IsUp)
        {
            connection.Refresh();
            connection.AskForServer();
            if (connection.Settle(() => !connection.isListingSinks && !connection.isListingSources && !connection.isAskingServer))
            {
                connection.hasAnswered = true;
                return connection;
            }
        }

        // A server that hangs has given no error, only no answer.
        problem = ContextError(connection.context) == 0 ? $"no answer in {Patience.TotalSeconds:0} s" : ErrorOf(connection.context);
        connection.Dispose();
        return null;
    }

    public void Refresh()
    {
        if (!IsUp)
        {
            (Sinks, Sources, isListingSinks, isListingSources) = (0, 0, false, false);
            return;
        }

        var userdata = GCHandle.ToIntPtr(self);
        if (!isListingSinks && ListSinks(context, &OnSink, userdata) is not 0 and var sinks)
        {
            OperationUnref(sinks);
            (isListingSinks, sinksSeen) = (true, 0);
        }

        if (!isListingSources && ListSources(context, &OnSource, userdata) is not 0 and var sources)
        {
            OperationUnref(sources);
            (isListingSources, sourcesSeen) = (true, 0);
        }
    }

    public void Tick()
    {
        // Each call handles what has arrived, and none waits for more.
        for (var turn = 0; turn < 16 && MainloopIterate(mainloop, 0, 0) > 0; turn++)
        {
        }

        if (hasAnswered && !IsUp)
        {
            hasAnswered = false;
            Log.Info($"sound: the server {Server} is gone");
        }

        speaker.Tick();
        microphone.Tick();
    }

    public void Dispose()
    {
        speaker.Close();
        microphone.Close();
        ContextDisconnect(context);
        ContextUnref(context);
        MainloopFree(mainloop);
        self.Free();
    }

    [UnmanagedCallersOnly]
    private static void OnServer(nint context, nint info, nint userdata)
    {
        var connection = (PulseConnection)GCHandle.FromIntPtr(userdata).Target!;
        if (info != 0)
            connection.Server = $"{TextAt(info, ServerNameOffset)} {TextAt(info, ServerVersionOffset)}";
        connection.isAskingServer = false;
    }

    [UnmanagedCallersOnly]
    private static void OnSink(nint context, nint info, int last, nint userdata)
    {
        var connection = (PulseConnection)GCHandle.FromIntPtr(userdata).Target!;
        if (last == 0)
            connection.sinksSeen++;
        else
            (connection.Sinks, connection.isListingSinks) = (last > 0 ? connection.sinksSeen : 0, false);
    }

    [UnmanagedCallersOnly]
    private static void OnSource(nint context, nint info, int last, nint userdata)
    {
        var connection = (PulseConnection)GCHandle.FromIntPtr(userdata).Target!;
        if (last == 0)
            connection.sourcesSeen += *(uint*)(info + MonitorOfSinkOffset) == Default ? 1 : 0;
        else
            (connection.Sources, connection.isListingSources) = (last > 0 ? connection.sourcesSeen : 0, false);
    }

    private static string TextAt(nint info, int offset) => Marshal.PtrToStringUTF8(*(nint*)(info + offset)) ?? "";

    private void AskForServer()
    {
        if (AskServer(context, &OnServer, GCHandle.ToIntPtr(self)) is not 0 and var asking)
        {
            OperationUnref(asking);
            isAskingServer = true;
        }
    }

    private bool Settle(Func<bool> isDone)
    {
        for (var clock = Stopwatch.StartNew(); !isDone(); Thread.Sleep(1))
        {
            if (clock.Elapsed > Patience)
                return false;
            while (MainloopIterate(mainloop, 0, 0) > 0)
            {
            }
        }

        return true;
    }
}
