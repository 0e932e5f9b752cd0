using System.Collections.Concurrent;
using static Murrel.Desktop.Tests.PetOnSoundServer;

namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, on a sound server that goes and comes as the game plays.</summary>
public sealed class SoundServerReturnTests
{
    /// <summary>Each row is a game of its own, which draws on several cores in software, with servers and a display of its own.</summary>
    private const int RowsAtOnce = 4;

    private const string NoPulseAudio = "no PulseAudio server answers";

    private static readonly string[] Devices = ["speaker", "microphone"];

    private static readonly (SoundServerKind Kind, SoundServerEvent Happening, string Way, string Server)[] Rows =
    [
        (SoundServerKind.PulseAudio, SoundServerEvent.Restarted, OwnLink, PulseAudio),
        (SoundServerKind.PulseAudioBesidePipeWire, SoundServerEvent.Restarted, OwnLink, PulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.Restarted, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.RestartedWithPulseAudioLast, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.RestartedBeneathItsPulseAudio, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.RestartedBeneathItsPulseAudioWithDevicesLate, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PipeWireAlone, SoundServerEvent.Restarted, PipeWireDriver, "PipeWire"),
        (SoundServerKind.PipeWire, SoundServerEvent.PulseAudioOfPipeWireRestarted, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.PulseAudioOfPipeWireRestartedWithItsDevices, PipeWireDriver, PipeWiresPulseAudio),
        (SoundServerKind.PulseAudio, SoundServerEvent.StartedAfterTheGame, OwnLink, PulseAudio),
        (SoundServerKind.PipeWire, SoundServerEvent.HungAtTheStart, PipeWireDriver, PipeWiresPulseAudio),
    ];

    /// <summary>
    /// A server that goes and comes back, comes only after the game or hangs as the game starts is joined once, by the way that a
    /// start takes; the log says what went and what came, a device that comes late included, and the game keeps no thread of an
    /// earlier join. PipeWire's PulseAudio server may go and come on its own while PipeWire plays on: with the speaker and
    /// microphone that PipeWire itself has made the game loses nothing, and with those made through that server it follows the
    /// system's default as they come again. The rows run side by side, and a failure names its row.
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
            var isPlayingFirst = happening is not (SoundServerEvent.StartedAfterTheGame or SoundServerEvent.HungAtTheStart);
            var isPulseAudioOfPipeWireRestarted =
                happening is SoundServerEvent.PulseAudioOfPipeWireRestarted or SoundServerEvent.PulseAudioOfPipeWireRestartedWithItsDevices;
            UseServer(new SoundServer(
                kind: kind,
                hasDevicesInPipeWire: happening is SoundServerEvent.PulseAudioOfPipeWireRestarted
                    or SoundServerEvent.RestartedBeneathItsPulseAudio or SoundServerEvent.RestartedBeneathItsPulseAudioWithDevicesLate,
                isStarted: happening != SoundServerEvent.StartedAfterTheGame,
                hasSpareSpeaker: happening == SoundServerEvent.PulseAudioOfPipeWireRestartedWithItsDevices));
            if (happening == SoundServerEvent.HungAtTheStart)
                Server.Pause();
            using var game = Open(listens: isPlayingFirst);
            string[] threads = [];
            if (isPlayingFirst)
            {
                Background.EntranceOver(Server);
                threads = ThreadsOf(game);
            }

            var went = "scene loaded: OutDoor";
            string? joined = null;
            switch (happening)
            {
                case SoundServerEvent.Restarted:
                    Server.Restart();
                    break;
                case SoundServerEvent.RestartedWithPulseAudioLast:
                    Server.Restart(pulseAudioAfter: TimeSpan.FromSeconds(3));
                    break;
                case SoundServerEvent.RestartedBeneathItsPulseAudio:
                    Server.RestartPipeWireBeneathItsPulseAudio(devicesAfter: TimeSpan.Zero);
                    break;
                case SoundServerEvent.RestartedBeneathItsPulseAudioWithDevicesLate:
                    Server.RestartPipeWireBeneathItsPulseAudio(devicesAfter: TimeSpan.FromSeconds(6));
                    break;
                case SoundServerEvent.PulseAudioOfPipeWireRestarted:
                    Server.RestartPulseAudioOfPipeWire();
                    break;
                case SoundServerEvent.PulseAudioOfPipeWireRestartedWithItsDevices:
                    Server.RestartPulseAudioOfPipeWire(down: TimeSpan.FromSeconds(1));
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

            if (isPlayingFirst && !isPulseAudioOfPipeWireRestarted)
            {
                went = game.WaitForLine($"sound: the server {serverName}");
                Assert.EndsWith("is gone", went);
            }

            if (happening == SoundServerEvent.PulseAudioOfPipeWireRestartedWithItsDevices)
            {
                went = game.WaitForLine("warning: the speaker is gone");
                game.WaitForLine("sound: the speaker has come", after: went);
            }
            else if (happening != SoundServerEvent.PulseAudioOfPipeWireRestarted)
            {
                joined = ExpectJoinedOnce(game, $"sound: by {way}; ", kind == SoundServerKind.PipeWireAlone ? null : serverName, went);
            }

            Server.Listen();
            Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));

            // Both devices have been used by now, so that each has had its moment to say that it came.
            if (joined is not null)
                ExpectComeOnlyAsAwaited(game, went, joined);

            // Nothing went for the game, which plays through PipeWire; nor does it go later, once the pet has been heard.
            if (happening == SoundServerEvent.PulseAudioOfPipeWireRestarted)
                Assert.Single(game.Lines, line => line.StartsWith("sound:") || line.StartsWith("warning:"));

            // A join that leaves a thread behind leaves one at every restart of the server. Only the number tells: the threads that
            // SDL's audio starts anew are named after whichever thread it starts them from.
            if (isPlayingFirst && ThreadsOf(game) is var now && now.Length != threads.Length)
                Assert.Fail($"The game had {threads.Length} threads and has {now.Length}: {Beyond(now, threads)} came, {Beyond(threads, now)} went");
        }

        /// <summary>The names among <paramref name="these"/> that <paramref name="those"/> have fewer of.</summary>
        private static string Beyond(string[] these, string[] those)
        {
            var matched = those.ToList();
            string[] beyond = [.. these.Where(name => !matched.Remove(name))];
            return beyond.Length == 0 ? "none" : string.Join(", ", beyond);
        }

        /// <summary>
        /// One join follows the loss, and names the server that answered; PipeWire's PulseAudio server, which may answer only after
        /// PipeWire, names it later. A device that was not there as the way was joined says so as it comes.
        /// </summary>
        private static string ExpectJoinedOnce(ChildProcess game, string came, string? serverName, string went)
        {
            var joined = game.WaitForLine(came, after: went);
            if (serverName is null)
                Assert.Contains(NoPulseAudio, joined, StringComparison.Ordinal);
            else if (!joined.StartsWith($"{came}the server is {serverName}", StringComparison.Ordinal))
                game.WaitForLine($"sound: the server is {serverName}", after: joined);

            foreach (var device in Devices)
            {
                if (joined.Contains(device, StringComparison.Ordinal))
                    game.WaitForLine($"sound: the {device} has come", after: joined);
            }

            Assert.Single(game.Lines.SkipWhile(line => line != went), line => line.StartsWith("sound: by"));
            return joined;
        }

        /// <summary>
        /// The join's line tells of the devices that are there, and only one that it said was missing says later that it has come:
        /// one that was there already has nothing to tell, nor may a device's coming be told before the join that brought it.
        /// </summary>
        private static void ExpectComeOnlyAsAwaited(ChildProcess game, string went, string joined)
        {
            static bool IsComing(string line) => line.StartsWith("sound: the ", StringComparison.Ordinal) && line.EndsWith(" has come");
            string[] awaited = [.. Devices.Where(device => joined.Contains(device, StringComparison.Ordinal)).Select(device => $"sound: the {device} has come")];
            var since = game.Lines.SkipWhile(line => line != went).ToArray();
            string[] came = [.. since.Where(IsComing)], cameAfter = [.. since.SkipWhile(line => line != joined).Where(IsComing)];
            if (!came.Order().SequenceEqual(awaited.Order()) || cameAfter.Length != came.Length)
                Assert.Fail($"After the join only {(awaited.Length == 0 ? "no device" : string.Join(" and ", awaited))} was to say that it came:\n{string.Join('\n', since)}");
        }
    }
}
