using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>Reverberation: walls that throw a sound back and forth, and diffusers that smear what they give.</summary>
internal static class Room
{
    /// <summary>In samples, with no common factor, so that the reflections never line up into a note.</summary>
    private static readonly int[] Walls = [809, 947, 1091, 1237, 1381, 1523];

    private static readonly int[] Diffusers = [337, 163, 53];

    /// <summary>Adds to a sound what comes back of it, dying away in so many seconds.</summary>
    public static void Surround(Span<float> sound, float seconds, float level)
    {
        var wet = new float[sound.Length];
        foreach (var wall in Walls)
            Reflect(sound, wet, wall, feedback: Audio.GainOf(-60f * wall / Synth.CountOf(seconds)));
        foreach (var diffuser in Diffusers)
            Diffuse(wet, diffuser);
        SampleMaths.Add(wet, sound, level / MathF.Sqrt(Walls.Length));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Reflect(ReadOnlySpan<float> dry, Span<float> wet, int delay, float feedback)
    {
        const float Brightness = 0.6f;
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            dulled = dulled * (1 - Brightness) + line[slot] * Brightness;
            line[slot] = dry[i] + SampleMaths.Floor + dulled * feedback;
            wet[i] += dulled;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Diffuse(Span<float> sound, int delay)
    {
        const float Spread = 0.6f;
        var line = new float[delay];
        for (int i = 0, slot = 0; i < sound.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var output = line[slot] - Spread * sound[i];
            line[slot] = sound[i] + Spread * output;
            sound[i] = output;
        }
    }
}
