namespace Murrel.Harness;

/// <summary>A steady note to hum to the pet, and how much higher the pet sang it back: the pitch of its voice.</summary>
public static class Hum
{
    private const float Pitch = 200;

    /// <summary>How far the raise heard may stray from the one expected, as a share of it.</summary>
    private const float Tolerance = 0.03f;

    /// <summary>The ends of an answer are left out, where the voice starts and stops.</summary>
    private const float Edge = 0.05f;

    public static Recording Sound { get; } = new([.. Recording.Tone(0.8f, Pitch, level: 0.25f).Samples], 10_000);

    /// <summary>How much higher than the hum the pet answered, which has to be about <paramref name="expected"/> times.</summary>
    public static float ExpectRaisedBy(Answer answer, double expected)
    {
        var raised = answer.Sound.Between(Edge, answer.Sound.Seconds - Edge).Pitch / Pitch;
        Require.That(Math.Abs(raised / expected - 1) < Tolerance, $"The pet answered a hum {raised} times higher, not {expected} times.");
        return raised;
    }
}
