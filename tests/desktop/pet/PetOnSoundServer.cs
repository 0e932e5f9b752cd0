namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, on a real sound server of the test's.</summary>
public abstract class PetOnSoundServer : IDisposable
{
    /// <summary>The ways to the sound, and the servers, by the names that the game's log gives them.</summary>
    internal const string OwnLink = "the game's own PulseAudio link", PipeWireDriver = "SDL's pipewire driver";

    internal const string PulseAudio = "pulseaudio ", PipeWiresPulseAudio = "PulseAudio (on PipeWire ";

    /// <summary>
    /// As on a machine that has never drawn the game: its shaders are made anew, and its first pictures take seconds, in which the
    /// game's clock nearly stands still and the pet's entrance is drawn out.
    /// </summary>
    private static readonly (string, string?) NothingCached = ("MESA_SHADER_CACHE_DISABLE", "true");

    protected Desk Desk { get; } = new();

    protected SoundServer Server { get; private set; } = new();

    public void Dispose()
    {
        Desk.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void UseServer(SoundServer next)
    {
        Server.Dispose();
        Server = next;
    }

    protected ChildProcess Open(bool listens = true, bool isFirstStart = false)
    {
        (string, string?)[] cached = isFirstStart ? [NothingCached] : [];
        (string, string?)[] environment =
            [.. Desk.Environment, .. Server.Variables.Select(variable => (variable.Key, (string?)variable.Value)), .. cached];
        if (listens)
            Server.Listen();
        var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", Desk.Folder.Path, "--scene", "OutDoor"], environment);
        game.WaitForLine("scene loaded: OutDoor");
        return game;
    }

    /// <summary>
    /// The game's threads that a join of the sound could leave behind, by name, the numbers that SDL gives its own left out: the
    /// game's, SDL's and the libraries', whose threads bear the name of the thread that started them. The runtime's own, which it
    /// names ".NET …", come and go as it pleases (its pool, its background collector, its compiler), save those that it starts
    /// for the game's long tasks. The game starts its one search for a server only once the server is first missed.
    /// </summary>
    protected static string[] ThreadsOf(ChildProcess game)
    {
        var names = new List<string>();
        foreach (var thread in Directory.GetDirectories($"/proc/{game.Id}/task"))
        {
            try
            {
                names.Add(File.ReadAllText(Path.Combine(thread, "comm")).Trim().TrimEnd("0123456789".ToCharArray()));
            }
            catch (IOException)
            {
                // The thread ended after the list was read.
            }
        }

        return [.. names.Where(name => !IsRuntimes(name) && name != "Sound search").Order()];
    }

    protected void Say(Recording sound) => Server.Say(sound).Wait();

    protected void ExpectHumRaisedBy(double factor) => Hum.ExpectRaisedBy(Answer.To(Server, Hum.Sound), factor);

    /// <summary>Whether the runtime started the thread for itself: one for a long task is the game's. The system keeps 15 characters of a name.</summary>
    private static bool IsRuntimes(string thread) =>
        thread.StartsWith(".NET ", StringComparison.Ordinal) && !thread.StartsWith(".NET Long Runni", StringComparison.Ordinal);
}
