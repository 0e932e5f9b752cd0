using System.CommandLine;
using System.Drawing;
using System.Runtime.InteropServices;

namespace Murrel.Rig;

/// <summary>A scene played in a real window but on simulated time, and drawn only when a picture or a measurement needs it.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>Takes the seed, the size and the gizmo switch from the command line.</summary>
    public Studio(
        ParseResult given, string scene, Edition? edition, Action<Play>? prepare = null, int? coins = null, bool loadsTakeTime = false)
    {
        var seed = given.GetValue(CommandLine.SeedOption) ?? 1;
        Game = Play.Scene(scene, edition, coins, seed: seed, loadsTakeTime: loadsTakeTime, prepare: game =>
        {
            var size = given.GetValue(CommandLine.SizeOption) ?? new Size(Screen.ShortSide, Screen.LongSide);
            Window = new GameWindow(App.ProductName, size, waitsForDisplay: false);
            Window.FollowGame();
            game.Stepped += Window.FollowGame;
            game.ShotAsked += Photograph;
            game.FailsOnErrors = false;
            if (given.GetValue(CommandLine.GizmosOption))
                GizmoPicker.SwitchOn();
            prepare?.Invoke(game);
        });
    }

    public Play Game { get; }

    public GameWindow Window { get; private set; } = null!;

    public bool TakesPictures { get; set; } = true;

    public List<(string Label, Texture Picture)> Shots { get; } = [];

    /// <summary>Where Linux has no display, starts one for this process and its children. Dispose of it when done.</summary>
    public static IDisposable? EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;

        var display = new VirtualDisplay();
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        return display;

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>
    /// Runs a script, and prints the game's warnings and errors and whatever stopped the script. True when all went well.
    /// </summary>
    public bool Perform(Action<Play> script)
    {
        try
        {
            script(Game);
        }
        catch (Exception trouble) when (trouble is InvalidOperationException or TimeoutException)
        {
            Log.Error(trouble.Message);
            Photograph("stopped");
        }

        foreach (var line in Game.LogLines.Where(line => line.StartsWith("warning:") || line.StartsWith("error:")))
            Console.WriteLine(line);
        return Game.ErrorsOf(() => { }) is [];
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private void Photograph(string label)
    {
        if (!TakesPictures)
            return;

        Window.DiscardEvents();

        // A window that has just turned keeps a buffer of its old size until it is swapped.
        Window.Present();
        Window.Draw();
        Shots.Add((label, Window.ReadPixels()));
        Window.Present();
    }
}
