using System.CommandLine;
using System.Diagnostics;

namespace Murrel.Rig;

/// <summary>Times a frame among a few still objects and among many, to show that things without a step of their own cost a frame nothing.</summary>
internal static class StillBench
{
    private const int Few = 10, Many = 20_000, WarmUpFrames = 30, MeasuredFrames = 300;

    public static bool Run(ParseResult given)
    {
        // The few twice, so that code still being optimised does not decide; the fastest frame, so that a busy spell does not.
        var few = FastestFrame(Few);
        var many = FastestFrame(Many);
        few = Math.Min(few, FastestFrame(Few));
        Figures.Print($"still_{Few}_us", few);
        Figures.Print($"still_{Many}_us", many);
        return true;
    }

    /// <summary>In microseconds, among that many still objects, each with a collider, a mesh and a component without steps.</summary>
    private static double FastestFrame(int count)
    {
        using var game = Play.Stage(stage =>
        {
            stage.Add(new Camera());
            for (var i = 0; i < count; i++)
            {
                var thing = stage.Add("Still", new(i % 100, 0, i / 100));
                thing.Tag = "Rock";
                thing.AddChild("Part").With(new BoxCollider(), new MeshRenderer(Primitives.Cube), new Marker());
            }
        });
        game.Frames(WarmUpFrames);
        var fastest = double.PositiveInfinity;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Engine.Step();
            fastest = Math.Min(fastest, Stopwatch.GetElapsedTime(began).TotalMicroseconds);
        }

        return fastest;
    }

    /// <summary>A component with no step of its own.</summary>
    private sealed class Marker : Component;
}
