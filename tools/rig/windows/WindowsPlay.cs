using Murrel.Game;
using System.Diagnostics;
using System.Globalization;

namespace Murrel.Rig;

/// <summary>
/// Plays the Windows build as a new player would, on a desk of its own with a sound server, and photographs each step:
/// the home, the hub drawn in the font that the build carries, 2048 by the pointer, coins earned there by the arrow keys and taken
/// home by the keyboard, a saved voice, a quit, and a second start that finds all as left.
/// </summary>
internal sealed class WindowsPlay(WindowsBuild build, string pictures)
{
    // Spots of the home, the hub and the voice panel in the whole-screen window that the window manager gives the game.
    private static readonly (int X, int Y) GamesButton = (1163, 324), SlidingTile = (159, 397), VoiceButton = (826, 70);
    private static readonly (int X, int Y) PitchKnob = (664, 389), PitchNearTop = (830, 389), SaveButton = (818, 744);

    /// <summary>A spot of the hub's sky, between its title and its tiles, where the pointer lifts no tile.</summary>
    private static readonly (int X, int Y) HubSky = (640, 190);

    /// <summary>The digits of the home's purse, and its button to quit, which no other scene has there.</summary>
    private static readonly ScreenPart PurseDigits = new(1120, 40, 110, 64), QuitButton = new(26, 23, 94, 97);

    /// <summary>The hub's title and the labels of its tiles, each within its tile, since the clouds between them drift.</summary>
    private static readonly ScreenPart[] HubLetters =
    [
        new(480, 35, 320, 60),
        new(77, 470, 164, 42), new(318, 470, 167, 42), new(558, 470, 166, 42), new(798, 470, 164, 42), new(1031, 478, 179, 44),
        new(198, 742, 165, 42), new(438, 742, 166, 42), new(678, 742, 167, 42), new(919, 742, 165, 42),
    ];

    /// <summary>
    /// Moves that keep the big tiles in a corner. Sixty of them merged a sixteen, the first tile that pays, in all but one of twenty
    /// thousand simulated rounds, even with a third of the keys lost to slides still under way.
    /// </summary>
    private const string SlidingMoves = "Down Left Right Up";

    /// <summary>What 2048 logs when nothing can move any more and its round has ended.</summary>
    private const string RoundOver = "Game Over";
    private const int SlidingRounds = 15;

    /// <summary>Time for a slide to end, since the keys pressed meanwhile are not heeded.</summary>
    private const float MoveSeconds = 0.3f;

    /// <summary>How far apart, on average, two pictures of the quit button may be: one of the hub is 0.2 away, of the home 0.01.</summary>
    private const float Alike = 0.1f;

    /// <summary>
    /// How far apart the white digits of the purse may be in two pictures of the same number: they differed in no pixel, and those
    /// of 200 and 204 in a seventh of the part.
    /// </summary>
    private const float SameDigits = 0.01f;

    /// <summary>
    /// How far apart the letters of one part of the hub may be in two pictures of the font that the build carries: they were
    /// 0.009 at most, and those of the fallback font 0.23.
    /// </summary>
    private const float SameLetters = 0.05f;

    /// <summary>The pet's voice, at +10 dB, reaches this, far above the background.</summary>
    private const float Voice = 0.3f;

    private const string NoAdverts = """{ "adverts": false }""";

    /// <summary>How long a start may take to bring the home: a cold one took up to 86 s on four busy cores, a warm one 4 s.</summary>
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(180);

    private static readonly TimeSpan NudgePatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(30), SceneEntrance = TimeSpan.FromSeconds(2);

    private readonly WindowsSave saved = new(build);
    private int pictured;
    private WindowPicture firstHome = null!, purseLeft = null!;

    /// <summary>What the play is doing, for the line that says where it went wrong.</summary>
    public string Step { get; private set; } = "getting ready";

    /// <summary>Throws on the first thing that is not as it should be.</summary>
    public void Run()
    {
        using var server = new SoundServer();
        var (pitch, coins) = PlayFirst(server);
        var (pitchAgain, coinsAgain) = PlayAgain(server, pitch, coins);
        Require.That(pitchAgain == pitch && coinsAgain == coins,
            $"The second start left the voice at {pitchAgain} and the coins at {coinsAgain}, not at {pitch} and {coins}.");
        Figures.Print("pitch_kept", pitch);
        Figures.Print("coins_kept", coins);
    }

    private (float Pitch, int Coins) PlayFirst(SoundServer server)
    {
        Begin("preparing the prefix");
        build.Prepare();
        Directory.CreateDirectory(build.DataFolder);
        // Advert cards come at random between scenes, and would take the clicks meant for the scenes.
        File.WriteAllText(Path.Combine(build.DataFolder, DataFolder.SettingsName), NoAdverts);

        using var desk = new Desk(managesWindows: true);
        using var game = Start(desk, server, "first start");
        Begin("speaking to the pet");
        var answer = AnswerTo(server, SoundServer.Speech("Hello little dinosaur, would you like an apple?", level: 0.25f)).Sound;
        Figures.Print("answer_seconds", answer.Seconds);
        Figures.Print("answer_peak", answer.Peak);

        // Only now, since the loading screen's last frame stays up for a moment after the home has loaded.
        firstHome = PhotographAtRest(desk, "home", PurseDigits, QuitButton);

        Begin("going to 2048 by the pointer");
        Until(game, SceneNames.Hub, () => desk.At(GamesButton.X, GamesButton.Y, "click 1"));
        ExpectCarriedLetters(PhotographHub(desk, "hub"), desk.DrawnSize());
        Until(game, "Game2048", () => desk.At(SlidingTile.X, SlidingTile.Y, "click 1"));

        Begin("earning coins in 2048 by the arrow keys");
        var moves = Enumerable.Repeat(SlidingMoves.Split(' '), SlidingRounds).SelectMany(round => round);
        desk.Keys(string.Join(" key ", moves.Select(move => $"{move} sleep {MoveSeconds}")));
        Photograph(desk, "2048");

        LeaveByKeyboard(desk, game);
        Begin("finding the coins of 2048 in the purse");
        var coins = saved.ChangedCoins();
        Figures.Print("coins_earned", coins - WindowsSave.FirstCoins);
        purseLeft = PhotographHome(desk, "home-paid");
        Require.That(!ShowSamePurse(firstHome, purseLeft),
            $"The home's purse still shows {WindowsSave.FirstCoins} coins, though {coins} were saved.");

        Begin("saving a voice");
        desk.At(VoiceButton.X, VoiceButton.Y, "click 1 sleep 1");
        var slide = PitchNearTop.X - PitchKnob.X;
        desk.At(PitchKnob.X, PitchKnob.Y, $"mousedown 1 sleep 0.3 mousemove_relative {slide} 0 sleep 0.3 mouseup 1 sleep 0.3");
        Photograph(desk, "voice");
        desk.At(SaveButton.X, SaveButton.Y, "click 1 sleep 1");
        return Quit(desk, game);
    }

    /// <summary>
    /// Out of 2048 and the hub by the keyboard: the question to leave, whose focus has to be moved from "No" to "Yes"; the round's
    /// result, whose exit the back key presses; and the hub's own back key. The moves fill the board now and then, in about one
    /// round of forty, and then the result is up already, with no question before it.
    /// </summary>
    private void LeaveByKeyboard(Desk desk, ChildProcess game)
    {
        Begin("leaving 2048 by the keyboard");
        if (!build.Log(game).Contains(RoundOver))
        {
            desk.Keys("Escape sleep 1 key Tab sleep 0.3 key Right sleep 0.5");
            Photograph(desk, "2048-leave");
            // The result's buttons wait a moment before they listen.
            desk.Keys("Return sleep 1.5");
        }

        Photograph(desk, "2048-result");
        Until(game, SceneNames.Hub, () => desk.Keys("Escape"));
        Photograph(desk, "hub-paid");

        Begin("going home by the keyboard");
        Until(game, SceneNames.Home, () => desk.Keys("Escape"));
    }

    /// <summary>
    /// Holds the hub's letters up against those of this system's build of the game, which draws them with the installed font that
    /// every build carries: a Windows build that misses the font beside it draws them in another.
    /// </summary>
    private void ExpectCarriedLetters(WindowPicture hub, (int Width, int Height) size)
    {
        Begin("holding the hub's letters up against the carried font's");
        using var desk = new Desk();
        File.WriteAllText(desk.Folder[DataFolder.SettingsName], NoAdverts);
        var drawn = string.Create(CultureInfo.InvariantCulture, $"{size.Width}x{size.Height}");
        string[] arguments = ["--data-dir", desk.Folder.Path, "--scene", SceneNames.Hub, "--size", drawn];
        using var game = ChildProcess.Of(typeof(DesktopGame).Assembly, arguments, desk.Environment);
        game.WaitForLine($"scene loaded: {SceneNames.Hub}");

        var carried = PhotographHub(desk, "hub-carried-font");
        var apart = HubLetters.Max(part => hub.TextApart(carried, part));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"letters: {hub.Name} and {carried.Name} {apart:0.###} apart"));
        Require.That(apart < SameLetters, $"The hub's letters are not those of the font that the build carries, but {apart} apart.");
    }

    /// <summary>
    /// Photographs the hub as it is left to stand, the same on either system: once its tiles have flown in and come to rest, the
    /// pointer is moved to the sky, and the tile that it may have lifted comes to rest again.
    /// </summary>
    private WindowPicture PhotographHub(Desk desk, string label)
    {
        desk.PhotographTextAtRest(desk.Folder["window.png"], HubLetters);
        desk.At(HubSky.X, HubSky.Y, "sleep 0.1");
        return PhotographAtRest(desk, label, HubLetters);
    }

    private (float Pitch, int Coins) PlayAgain(SoundServer server, float pitch, int coins)
    {
        using var desk = new Desk(managesWindows: true);
        using var game = Start(desk, server, "second start");
        Begin("humming to the pet");
        Figures.Print("hum_raised_by", Hum.ExpectRaisedBy(AnswerTo(server, Hum.Sound), pitch));

        Begin("looking at the purse and the voice");
        var home = PhotographHome(desk, "home-again");
        Require.That(ShowSamePurse(purseLeft, home), $"The home's purse does not show the {coins} coins left.");
        desk.At(VoiceButton.X, VoiceButton.Y, "click 1 sleep 1");
        Photograph(desk, "voice-again");
        desk.Keys("Escape sleep 1");
        return Quit(desk, game);
    }

    private ChildProcess Start(Desk desk, SoundServer server, string label)
    {
        Begin(label);
        var clock = Stopwatch.StartNew();
        server.Listen();
        var sound = server.Variables.Select(variable => (variable.Key, (string?)variable.Value));
        var game = build.Start(desk, [.. sound]);
        game.Patience = StartPatience;
        WaitForLog(game, $"scene loaded: {SceneNames.Home}");
        Figures.Print($"{label.Replace(' ', '_')}_seconds", clock.Elapsed.TotalSeconds);
        return game;
    }

    /// <summary>Closes the game by the keyboard, the focus moved from "No" to "Yes"; returns the voice and the purse left.</summary>
    private (float Pitch, int Coins) Quit(Desk desk, ChildProcess game)
    {
        Begin("quitting by the keyboard");
        desk.Keys("Escape sleep 1 key Tab sleep 0.3 key Right sleep 0.5");
        Photograph(desk, "bye");
        desk.Keys("Return");
        game.Patience = QuitPatience;
        var exitCode = game.WaitForExit();
        var log = build.Log(game);
        var errors = log.Where(line => line.StartsWith("error:", StringComparison.Ordinal)).ToArray();
        Require.That(exitCode == 0 && errors is [], $"The game ended with {exitCode}:\n{string.Join('\n', log)}");
        return saved.Left();
    }

    /// <summary>
    /// Nudges the game until it has loaded the scene anew, giving each nudge time to take under Wine, and then lets the scene come
    /// on screen: the last one's picture stays up for a moment, and the hub's tiles fly in.
    /// </summary>
    private void Until(ChildProcess game, string scene, Action nudge)
    {
        const int Tries = 6;
        var line = $"scene loaded: {scene}";
        var before = build.Log(game).Count(seen => seen == line);
        for (var tried = 0; ; tried++)
        {
            Require.That(tried < Tries, $"{scene} never came after:\n{string.Join('\n', build.Log(game))}");
            nudge();
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < NudgePatience; Thread.Sleep(TimeSpan.FromSeconds(0.1)))
            {
                if (build.Log(game).Count(seen => seen == line) > before)
                {
                    Thread.Sleep(SceneEntrance);
                    return;
                }
            }
        }
    }

    /// <summary>Waits for a line of the game's log, until the game's patience runs out or it ends without one.</summary>
    private void WaitForLog(ChildProcess game, string line)
    {
        for (var clock = Stopwatch.StartNew(); !build.Log(game).Contains(line); Thread.Sleep(TimeSpan.FromSeconds(0.1)))
        {
            if (game.HasEnded || clock.Elapsed > game.Patience)
                throw new TimeoutException($"No line \"{line}\" among:\n{string.Join('\n', build.Log(game))}");
        }
    }

    /// <summary>
    /// Photographs the home once it is on screen and its purse at rest, since the last scene's picture stays up for a moment after
    /// the load, and the hub's purse is where the home's is.
    /// </summary>
    private WindowPicture PhotographHome(Desk desk, string label)
    {
        const int Tries = 50;
        var file = NextPicture(label);
        for (var tried = 1; ; tried++)
        {
            var home = desk.PhotographTextAtRest(file, PurseDigits, QuitButton);
            if (firstHome.Apart(home, QuitButton) < Alike)
                return Shown(file, home);
            Require.That(tried < Tries, "The home never came on screen.");
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
        }
    }

    /// <summary>Whether two pictures of the home show the same number in the purse.</summary>
    private static bool ShowSamePurse(WindowPicture one, WindowPicture other)
    {
        var apart = one.TextApart(other, PurseDigits);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"purse: {one.Name} and {other.Name} {apart:0.###} apart"));
        return apart < SameDigits;
    }

    /// <summary>Waits for the pet to come in and fall silent, says something, and returns what the pet said back.</summary>
    private static Answer AnswerTo(SoundServer server, Recording sound)
    {
        Background.EntranceOver(server);
        var answer = Answer.To(server, sound);
        Figures.Print("answer_delay_seconds", answer.Delay);
        Require.That(answer.Sound.Peak >= Voice, $"The pet answered at a peak of {answer.Sound.Peak}, not in its voice.");
        return answer;
    }

    private void Begin(string step)
    {
        Step = step;
        Console.WriteLine($"step: {step}");
    }

    private WindowPicture Photograph(Desk desk, string label)
    {
        var file = NextPicture(label);
        desk.Photograph(file);
        return Shown(file, WindowPicture.Read(file));
    }

    /// <summary>Photographs the window once the white text of each part has come and is at rest.</summary>
    private WindowPicture PhotographAtRest(Desk desk, string label, params ScreenPart[] parts)
    {
        var file = NextPicture(label);
        return Shown(file, desk.PhotographTextAtRest(file, parts));
    }

    private string NextPicture(string label)
    {
        Directory.CreateDirectory(pictures);
        return Path.Combine(pictures, string.Create(CultureInfo.InvariantCulture, $"{++pictured}-{label}.png"));
    }

    private static WindowPicture Shown(string file, WindowPicture picture)
    {
        Console.WriteLine($"picture: {file}");
        return picture;
    }
}
