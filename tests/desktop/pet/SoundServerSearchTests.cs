using System.Diagnostics;
using System.Net.Sockets;

namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, while no sound server answers it.</summary>
public sealed class SoundServerSearchTests : IDisposable
{
    private readonly Desk desk = new();
    private readonly DirectoryInfo runtime = Directory.CreateTempSubdirectory("run");

    public void Dispose()
    {
        desk.Dispose();
        runtime.Delete(recursive: true);
    }

    /// <summary>
    /// A server that is there but never answers is asked once a second, as the game plays and looks at its devices twice a second.
    /// The test's socket takes each try and closes it, as a server that is still starting may. The look that the start makes, and
    /// the search's first, may come close together.
    /// </summary>
    [Fact]
    public void While_no_server_answers_it_is_looked_for_once_a_second()
    {
        const double Seconds = 5.5;
        var socketPath = Path.Combine(runtime.FullName, "pulse");
        using var refusing = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        refusing.Bind(new UnixDomainSocketEndPoint(socketPath));
        refusing.Listen();
        var clock = Stopwatch.StartNew();
        var looks = new List<double>();
        void TakeEach()
        {
            try
            {
                while (true)
                {
                    refusing.Accept().Dispose();
                    lock (looks)
                        looks.Add(clock.Elapsed.TotalSeconds);
                }
            }
            catch (SocketException)
            {
                // The socket is closed as the test ends.
            }
        }

        var taker = new Thread(TakeEach) { IsBackground = true };
        taker.Start();

        using var game = Open(("PULSE_SERVER", $"unix:{socketPath}"), ("XDG_RUNTIME_DIR", runtime.FullName));
        var from = clock.Elapsed.TotalSeconds;
        Thread.Sleep(TimeSpan.FromSeconds(Seconds));
        lock (looks)
            Assert.True(looks.Count(at => at > from && at <= from + Seconds) is >= 5 and <= 6, string.Join(' ', looks.Select(at => $"{at - from:0.00}")));
    }

    /// <summary>
    /// In a runtime folder of another user, as after a change of user that kept the environment, PulseAudio's library would
    /// complain on standard error of each look: the game says it once, in its log.
    /// </summary>
    [Fact]
    public void In_a_runtime_folder_of_another_user_the_search_says_so_once()
    {
        var foreign = Directory.CreateDirectory(Path.Combine(runtime.FullName, "theirs"));
        if (Environment.UserName == "root")
        {
            using var chown = Process.Start("chown", ["nobody", foreign.FullName]);
            Require.That(chown.WaitForExit(TimeSpan.FromSeconds(10)) && chown.ExitCode == 0, "The folder was not given to another user.");
        }

        var folder = Environment.UserName == "root" ? foreign.FullName : "/";

        using var game = Open(("PULSE_SERVER", null), ("XDG_RUNTIME_DIR", folder));
        Thread.Sleep(TimeSpan.FromSeconds(5));

        Assert.True(!game.Lines.Any(line => line.Contains("is not owned by us", StringComparison.Ordinal)), string.Join('\n', game.Lines));
        Assert.Single(game.Lines, line => line.StartsWith($"sound: the runtime folder {folder} is another user's", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    /// <summary>
    /// A game that reaches for no sound but by PulseAudio, so that only its own looks ask: SDL's ALSA driver would ask as well,
    /// through ALSA's PulseAudio plugin, as it starts and opens.
    /// </summary>
    private ChildProcess Open(params (string, string?)[] sound)
    {
        (string, string?)[] environment = [.. desk.Environment, ("SDL_AUDIO_DRIVER", "pulseaudio"), .. sound];
        var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path, "--scene", "OutDoor"], environment);
        game.WaitForLine("scene loaded: OutDoor");
        return game;
    }
}
