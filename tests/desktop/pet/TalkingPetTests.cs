namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, spoken to through a real sound server.</summary>
public sealed class TalkingPetTests : IDisposable
{
    private const float VoiceGain = 3.16f;
    private const int NoiseSeconds = 36;
    private const string OwnLink = "the game's own PulseAudio link", PipeWireDriver = "SDL's pipewire driver";
    private const string PulseAudio = "pulseaudio ", PipeWiresPulseAudio = "PulseAudio (on PipeWire ";

    /// <summary>
    /// As on a machine that has never drawn the game: its shaders are made anew, and its first pictures take seconds, in which the
    /// game's clock nearly stands still and the pet's entrance is drawn out.
    /// </summary>
    private static readonly (string, string?) NothingCached = ("MESA_SHADER_CACHE_DISABLE", "true");

    private readonly Desk desk = new();
    private SoundServer server = new();

    public void Dispose()
    {
        desk.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_pet_repeats_a_sentence_once_whole_and_soon_at_the_pitch_of_its_slider()
    {
        using var game = Open();
        Background.EntranceOver(server);
        Assert.Empty(Background.HeardInNext(server, seconds: 2));

        var sentence = SoundServer.Speech("Hello little dinosaur, would you like an apple?", level: 0.25f);
        var spoken = Background.Above(sentence, Background.Level / VoiceGain).Bursts(pause: 10)[0].Sound;
        Takes.UntilGood(() =>
        {
            var (delay, answer) = Answer.To(server, sentence);
            Assert.InRange(delay, 0, 1.2);
            Assert.InRange(answer.Seconds - spoken.Seconds / 1.5, -0.06, 0.3);
            Assert.InRange(answer.Peak, 0.5, 0.98);
        });
        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));

        Takes.UntilGood(() =>
        {
            desk.At(46, 118, "click 1 sleep 1.5");
            desk.At(250, 338, "mousedown 1 sleep 0.3 mousemove_relative 200 0 sleep 0.3 mouseup 1 sleep 0.3 key Escape sleep 1");
            ExpectHumRaisedBy(2.2);
        });
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void With_the_speaker_beside_the_microphone_a_steady_noise_gets_one_answer_at_most_and_the_pet_never_answers_itself()
    {
        server.EchoSpeaker();
        using var game = Open(isFirstStart: true);
        Background.EntranceOver(server);
        Assert.Empty(Background.HeardInNext(server, seconds: 3));

        var hiss = new Rng(7);
        var noise = new Recording([.. Enumerable.Range(0, NoiseSeconds * 10_000).Select(_ => hiss.Spread(0.06f))], 10_000);
        var from = server.Heard.Seconds;
        Say(noise);

        // Only the first seconds of the noise can sound like speech; the threshold has climbed to it long before the answer ends.
        var answers = Background.Above(server.Heard.Between(from, server.Heard.Seconds)).Bursts(pause: 2);
        Assert.InRange(answers.Count, 0, 1);
        Assert.All(answers, answer => Assert.True(answer.Start + answer.Sound.Seconds < NoiseSeconds - 8, "The noise was answered late."));
        Assert.Empty(Background.HeardInNext(server, seconds: 3));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void When_the_sound_server_dies_in_mid_sentence_the_game_warns_once_of_each_device_and_plays_on()
    {
        using var game = Open();
        Background.EntranceOver(server);
        Say(Hum.Sound);
        server.Kill();
        string[] warnings = [game.WaitForLine("warning: the speaker"), game.WaitForLine("warning: the microphone")];

        desk.LeaveHome(game);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(warnings.Order(), game.Lines.Where(line => line.StartsWith("warning:") || line.StartsWith("error:")).Order());
    }

    [Fact]
    public void With_no_speaker_at_all_the_game_starts_and_listens_and_the_pet_is_heard_once_one_is_plugged_in()
    {
        WithoutSpeaker();
        using var game = Open(listens: false);
        game.WaitForLine("warning: no speaker was found");
        Say(Hum.Sound);

        server.PlugInSpeaker();
        server.Listen();
        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void When_the_only_speaker_is_pulled_out_in_play_and_put_back_the_pet_is_heard_on_it_again()
    {
        WithoutSpeaker();
        server.PlugInSpeaker();
        using var game = Open();
        Background.EntranceOver(server);

        server.UnplugSpeaker();
        game.WaitForLine("warning: the speaker is gone");
        Say(Hum.Sound);
        server.PlugInSpeaker();
        server.Listen();
        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    /// <summary>
    /// Nothing chooses SDL's sound driver here, as nothing does on a player's desktop: the game finds its own way to the sound, in
    /// and out, and when the server ends it says so on that way too.
    /// </summary>
    [Theory]
    [InlineData(SoundServerKind.PulseAudio, true, OwnLink, PulseAudio)]
    [InlineData(SoundServerKind.PulseAudio, false, OwnLink, PulseAudio)]
    [InlineData(SoundServerKind.PulseAudioBesidePipeWire, true, OwnLink, PulseAudio)]
    [InlineData(SoundServerKind.PulseAudioBesidePipeWire, false, OwnLink, PulseAudio)]
    [InlineData(SoundServerKind.PipeWire, true, PipeWireDriver, PipeWiresPulseAudio)]
    [InlineData(SoundServerKind.PipeWire, false, PipeWireDriver, PipeWiresPulseAudio)]
    public void On_each_sound_server_of_a_desktop_the_pet_is_heard_by_the_way_that_the_server_means_and_the_log_names_it(
        SoundServerKind kind, bool hasSpeaker, string way, string serverName)
    {
        UseServer(kind, hasSpeaker);
        using var game = Open(listens: hasSpeaker);
        Assert.StartsWith($"sound: by {way}; the server is {serverName}", game.WaitForLine("sound: "));
        if (hasSpeaker)
        {
            Background.EntranceOver(server);
        }
        else
        {
            Say(Hum.Sound);
            server.PlugInSpeaker();
            server.Listen();
        }

        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
        server.Kill();
        Assert.EndsWith("is gone", game.WaitForLine($"sound: the server {serverName}"));
        game.WaitForLine("warning: the speaker is gone");
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    /// <summary>
    /// A server that goes and comes back, or comes only after the game, is joined again by the way that a start takes, and the
    /// log says what went and what came. PipeWire's PulseAudio server may go and come on its own while PipeWire plays on, with
    /// the speaker and microphone that PipeWire itself has made: the game, which plays through PipeWire, then loses nothing.
    /// </summary>
    [Theory]
    [InlineData(SoundServerKind.PulseAudio, SoundServerEvent.Restarted, OwnLink, PulseAudio)]
    [InlineData(SoundServerKind.PulseAudioBesidePipeWire, SoundServerEvent.Restarted, OwnLink, PulseAudio)]
    [InlineData(SoundServerKind.PipeWire, SoundServerEvent.Restarted, PipeWireDriver, PipeWiresPulseAudio)]
    [InlineData(SoundServerKind.PipeWireAlone, SoundServerEvent.Restarted, PipeWireDriver, "PipeWire")]
    [InlineData(SoundServerKind.PipeWire, SoundServerEvent.PulseAudioOfPipeWireRestarted, PipeWireDriver, PipeWiresPulseAudio)]
    [InlineData(SoundServerKind.PulseAudio, SoundServerEvent.StartedAfterTheGame, OwnLink, PulseAudio)]
    public void When_the_sound_server_comes_back_or_late_the_pet_is_heard_again_and_the_log_says_what_went_and_what_came(
        SoundServerKind kind, SoundServerEvent happening, string way, string serverName)
    {
        var isLate = happening == SoundServerEvent.StartedAfterTheGame;
        server.Dispose();
        server = new SoundServer(
            kind: kind, hasDevicesInPipeWire: happening == SoundServerEvent.PulseAudioOfPipeWireRestarted, isStarted: !isLate);
        using var game = Open(listens: !isLate);
        var came = $"sound: by {way}; " + (kind == SoundServerKind.PipeWireAlone ? "no PulseAudio server answers" : $"the server is {serverName}");
        var first = isLate ? "scene loaded: OutDoor" : game.WaitForLine(came);
        if (isLate)
        {
            Thread.Sleep(TimeSpan.FromSeconds(10));
            server.Start();
        }
        else
        {
            Background.EntranceOver(server);
        }

        if (happening == SoundServerEvent.Restarted)
        {
            server.Restart();
            var gone = game.WaitForLine($"sound: the server {serverName}", after: first);
            Assert.EndsWith("is gone", gone);
            game.WaitForLine(came, after: gone);
        }
        else if (isLate)
        {
            game.WaitForLine(came, after: first);
        }
        else
        {
            server.RestartPulseAudioOfPipeWire();
        }

        server.Listen();
        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
        if (happening == SoundServerEvent.PulseAudioOfPipeWireRestarted)
            Assert.Equal([first], game.Lines.Where(line => line.StartsWith("sound:") || line.StartsWith("warning:")));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    /// <summary>A server whose only output is the speaker that the test plugs in, so that pulling it leaves the server with none.</summary>
    private void WithoutSpeaker() => UseServer(SoundServerKind.PulseAudio, hasSpeaker: false);

    private void UseServer(SoundServerKind kind, bool hasSpeaker)
    {
        server.Dispose();
        server = new SoundServer(hasSpeaker, kind);
    }

    private ChildProcess Open(bool listens = true, bool isFirstStart = false)
    {
        (string, string?)[] cached = isFirstStart ? [NothingCached] : [];
        (string, string?)[] environment =
            [.. desk.Environment, .. server.Variables.Select(variable => (variable.Key, (string?)variable.Value)), .. cached];
        if (listens)
            server.Listen();
        var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path, "--scene", "OutDoor"], environment);
        game.WaitForLine("scene loaded: OutDoor");
        return game;
    }

    private void Say(Recording sound) => server.Say(sound).Wait();

    private void ExpectHumRaisedBy(double factor) => Hum.ExpectRaisedBy(Answer.To(server, Hum.Sound), factor);
}
