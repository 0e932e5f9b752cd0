using System.CommandLine;
using System.Diagnostics;

namespace Murrel.Rig;

/// <summary>Goes from scene to scene of one running game as a player does: by the wall clock, with every frame drawn.</summary>
internal sealed class Visitor : IDisposable
{
    private const float MostSeconds = 60;

    private readonly IDisposable? display = Studio.EnsureDisplay();

    /// <summary>Starts the game and waits through its first screens for the home.</summary>
    public Visitor(ParseResult given, Edition? edition)
    {
        Studio = new(given, GameContent.FirstScene, edition, loadsTakeTime: true);
        PlayUntil(() => Scene.Name == GameContent.HomeScene);
    }

    public Studio Studio { get; }

    /// <summary>Asks for a scene, and gives the milliseconds until its first frame is drawn.</summary>
    public double Enter(string scene)
    {
        var asked = Stopwatch.GetTimestamp();
        var load = SceneLoader.LoadInBackground(scene)!;
        PlayUntil(() => load.IsDone);
        return Figures.MillisecondsSince(asked);
    }

    public void Stay(float seconds)
    {
        var came = Stopwatch.GetTimestamp();
        PlayUntil(() => Stopwatch.GetElapsedTime(came).TotalSeconds >= seconds);
    }

    public void Dispose()
    {
        Studio.Dispose();
        display?.Dispose();
    }

    private void PlayUntil(Func<bool> condition)
    {
        var pacer = new FramePacer();
        var began = Stopwatch.GetTimestamp();
        var lastAsked = began;
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(began).TotalSeconds > MostSeconds)
                throw new TimeoutException($"Still waiting after {MostSeconds} s in scene {Scene.Name}.");

            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(lastAsked, now));
            lastAsked = now;
            if (frames == 0)
            {
                Thread.Sleep(pacer.UntilNextFrame);
                continue;
            }

            Studio.Game.Frames(frames);
            Studio.Window.DrawToEnd();
            Studio.Window.DiscardEvents();
        }
    }
}
