namespace Murrel.Platform.Tests;

/// <summary>
/// How much higher the pet answered a hum, read from what the speaker gave: the pitch of its voice, whatever sounds in the gaps
/// of a voice that stutters on a busy machine, and never a wrong one.
/// </summary>
public sealed class HumReadingTests
{
    private const int SampleRate = 48_000, HumPitch = 200;
    private const float Voice = 0.79f, Seconds = 0.78f;

    /// <summary>The voice comes in pieces of this length, as it did from a game on a busy machine, gaps included.</summary>
    private const float Piece = 0.04f;

    /// <summary>A bird of the home, as quiet as the background of a heard answer may be, at the pitch that a wrong reading gave.</summary>
    private const float Bird = 0.05f, BirdPitch = 2818;

    [Theory]
    [InlineData(2.18, 1, 0)]
    [InlineData(2.18, 1, Bird)]
    [InlineData(2.18, 0.5f, 0)]
    [InlineData(2.18, 0.8f, Bird)]
    [InlineData(2.18, 0.5f, Bird)]
    [InlineData(2.18, 0.5f, 0.01f)]
    [InlineData(1.5, 0.5f, Bird)]
    public void The_voice_is_read_at_its_own_pitch_whatever_sounds_in_its_gaps(double sung, float voiced, float background) =>
        Assert.Equal(sung, Hum.ExpectRaisedBy(Answer(sung, voiced, background), sung), 0.02);

    [Theory]
    [InlineData(1.5, 0.5f, Bird)]
    [InlineData(2.25, 0.5f, Bird)]
    [InlineData(2.18, 0, Bird)]
    public void A_voice_at_another_pitch_or_none_at_all_fails(double sung, float voiced, float background)
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Hum.ExpectRaisedBy(Answer(sung, voiced, background), 2.18));
        Assert.EndsWith("not 2.18 times.", failure.Message);
    }

    /// <summary>
    /// A hum raised <paramref name="sung"/> times, sounding for the <paramref name="voiced"/> share of each piece, over a bird that
    /// sings all along.
    /// </summary>
    private static Answer Answer(double sung, float voiced, float background)
    {
        var samples = new float[(int)(Seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            var isVoiced = time % Piece < voiced * Piece;
            samples[i] = (float)((isVoiced ? Voice * Math.Sin(Math.Tau * HumPitch * sung * time) : 0)
                + background * Math.Sin(Math.Tau * BirdPitch * time));
        }

        return new(0, new Recording(samples, SampleRate));
    }
}
