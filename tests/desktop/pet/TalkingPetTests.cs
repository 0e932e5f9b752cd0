namespace Murrel.Desktop.Tests;

/// <summary>The whole game, in its own process and window, spoken to through a real sound server.</summary>
public sealed class TalkingPetTests : IDisposable
{
    /// <summary>The birds of the home stay below this; the voice, at +10 dB, is far above.</summary>
    private const float Background = 0.06f;

    private const float VoiceGain = 3.16f;
    private const float HumPitch = 200;

    private static readonly Recording Hum = new(Recording.Tone(0.8f, HumPitch, level: 0.25f).Samples.ToArray(), 10_000);

    private readonly SoundServer server = new();
    private readonly Desk desk = new();

    public void Dispose()
    {
        desk.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task The_pet_repeats_a_sentence_once_whole_and_soon_at_the_pitch_of_its_slider()
    {
        using var game = Open();
        await EntranceOver();
        Assert.Empty(await HeardInNext(seconds: 2));

        var sentence = SoundServer.Speech("Hello little dinosaur, would you like an apple?", level: 0.25f);
        await server.Say(sentence);
        var (delay, answer) = Assert.Single(await HeardInNext(seconds: 6));
        var spoken = Above(sentence, Background / VoiceGain).Bursts(pause: 10)[0].Sound;
        Assert.InRange(delay, 0, 1.2);

        // A busy machine may stretch the answer with a gap, but nothing may be missing from it.
        Assert.InRange(answer.Seconds - spoken.Seconds / 1.5, -0.06, 0.3);
        Assert.InRange(answer.Peak, 0.5, 0.98);

        Assert.InRange(await PitchOfAnswerToHum(), 1.5 * 0.97, 1.5 * 1.03);

        desk.At(46, 118, "click 1 sleep 0.8");
        desk.At(250, 338, "mousedown 1 sleep 0.2 mousemove_relative 200 0 sleep 0.2 mouseup 1 sleep 0.2 key Escape sleep 1");
        Assert.InRange(await PitchOfAnswerToHum(), 2.2 * 0.97, 2.2 * 1.03);
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:"));
    }

    private static Recording Above(Recording sound, float level) =>
        sound with { Samples = [.. sound.Samples.Select(sample => Math.Abs(sample) > level ? sample : 0)] };

    private ChildProcess Open()
    {
        (string, string?)[] environment =
            [.. desk.Environment, .. server.Variables.Select(variable => (variable.Key, (string?)variable.Value))];
        server.Listen();
        var game = ChildProcess.Of(typeof(DesktopGame).Assembly, ["--data-dir", desk.Folder.Path, "--scene", "OutDoor"], environment);
        game.WaitForLine("scene loaded: OutDoor");
        return game;
    }

    private async Task EntranceOver()
    {
        while ((await HeardInNext(seconds: 1)).Count == 0)
            Assert.True(server.Heard.Seconds < 60, "The pet never came in.");
        while ((await HeardInNext(seconds: 2)).Count > 0)
            Assert.True(server.Heard.Seconds < 60, "The pet never fell silent.");
    }

    private async Task<List<(float Start, Recording Sound)>> HeardInNext(float seconds)
    {
        var from = server.Heard.Seconds;
        await Task.Delay(TimeSpan.FromSeconds(seconds));
        return Above(server.Heard.Between(from, from + seconds), Background).Bursts(pause: 0.6f);
    }

    private async Task<float> PitchOfAnswerToHum()
    {
        await server.Say(Hum);
        var from = server.Heard.Seconds;
        var (start, answer) = Assert.Single(await HeardInNext(seconds: 4.5f));
        return server.Heard.Between(from + start + 0.05f, from + start + answer.Seconds - 0.05f).Pitch / HumPitch;
    }
}
