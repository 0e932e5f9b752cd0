using System.CommandLine;
using static Murrel.Desktop.CommandLine;

namespace Murrel.Rig;

/// <summary>Records the mix of each scene while its script plays, and prints its levels in decibels below full scale.</summary>
/// <remarks>The home's loudest moment is the script's own voice, which the pet gives back 10 dB louder.</remarks>
internal static class SoundBench
{
    /// <summary>About as long as the ear takes to judge how loud something is.</summary>
    private const float MomentSeconds = 0.4f;

    private const float Silence = 0.0001f;

    public static bool Run(ParseResult given)
    {
        var seed = given.GetValue(SeedOption) ?? 1;
        foreach (var scene in SceneNames)
        {
            var script = SceneScript.For(scene);
            using var game = Play.Scene(scene, given.GetValue(EditionOption), seed: seed, prepare: script.Prepare);
            Report(scene, Recording.During(game, () => script.Run(game)));
        }

        return true;
    }

    private static void Report(string scene, Recording mix)
    {
        if (mix.Peak < Silence)
            return;

        List<double> moments = [.. mix.Samples.Chunk((int)(MomentSeconds * mix.SampleRate)).Select(part => Decibels(Audio.LevelOf(part)))];
        Figures.Print($"{scene}_median_db", Figures.Percentile(moments, 0.5));
        Figures.Print($"{scene}_loudest_db", moments.Max());
        Figures.Print($"{scene}_peak_db", Decibels(mix.Peak));
    }

    private static double Decibels(float level) => Math.Round(20 * Math.Log10(Math.Max(level, Silence)), 1);
}
