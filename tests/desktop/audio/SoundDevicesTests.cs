/*
 * Plays and records real sound through SoundDevices and a sound server of the test's own, and
 * checks both what is heard and what the log warns of. The server and the stage are made anew for
 * each test, and the constructor points SDL at that server before a test creates its devices.
 * Record takes sound in through the microphone, and the server's Heard gives back what came out of
 * the speaker. Waiting is done by playing the game on in real time, since the server does not
 * follow the game's clock.
 */
using System.Diagnostics;

namespace Murrel.Desktop.Tests;

public sealed class SoundDevicesTests : IDisposable
{
    private const int Rate = 10_000;

    private readonly SoundServer server = new();
    private readonly Play game = Play.Stage();

    // The SDL of this very process uses the server, in place of a game started with its variables, and by the game's own link,
    // which these tests are of: without a server the game would try on with SDL's other drivers.
    public SoundDevicesTests()
    {
        // Set through SDL because on Unix .NET keeps its own copy of the environment, which native
        // libraries do not see. Overwriting matters, as an earlier test in this process may have
        // left the variables of its own server.
        foreach (var (name, value) in server.Variables.Append(new("SDL_AUDIO_DRIVER", "pulseaudio")))
            SDL.SDL3.SDL_setenv_unsafe(name, value, overwrite: 1);
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void WhatIsSaidIntoTheMicrophoneComesOutOfTheSpeakerHigherAndUnclipped()
    {
        using var devices = new SoundDevices();
        server.Listen();
        var sentence = SoundServer.Speech("Hello little dinosaur");
        // The hum has the sentence's sample rate, so that the two can be joined into one
        // recording.
        var hum = Recording.Tone(0.6f, pitch: 300, sampleRate: sentence.SampleRate).Samples.ToArray();
        var voice = Scene.Add("Voice").Add(new AudioSource { Output = new MixerGroup("Master") { Pitch = 1.5f, Volume = 10 } });
        Takes.UntilGood(() =>
        {
            // Two seconds of silence part the sentence from the hum, so that they are heard as two
            // bursts.
            var recorded = Record(sentence with { Samples = [.. sentence.Samples, .. new float[2 * sentence.SampleRate], .. hum] });
            // Marks where this take begins, so that a repeated take does not count the sound of
            // the one before.
            var from = server.Heard.Seconds;
            voice.Play(new AudioClip("Voice", recorded.Samples, Rate));
            game.UntilInRealTime(() => !voice.IsPlaying);
            PlayInRealTime(0.5f);

            var heard = server.Heard.Between(from, server.Heard.Seconds);
            var bursts = heard.Bursts();
            Assert.Equal(2, bursts.Count);
            Assert.Equal(sentence.Seconds / 1.5f, bursts[0].Sound.Seconds, 0.15f);
            // A pitch of 1.5 raises the hum from 300 to 450 Hz, and shortens the sentence above by
            // the same factor.
            Assert.Equal(450, bursts[1].Sound.Pitch, 5f);
            Assert.InRange(heard.Peak, 0.7f, 0.95f);
        });
        // An empty text matches every warning, so this demands that there was none.
        Assert.False(Warned(""));
    }

    [Fact]
    public void TheGameGoesOnWhenTheMicrophoneGoesAndComesAndTheServerDies()
    {
        using var devices = new SoundDevices();
        Microphone.Start(loop: true, seconds: 5, Rate);
        // The microphone must really be recording before it is unplugged, or its loss would not be
        // met in use.
        game.UntilInRealTime(() => Microphone.Position > 0);

        server.UnplugMicrophone();
        game.UntilInRealTime(() => !Microphone.IsPresent && Warned("the microphone is gone"));
        server.PlugInMicrophone();
        game.UntilInRealTime(() => Microphone.IsPresent);
        var tone = new Recording(Recording.Tone(0.3f, pitch: 300).Samples.ToArray(), Rate);
        Takes.UntilGood(() => Assert.Equal(300, Record(tone).Bursts()[0].Sound.Pitch, 3f));

        var source = Scene.Add("Music").Add(new AudioSource());
        source.Play(Recording.Tone(0.5f));
        server.Kill();
        // A source caught playing as the server dies must still come to its end, or game code
        // waiting for it would hang.
        game.UntilInRealTime(() => !source.IsPlaying && !Microphone.IsPresent && Warned("the speaker is gone"));
    }

    [Fact]
    public void WithNoSoundServerTheGameIsSilentAndSaysSo()
    {
        // Killed before the devices are made, so that they find no server from the start.
        server.Kill();
        using var devices = new SoundDevices();
        Audio.Play(Recording.Tone());
        game.Frames();
        Assert.False(Microphone.IsPresent);
        Assert.True(Warned("no sound"));
    }

    private bool Warned(string text)
    {
        lock (game.LogLines)
            return game.LogLines.Exists(line => line.StartsWith($"warning: {text}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Records while the server speaks into the microphone. The sound must stay well under the 30
    /// seconds of the looping clip: past that, Position starts again from zero and the slice would
    /// lose what came before.
    /// </summary>
    private Recording Record(Recording sound)
    {
        var clip = Microphone.Start(loop: true, seconds: 30, Rate)!;
        // Speaking before the first samples arrive would cut off the start of the sound.
        game.UntilInRealTime(() => Microphone.Position > 0);
        var saying = server.Say(sound);
        game.UntilInRealTime(() => saying.IsCompletedSuccessfully);
        // The last of the sound is still on its way when the server has finished saying it.
        PlayInRealTime(0.4f);
        var recorded = new Recording(clip.Samples[..Microphone.Position].ToArray(), Rate);
        Microphone.End();
        return recorded;
    }

    private void PlayInRealTime(float seconds)
    {
        var clock = Stopwatch.StartNew();
        game.UntilInRealTime(() => clock.Elapsed.TotalSeconds > seconds);
    }
}
