using System.Diagnostics;
using System.Drawing;
using Murrel.Content;

namespace Murrel.Desktop;

/// <summary>One run of the game in a window and in real time, from taking the data folder to the last save.</summary>
public static class DesktopGame
{
    /// <summary>How often a suspended game looks whether it is back in sight.</summary>
    private static readonly TimeSpan SuspendedRest = TimeSpan.FromMilliseconds(50);

    /// <summary>Plays until the game quits, the window closes or the process is told to end. The options must name a data folder.</summary>
    public static void Run(EngineOptions options, string firstScene, Size? size = null, bool gizmos = false)
    {
        using var signals = new StopSignals();
        var folder = options.DataFolder ?? throw new ArgumentException("The game needs a data folder.", nameof(options));
        using var onlyCopy = SingleCopyLock.Take(folder);
        using var doorbell = Doorbell.Listen(folder);
        using var log = new LogFile(folder);

        // A fault that ends the game in play, on any thread, reaches the log too: the runtime tells only standard error, which a
        // window program lacks.
        UnhandledExceptionEventHandler ending = (_, fault) => Record(log, "the game stopped at a fault", $"{fault.ExceptionObject}");
        AppDomain.CurrentDomain.UnhandledException += ending;
        var hasStarted = false;
        try
        {
            Play(options, firstScene, size, gizmos, signals, log, doorbell, ref hasStarted);
        }
        catch (StartupException problem)
        {
            // Started from an icon, the player has no standard error to read.
            Record(log, problem.Message, problem.Detail);
            throw;
        }
        catch (Exception fault) when (!hasStarted)
        {
            // Nobody foresaw it, but the player who started the game from an icon is told all the same, and the log keeps it whole.
            var logPath = Path.Combine(folder, DataFolder.LogName);
            var reason = $"something unexpected stopped the game; installing it again may help, and {logPath} has the details";
            var problem = new StartupException(reason, fault) { Detail = $"{fault}" };
            Record(log, problem.Message, problem.Detail);
            throw problem;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= ending;
        }
    }

    private static void Play(
        EngineOptions options, string firstScene, Size? size, bool gizmos, StopSignals signals, LogFile log, Doorbell doorbell,
        ref bool hasStarted)
    {
        var settings = Settings.Load(options.DataFolder!);
        using var engine = new Engine(options with
        {
            Settings = settings,
            StartDate = TimeProvider.System.GetLocalNow().DateTime,
            LoadsTakeTime = true,

            // The only engine of its process has no statics to reset, and starts sooner for not looking them up.
            RuleAssemblies = [],
            Desktop = new SdlDesktop(),
            LogSink = (_, line) =>
            {
                // A Windows program started from Explorer has no console, and one of its own would stand beside the window.
                if (!OperatingSystem.IsWindows())
                    Console.WriteLine(line);
                log.WriteLine(line);
            },
        });

        SceneLoader.Prepare(firstScene);
        using var window = new GameWindow(options.ProductName, size, waitsForDisplay: true);
        window.ShowIcon(Edition.Current);
        using var sound = new SoundDevices();
        window.FollowGame();
        Log.Info($"seed: {options.Seed}");
        if (gizmos)
            GizmoPicker.SwitchOn();
        engine.Start(firstScene);
        hasStarted = true;
        Loop(engine, window, signals, doorbell);

        // Components may still use the window and the sound devices as they end.
        engine.Dispose();
    }

    private static void Loop(Engine engine, GameWindow window, StopSignals signals, Doorbell doorbell)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        var lastAsked = Stopwatch.GetTimestamp();
        while (!engine.QuitRequested && !events.CloseWasAsked && !signals.HaveCome)
        {
            events.Pump();

            // A second copy that the player started has been turned away, and the player is looking for this one.
            if (doorbell.HasRung())
                window.Raise();

            var now = Stopwatch.GetTimestamp();
            if (engine.IsSuspended)
            {
                // The time out of sight is owed to no frame.
                lastAsked = now;
                Thread.Sleep(SuspendedRest);
                continue;
            }

            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(lastAsked, now));
            lastAsked = now;
            if (frames == 0)
            {
                Thread.Sleep(pacer.UntilNextFrame);
                continue;
            }

            for (; frames > 0 && !engine.QuitRequested; frames--)
            {
                engine.Step();
                window.FollowGame();
            }

            if (!window.IsHidden)
            {
                window.Draw();
                window.Present();
            }
        }
    }

    /// <summary>Logs the one line that tells why the game cannot go on, and after it what only a helper would read.</summary>
    private static void Record(LogFile log, string reason, string? detail)
    {
        log.WriteLine(CommandLine.ErrorLine(reason));
        if (detail != null)
            log.WriteLine(detail);
    }
}
