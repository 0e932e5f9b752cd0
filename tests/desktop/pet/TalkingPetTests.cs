/*
 * Runs the game against a sound server that the test controls, plays speech, a hum or noise into
 * its microphone, and judges the answer by what the speaker gave out and by the lines the game
 * printed. The server, Open, Say and ExpectHumRaisedBy come from the base class. A test that needs
 * another server hands it to UseServer before Open. Where a speaker is there from the start, the
 * pet's entrance has to be over before anything is measured, or its sounds would pass for an
 * answer.
 */
namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, spoken to through a real sound server.</summary>
public sealed class TalkingPetTests : PetOnSoundServer
{
    private const float VoiceGain = 3.16f;
    private const int NoiseSeconds = 36;

    [Fact]
    public void The_pet_repeats_a_sentence_once_whole_and_soon_at_the_pitch_of_its_slider()
    {
        using var game = Open();
        Background.EntranceOver(Server);
        // Silence before the first word shows that whatever is heard later was set off by the
        // sentence.
        Assert.Empty(Background.HeardInNext(Server, seconds: 2));

        var sentence = SoundServer.Speech("Hello little dinosaur, would you like an apple?", level: 0.25f);
        // The sentence is cut from its silence by the same background level as an answer, but
        // divided by the gain, since this recording has not been amplified. The first burst stands
        // for the whole sentence, so the pause must be longer than the gaps between its words.
        var spoken = Background.Above(sentence, Background.Level / VoiceGain).Bursts(pause: 10)[0].Sound;
        Takes.UntilGood(() =>
        {
            var (delay, answer) = Answer.To(Server, sentence);
            Assert.InRange(delay, 0, 1.2);
            // At pitch 1.5 a sentence plays 1.5 times as fast: 3 seconds of speech should come
            // back in 2, and 1.94 to 2.3 pass. An answer that is cut short or given twice falls
            // outside.
            Assert.InRange(answer.Seconds - spoken.Seconds / 1.5, -0.06, 0.3);
            Assert.InRange(answer.Peak, 0.5, 0.98);
        });
        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));

        Takes.UntilGood(() =>
        {
            Desk.At(46, 118, "click 1 sleep 1.5");
            // The drag runs from x 250 to 450, and the sleeps keep press, move and release apart
            // so that the game can see each. The hum must then come back at 2.2 instead of 1.5,
            // which ties the slider to the voice.
            Desk.At(250, 338, "mousedown 1 sleep 0.3 mousemove_relative 200 0 sleep 0.3 mouseup 1 sleep 0.3 key Escape sleep 1");
            ExpectHumRaisedBy(2.2);
        });
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void With_the_speaker_beside_the_microphone_a_steady_noise_gets_one_answer_at_most_and_the_pet_never_answers_itself()
    {
        Server.EchoSpeaker();
        using var game = Open(isFirstStart: true);
        Background.EntranceOver(Server);
        Assert.Empty(Background.HeardInNext(Server, seconds: 3));

        var hiss = new Rng(7);
        // A fixed seed gives the same noise in every run: 360,000 samples at 10,000 a second,
        // which is 36 seconds.
        var noise = new Recording([.. Enumerable.Range(0, NoiseSeconds * 10_000).Select(_ => hiss.Spread(0.06f))], 10_000);
        // Taken before the noise starts, so that an answer given while it still plays is counted.
        var from = Server.Heard.Seconds;
        Say(noise);

        // Only the first seconds of the noise can sound like speech; the threshold has climbed to it long before the answer ends.
        var answers = Background.Above(Server.Heard.Between(from, Server.Heard.Seconds)).Bursts(pause: 2);
        Assert.InRange(answers.Count, 0, 1);
        // The answer has to be over by second 28 of 36: one that starts at 5 and lasts 12 ends at
        // 17 and passes. No answer at all passes too.
        Assert.All(answers, answer => Assert.True(answer.Start + answer.Sound.Seconds < NoiseSeconds - 8, "The noise was answered late."));
        Assert.Empty(Background.HeardInNext(Server, seconds: 3));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void When_the_sound_server_dies_in_mid_sentence_the_game_warns_once_of_each_device_and_plays_on()
    {
        using var game = Open();
        Background.EntranceOver(Server);
        Say(Hum.Sound);
        Server.Kill();
        string[] warnings = [game.WaitForLine("warning: the speaker"), game.WaitForLine("warning: the microphone")];

        Desk.LeaveHome(game);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        // Sorting leaves open which device is reported first, while comparing the full lists rules
        // out a repeated warning, a further one or an error. The lines are read after the exit, so
        // those of the shutdown count as well.
        Assert.Equal(warnings.Order(), game.Lines.Where(line => line.StartsWith("warning:") || line.StartsWith("error:")).Order());
    }

    [Fact]
    public void With_no_speaker_at_all_the_game_starts_and_listens_and_the_pet_is_heard_once_one_is_plugged_in()
    {
        WithoutSpeaker();
        // There is no speaker to record yet, so listening begins only after one is plugged in.
        using var game = Open(listens: false);
        game.WaitForLine("warning: no speaker was found");
        Say(Hum.Sound);

        Server.PlugInSpeaker();
        Server.Listen();
        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    [Fact]
    public void When_the_only_speaker_is_pulled_out_in_play_and_put_back_the_pet_is_heard_on_it_again()
    {
        WithoutSpeaker();
        Server.PlugInSpeaker();
        using var game = Open();
        Background.EntranceOver(Server);

        Server.UnplugSpeaker();
        // Waiting for the warning makes sure that the hum is spoken while the game knows it has no
        // speaker.
        game.WaitForLine("warning: the speaker is gone");
        Say(Hum.Sound);
        Server.PlugInSpeaker();
        Server.Listen();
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
        UseServer(new SoundServer(hasSpeaker, kind));
        using var game = Open(listens: hasSpeaker);
        Assert.StartsWith($"sound: by {way}; the server is {serverName}", game.WaitForLine("sound: "));
        if (hasSpeaker)
        {
            Background.EntranceOver(Server);
        }
        else
        {
            Say(Hum.Sound);
            Server.PlugInSpeaker();
            Server.Listen();
        }

        Takes.UntilGood(() => ExpectHumRaisedBy(1.5));
        Server.Kill();
        // The line must carry the same server name as the one printed at the start.
        Assert.EndsWith("is gone", game.WaitForLine($"sound: the server {serverName}"));
        game.WaitForLine("warning: the speaker is gone");
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    /// <summary>A server whose only output is the speaker that the test plugs in, so that pulling it leaves the server with none.</summary>
    private void WithoutSpeaker() => UseServer(new SoundServer(hasSpeaker: false));
}
