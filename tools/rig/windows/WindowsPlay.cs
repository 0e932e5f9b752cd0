using Murrel.Game;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Murrel.Rig;

/// <summary>
/// Plays the Windows build as a new player would, on a desk of its own with a sound server, and photographs each step:
/// the home, a mini-game by the pointer and back by the keyboard, a saved voice, a quit, and a second start that finds all as left.
/// </summary>
internal sealed class WindowsPlay(WindowsBuild build, string pictures)
{
    // Spots of the home, the hub and the voice panel in the whole-screen window that the window manager gives the game.
    private static readonly (int X, int Y) GamesButton = (1163, 324), MolesTile = (880, 397), VoiceButton = (826, 70);
    private static readonly (int X, int Y) PitchKnob = (664, 389), PitchNearTop = (830, 389), SaveButton = (818, 744);

    /// <summary>The birds of the home stay below this; the voice, at +10 dB, is far above.</summary>
    private const float Background = 0.06f, Voice = 0.3f;

    private const float HumPitch = 200, PitchTolerance = 0.03f;
    private const string PitchKey = "CurrentPitch", CoinsKey = "GameCoins";
    private const int FirstCoins = 200;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private int step;

    /// <summary>Throws on the first thing that is not as it should be.</summary>
    public void Run()
    {
        using var server = new SoundServer();
        var (pitch, coins) = PlayFirst(server);
        var (pitchAgain, coinsAgain) = PlayAgain(server, pitch);
        Require.That(pitchAgain == pitch && coinsAgain == coins,
            $"The second start left the voice at {pitchAgain} and the coins at {coinsAgain}, not at {pitch} and {coins}.");
        Figures.Print("pitch_kept", pitch);
        Figures.Print("coins_kept", coins);
    }

    private (float Pitch, int Coins) PlayFirst(SoundServer server)
    {
        build.Prepare();
        Directory.CreateDirectory(build.DataFolder);
        // Advert cards come at random between scenes, and would take the clicks meant for the scenes.
        File.WriteAllText(Path.Combine(build.DataFolder, DataFolder.SettingsName), """{ "adverts": false }""");

        using var desk = new Desk(managesWindows: true);
        using var game = Start(desk, server, "first start");
        if (WineIsHeard(server))
        {
            var answer = AnswerTo(server, SoundServer.Speech("Hello little dinosaur, would you like an apple?", level: 0.25f));
            Figures.Print("answer_seconds", answer.Seconds);
            Figures.Print("answer_peak", answer.Peak);
        }

        // Only now, since the loading screen's last frame stays up for a moment after the home has loaded.
        Photograph(desk, "home");

        Until(game, SceneNames.Hub, () => desk.At(GamesButton.X, GamesButton.Y, "click 1 sleep 1"));
        Photograph(desk, "hub");
        Until(game, "GameWhackMole", () => desk.At(MolesTile.X, MolesTile.Y, "click 1 sleep 1"));
        Photograph(desk, "moles");

        // Back by the keyboard alone: the pause panel, its focus ring moved from the play button to the home button, and the
        // hub's back key.
        Until(game, SceneNames.Hub, () => desk.Keys("Escape sleep 1 key Tab sleep 0.3 key shift+Tab sleep 0.3 key Return sleep 2"));
        Until(game, SceneNames.Home, () => desk.Keys("Escape sleep 1"));

        desk.At(VoiceButton.X, VoiceButton.Y, "click 1 sleep 1");
        var slide = PitchNearTop.X - PitchKnob.X;
        desk.At(PitchKnob.X, PitchKnob.Y, $"mousedown 1 sleep 0.3 mousemove_relative {slide} 0 sleep 0.3 mouseup 1 sleep 0.3");
        Photograph(desk, "voice");
        desk.At(SaveButton.X, SaveButton.Y, "click 1 sleep 1");
        return Quit(desk, game);
    }

    private (float Pitch, int Coins) PlayAgain(SoundServer server, float pitch)
    {
        using var desk = new Desk(managesWindows: true);
        using var game = Start(desk, server, "second start");
        if (WineIsHeard(server))
        {
            var answer = AnswerTo(server, new Recording(Recording.Tone(0.8f, HumPitch, level: 0.25f).Samples.ToArray(), 10_000));
            var raised = answer.Between(0.05f, answer.Seconds - 0.05f).Pitch / HumPitch;
            Figures.Print("hum_raised_by", raised);
            Require.That(
                Math.Abs(raised / pitch - 1) < PitchTolerance, $"The pet answered a hum {raised} times higher, not {pitch} times.");
        }

        Photograph(desk, "home-again");
        desk.At(VoiceButton.X, VoiceButton.Y, "click 1 sleep 1");
        Photograph(desk, "voice-again");
        desk.Keys("Escape sleep 1");
        return Quit(desk, game);
    }

    private ChildProcess Start(Desk desk, SoundServer server, string label)
    {
        var clock = Stopwatch.StartNew();
        server.Listen();
        // The server's choice of SDL's sound driver names one that only Linux has; on Windows SDL chooses, and Wine carries it on.
        var sound = server.Variables.Select(variable => (variable.Key, (string?)variable.Value));
        var game = build.Start(desk, [.. sound, ("SDL_AUDIO_DRIVER", null)]);
        game.Patience = Patience;
        game.WaitForLine($"scene loaded: {SceneNames.Home}");
        Figures.Print($"{label.Replace(' ', '_')}_seconds", clock.Elapsed.TotalSeconds);
        return game;
    }

    /// <summary>Closes the game by the keyboard, and reads the voice and the purse that it left in the Windows data folder.</summary>
    private (float Pitch, int Coins) Quit(Desk desk, ChildProcess game)
    {
        desk.Keys("Escape sleep 1");
        Photograph(desk, "bye");
        desk.Keys("Return");
        var exitCode = game.WaitForExit();
        var errors = game.Lines.Where(line => line.StartsWith("error:", StringComparison.Ordinal)).ToArray();
        Require.That(exitCode == 0 && errors is [], $"The game ended with {exitCode}:\n{string.Join('\n', game.Lines)}");

        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(build.DataFolder, DataFolder.PreferencesName)))!;
        var pitch = (float?)saved["floats"]?[PitchKey];
        Require.That(pitch is not null, $"No voice was saved in {build.DataFolder}.");
        return (pitch!.Value, (int?)saved["ints"]?[CoinsKey] ?? FirstCoins);
    }

    /// <summary>Nudges the game until it has loaded the scene anew.</summary>
    private static void Until(ChildProcess game, string scene, Action nudge)
    {
        const int Tries = 20;
        var line = $"scene loaded: {scene}";
        var before = game.Lines.Count(seen => seen == line);
        for (var tried = 0; game.Lines.Count(seen => seen == line) == before; tried++)
        {
            Require.That(tried < Tries, $"{scene} never came after:\n{string.Join('\n', game.Lines)}");
            nudge();
        }
    }

    /// <summary>Whether the pet's entrance reaches the server: Wine may have no way to the test's sound server.</summary>
    private static bool WineIsHeard(SoundServer server)
    {
        const float Listening = 30;
        while (server.Heard.Peak < Background && server.Heard.Seconds < Listening)
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        if (server.Heard.Peak >= Background)
            return true;
        Console.WriteLine($"sound: skipped, since nothing of Wine's sound reached the test's sound server in {Listening} s");
        return false;
    }

    /// <summary>Waits for quiet, says something, and returns what the pet said back.</summary>
    private static Recording AnswerTo(SoundServer server, Recording sound)
    {
        const float Quiet = 2, Longest = 20;
        var clock = Stopwatch.StartNew();
        while (Last(server, Quiet).Peak >= Background)
            Require.That(clock.Elapsed < Patience, "The pet never fell silent.");

        server.Say(sound).Wait();
        var from = server.Heard.Seconds;
        while (true)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            var heard = server.Heard.Between(from, server.Heard.Seconds);
            var loud = heard.Bursts(pause: 0.6f).Where(burst => burst.Sound.Peak >= Voice).ToList();
            Require.That(heard.Seconds < Longest, "The pet never answered, or never stopped.");
            if (loud is [var (start, answer)] && heard.Seconds > start + answer.Seconds + Quiet)
            {
                Figures.Print("answer_delay_seconds", start);
                return answer;
            }
        }
    }

    private static Recording Last(SoundServer server, float seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var now = server.Heard.Seconds;
        return server.Heard.Between(now - seconds, now);
    }

    private void Photograph(Desk desk, string label)
    {
        Directory.CreateDirectory(pictures);
        var file = Path.Combine(pictures, string.Create(CultureInfo.InvariantCulture, $"{++step}-{label}.png"));
        desk.Photograph(file);
        Console.WriteLine($"picture: {file}");
    }
}
