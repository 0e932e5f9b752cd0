using System.Collections.Concurrent;
using static Murrel.Desktop.Tests.PetOnSoundServer;

namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, on a sound server that goes and comes as the game plays.</summary>
public sealed class SoundServerReturnTests
{
    /// <summary>Each row is a game of its own, which draws on several cores in software, with servers and a display of its own.</summary>
    private const int RowsAtOnce = 4;

    private static readonly (SoundServerKind Kind, SoundServerEvent Happening, string Way, string Server)[] Rows =
    [
        (SoundServerKind.PulseAudio, SoundServerEvent.Restarted, OwnLink, PulseAudio),
        (SoundServerKind.PulseAudioBesidePipeWire, SoundServerEvent.Restarted, OwnLink, PulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.Restarted, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PipeWireAlone, SoundServerEvent.Restarted, PipeWireDriver, "PipeWire"),
        (SoundServerKind.PipeWire, SoundServerEvent.PulseAudioOfPipeWireRestarted, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PulseAudio, SoundServerEvent.StartedAfterTheGame, OwnLink, PulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.HungAtTheStart, PipeWireDriver, PipeWiresPulseAudio),
    ];

    /// <summary>
    /// A server that goes and comes back, comes only after the game or hangs as the game starts is joined by the way that a start
    /// takes, and the log says what went and what came. PipeWire's PulseAudio server may go and come on its own while PipeWire
    /// plays on, with the speaker and microphone that PipeWire itself has made: the game, which plays through PipeWire, then loses
    /// nothing. The rows run side by side, and a failure names its row.
    /// </summary>
    [Fact]
    public void When_the_sound_server_comes_back_or_late_the_pet_is_heard_again_and_the_log_says_what_went_and_what_came()
    {
        // Every row plays to its end, so that a failure of one hides none of the others.
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(Rows, new ParallelOptions { MaxDegreeOfParallelism = RowsAtOnce }, row =>
        {
            using var game = new Row();
            try
            {
                game.Play(row.Kind, row.Happening, row.Way, row.Server);
            }
            catch (Exception failure)
            {
                failures.Enqueue($"{row.Happening} on {row.Kind}: {failure.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    private sealed class Row : PetOnSoundServer
    {
        public void Play(SoundServerKind kind, SoundServerEvent happening, string way, string serverName)
        {
            var isPlayingFirst = happening is SoundServerEvent.Restarted or SoundServerEvent.PulseAudioOfPipeWireRestarted;
            UseServer(new SoundServer(
                kind: kind, hasDevicesInPipeWire: happening == SoundServerEvent.PulseAudioOfPipeWireRestarted,
                isStarted: happening != SoundServerEvent.StartedAfterTheGame));
            if (happening == SoundServerEvent.HungAtTheStart)
                Server.Pause();
            using var game = Open(listens: isPlayingFirst);
            if (isPlayingFirst)
                Background.EntranceOver(Server);

            var came = $"sound: by {way}; " + (kind == SoundServerKind.PipeWireAlone ? "no PulseAudio server answers" : $"the server is {serverName}");
            var went = "scene loaded: OutDoor";
            switch (happening)
            {
                case SoundServerEvent.Restarted:
                    Server.Restart();
                    went = game.WaitForLine($"sound: the server {serverName}");
                    Assert.EndsWith("is gone", went);
                    break;
                case SoundServerEvent.PulseAudioOfPipeWireRestarted:
                    Server.RestartPulseAudioOfPipeWire();
                    break;
                case SoundServerEvent.StartedAfterTheGame:
                    Thread.Sleep(TimeSpan.FromSeconds(10));
                    Server.Start();
                    break;
                case SoundServerEvent.HungAtTheStart:
                    Thread.Sleep(TimeSpan.FromSeconds(10));
                    Server.Resume();
                    break;
            }

            if (happening == SoundServerEvent.PulseAudioOfPipeWireRestarted)
                Assert.Single(game.Lines, line => line.StartsWith("sound:") || line.StartsWith("warning:"));
            else
                game.WaitForLine(came, after: went);
            Server.Listen();
            Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
        }
    }
}
