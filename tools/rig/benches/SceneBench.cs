/*
 * Measures one scene in a fresh studio: first the time until its first frame is drawn, then the
 * frames of its scripted play, and last the peak memory.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Murrel.Rig;

/// <summary>Loads one scene with nothing made beforehand, then draws every frame of its script.</summary>
internal static class SceneBench
{
    private const int FewestFrames = FrameMeter.WarmUpFrames + 300;

    public static bool Run(ParseResult given, string scene)
    {
        var script = SceneScript.For(scene);
        var loadBegan = 0L;
        using var display = Studio.EnsureDisplay();
        using var studio = new Studio(given, scene, given.GetValue(CommandLine.EditionOption), game =>
        {
            script.Prepare(game);
            // Started after the script's own preparation, which therefore does not count as
            // loading.
            loadBegan = Stopwatch.GetTimestamp();
        });
        studio.Window.DrawToEnd();
        Figures.Print("load_cold_ms", Figures.MillisecondsSince(loadBegan));

        studio.TakesPictures = false;
        // Created after the first draw, so the load is not among its frames.
        var meter = new FrameMeter(studio.Game, studio.Window);
        var wentWell = studio.Perform(game =>
        {
            script.Run(game);
            // A short script is padded to 420 frames, unless the scene has changed, since the
            // meter then stops counting.
            game.Until(() => meter.Frames >= FewestFrames || Scene.Name != scene);
        });
        meter.Print();
        Figures.PrintPeakMemory();
        return wentWell;
    }
}
