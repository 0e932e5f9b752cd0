using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Murrel.Harness;

/// <summary>A display of its own with a real mouse, keyboard and camera on it, and an empty data folder.</summary>
public sealed partial class Desk : IDisposable
{
    /// <summary>
    /// How much of a part's white text may differ between two pictures of it at rest: none did, but the odd pixel at the edge of
    /// a letter over glass, through which the drifting sky shows.
    /// </summary>
    private const float StillText = 0.002f;

    /// <summary>
    /// The share of white in a part that shows text: the labels and digits of the game filled 0.12 to 0.3 of their parts, a blank
    /// window none, and a white one all.
    /// </summary>
    private const float LeastText = 0.05f, MostText = 0.5f;

    private static readonly TimeSpan RestMoment = TimeSpan.FromSeconds(0.2), RestPatience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan AskAgainAfter = TimeSpan.FromSeconds(0.1);

    private readonly VirtualDisplay display = new(1280, 1024);
    private readonly ChildProcess? windowManager;

    /// <summary>
    /// With <paramref name="managesWindows"/>, a window manager runs on the display as well, which gives each window the whole
    /// screen: the windows of a Windows program under Wine take the pointer only then.
    /// </summary>
    public Desk(bool managesWindows = false)
    {
        if (managesWindows)
            windowManager = new ChildProcess("matchbox-window-manager", ["-use_titlebar", "no"], Environment);
    }

    public ScratchFolder Folder { get; } = new();

    /// <summary>The environment of a program on this display, with no sound server.</summary>
    public (string, string?)[] Environment => [("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("PULSE_SERVER", "unix:/nonexistent")];

    public string Title => Run($"xdotool getwindowname {Window}")[0];

    private string Window => field ??= Run("xdotool search --sync --onlyvisible --name Murrel")[0];

    /// <summary>Points at a spot of the game's window, counted from its top left, and then runs more xdotool commands.</summary>
    public void At(int x, int y, string commands) =>
        Run($"xdotool windowfocus --sync {Window} mousemove --window {Window} {x} {y} {commands}");

    public void Keys(string keys) => At(1, 1, $"key {keys}");

    /// <summary>Asks the game's window to close, as its close button does.</summary>
    public void CloseWindow() => CloseRequest.Send(display.Name, ulong.Parse(Window, CultureInfo.InvariantCulture));

    /// <summary>Clicks the home's "City" button until the game has followed, which shows that it still plays.</summary>
    public void LeaveHome(ChildProcess game)
    {
        const int Tries = 60;
        for (var tried = 0; !game.Lines.Contains("scene loaded: SelectScene"); tried++)
        {
            Require.That(tried < Tries, $"Still at home after:\n{string.Join('\n', game.Lines)}");
            At(430, 320, "click 1 sleep 0.5");
        }
    }

    public void Resize(int width, int height) => Run($"xdotool windowmove {Window} 0 0 windowsize {Window} {width} {height}");

    /// <summary>Photographs the window until it shows what is expected, since drawing follows the logic by a moment.</summary>
    public void ExpectPicture(int width, int height, params (int X, int Y, Color Color)[] spots)
    {
        const int Tries = 40;
        for (var tried = 1; ; tried++)
        {
            Photograph(Folder["window.png"]);
            var picture = WindowPicture.Read(Folder["window.png"]);
            Vector3[] seen = (picture.Width, picture.Height) == (width, height)
                ? [.. spots.Select(spot => picture.At(spot.X, spot.Y))]
                : [];
            if (seen.Length > 0 && seen.Zip(spots, (color, spot) => Vector3.Distance(color, spot.Color.Rgb)).All(miss => miss < 0.15f))
                return;
            Require.That(tried < Tries, $"The window is {picture.Width}x{picture.Height} and shows {string.Join(", ", seen)}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Waits for a window of this exact title and returns its id. The system's message boxes give their title only in UTF-8,
    /// which xdotool cannot search.
    /// </summary>
    public string WaitForWindowTitled(string title)
    {
        const int Tries = 300;
        for (var tried = 1; ; tried++)
        {
            var quoted = $" \"{title}\": ";
            if (Run("xwininfo -root -tree").FirstOrDefault(line => line.Contains(quoted, StringComparison.Ordinal)) is { } found)
                return found.Trim().Split(' ')[0];
            Require.That(tried < Tries, $"No window is titled \"{title}\".");
            Thread.Sleep(100);
        }
    }

    /// <summary>The icon that the window gives the window manager: its pixels as alpha, red, green and blue, row by row from the top.</summary>
    public (int Width, int Height, uint[] Pixels) Icon()
    {
        // As plain numbers, not the picture drawn in letters that xprop makes of an icon.
        var said = string.Concat(Run($"xprop -id {Window} -notype -f _NET_WM_ICON 32c _NET_WM_ICON"));
        Require.That(said.Contains('='), $"The window has no icon: {said}");
        var numbers = said[(said.IndexOf('=') + 1)..].Split(',').Select(number => uint.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        var (width, height) = ((int)numbers[0], (int)numbers[1]);
        return (width, height, numbers[2..(2 + width * height)]);
    }

    /// <summary>
    /// The size of the window's innermost part, where the program draws. A Windows program under Wine draws into a window inside
    /// the one that the window manager sizes, which may be smaller than it.
    /// </summary>
    public (int Width, int Height) DrawnSize()
    {
        // Each window inside is listed as "id name: (class)  WIDTHxHEIGHT+X+Y  +X+Y", the innermost last.
        var inside = Run($"xwininfo -tree -id {Window}").Select(line => Regex.Match(line, @"\)\s+(\d+)x(\d+)\+")).Where(found => found.Success);
        var size = inside.LastOrDefault() ?? Regex.Match(string.Concat(Run($"xdotool getwindowgeometry {Window}")), @"Geometry: (\d+)x(\d+)");
        return (Parse(size.Groups[1].Value), Parse(size.Groups[2].Value));

        static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);
    }

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public void Photograph(string file) => Run($"import -window {Window} PNG24:{file}");

    /// <summary>
    /// Photographs the window into <paramref name="file"/> until the white text of each part has come and is at rest: the same in
    /// two pictures between which the window has been drawn anew. A game that a busy machine keeps waiting draws a frame in
    /// seconds, and one frame from the middle of an entrance stays up long enough to be taken twice; the scenes photographed
    /// so are never still, since their sky drifts.
    /// </summary>
    public WindowPicture PhotographTextAtRest(string file, params ScreenPart[] parts)
    {
        var clock = Stopwatch.StartNew();
        Photograph(file);
        var last = WindowPicture.Read(file);
        while (true)
        {
            Thread.Sleep(RestMoment);
            Photograph(file);
            var next = WindowPicture.Read(file);
            var isDrawnAnew = next.DiffersFrom(last);
            if (isDrawnAnew && parts.All(part => ShowsText(next, part) && next.TextApart(last, part) <= StillText))
                return next;
            var seen = parts.Select(part => string.Create(CultureInfo.InvariantCulture,
                $"the part at {part.X},{part.Y} {next.WhiteShare(part):0.###} white, {next.TextApart(last, part):0.###} moved"));
            Require.That(
                clock.Elapsed < RestPatience,
                $"The text of the window never came to rest in {RestPatience.TotalSeconds} s; " +
                $"{(isDrawnAnew ? "at last" : "the window was not drawn anew, and")} {string.Join("; ", seen)}.");
            last = next;
        }
    }

    public void Dispose()
    {
        windowManager?.Dispose();
        display.Dispose();
        Folder.Dispose();
    }

    /// <summary>
    /// Runs a tool on this display, such as xdotool or xprop, which has to succeed, and returns what it printed. A tool that
    /// met a window that went away under it, as windows do that come and go, is asked again, for a few seconds.
    /// </summary>
    public string[] Run(string commandLine)
    {
        const int Tries = 50;
        var words = commandLine.Split(' ');
        for (var tried = 1; ; tried++)
        {
            using var tool = new ChildProcess(words[0], words[1..], Environment);
            var (hasSucceeded, said) = Outcome(tool);
            if (hasSucceeded)
                return tool.Lines;
            Require.That(tried < Tries && WindowGone().IsMatch(said), $"{commandLine}: {said}");
            Thread.Sleep(AskAgainAfter);
        }
    }

    private static bool ShowsText(WindowPicture picture, ScreenPart part) => picture.WhiteShare(part) is >= LeastText and <= MostText;

    /// <summary>
    /// Waits for the tool to end, or to say that its window has gone: import then goes on to wait for a window to be chosen by
    /// hand, and is ended.
    /// </summary>
    private static (bool HasSucceeded, string Said) Outcome(ChildProcess tool)
    {
        for (var clock = Stopwatch.StartNew(); !tool.HasEnded; Thread.Sleep(10))
        {
            if (string.Join('\n', tool.Lines) is var said && WindowGone().IsMatch(said))
                return (false, said);
            if (clock.Elapsed > tool.Patience)
                throw new TimeoutException($"Still running after:\n{string.Join('\n', tool.Lines)}");
        }

        var exitCode = tool.WaitForExit();
        return (exitCode == 0, string.Join('\n', tool.Lines));
    }

    /// <summary>What xwininfo, xdotool, xprop and import say of a window that is no longer there.</summary>
    [GeneratedRegex(@"Bad ?(Window|Drawable|Match)|no window with specified ID")]
    private static partial Regex WindowGone();
}
