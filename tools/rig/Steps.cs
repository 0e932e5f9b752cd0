/*
 * Turns the text of a step into an action to be run later on a game. The public Parse splits the
 * text at its colons, and the private one picks the action by the first word and the number of
 * words. Numbers, points and keys are converted during parsing, while names of scenes and widgets
 * are only looked up when the action runs.
 */
using System.Globalization;

namespace Murrel.Rig;

/// <summary>The little language in which a scene is played from the command line.</summary>
public static class Steps
{
    public const string Help = """
        Played in order; a picture is taken at the end unless one was asked for. Points are pixels of the picture, from its top left.
          wait:1.5            play that many seconds
          until:SCENE         play until that scene has loaded
          click:NAME          click the widget of that name or path
          slide:NAME:0.8      drag a slider to a share of its range
          tap:X,Y   move:X,Y  tap there, or only point there
          drag:X,Y:X,Y[:0.5]  press, move for that many seconds, let go
          key:Space           press a key (Escape is back)
          hold:W:2            hold a key that many seconds
          down:W   up:W       put a key (or MouseLeft) down, or let it up
          script              run this scene's scripted player
          widgets             print the names of the buttons within reach
          shot[:LABEL]        take a picture
          strip:8x0.1         take 8 pictures, 0.1 seconds apart
        """;

    /// <summary>What one step does. Throws <see cref="StartupException"/> for a step that cannot be read.</summary>
    public static Action<Play> Parse(string step)
    {
        try
        {
            // Every colon separates words, so a label or widget name cannot contain one: shot:a:b
            // has three words, matches no pattern and is refused.
            return Parse(step.Split(':'));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw new StartupException($"cannot read the step \"{step}\" (see ./rig shot --help)");
        }
    }

    // Numbers and keys are read before the game starts, so that a slip of the finger costs no waiting.
    private static Action<Play> Parse(string[] words) => words switch
    {
        ["wait", var seconds] => With(Number(seconds), (game, time) => game.Seconds(time)),
        ["until", var scene] => game => game.UntilScene(scene, seconds: 60),
        ["click", var name] => game => game.Click(name),
        ["slide", var name, var share] => With(Number(share), (game, to) => game.Slide(name, to)),
        ["tap", var point] => With(Pair(point, ','), (game, at) => game.Tap(OnScreen(at))),
        ["move", var point] => With(Pair(point, ','), (game, to) => game.MoveTo(OnScreen(to))),
        ["drag", _, _] => Parse([.. words, "0.3"]),
        ["drag", var from, var to, var seconds] => With(
            (From: Pair(from, ','), To: Pair(to, ','), Seconds: Number(seconds)),
            (game, drag) => game.Drag(OnScreen(drag.From), OnScreen(drag.To), drag.Seconds)),
        ["key", var name] => With(KeyNamed(name), (game, key) => game.Press(key)),
        ["hold", var name, var seconds] => With(
            (Key: KeyNamed(name), Time: Number(seconds)),
            (game, hold) => game.Hold(hold.Key, hold.Time)),
        ["down", var name] => With(KeyNamed(name), (game, key) => game.Down(key)),
        ["up", var name] => With(KeyNamed(name), (game, key) => game.Up(key)),
        ["script"] => game => SceneScript.For(Scene.Name).Run(game),
        ["widgets"] => game => Console.WriteLine(string.Join(' ', game.Reachable)),
        ["shot"] => game => game.Shot(Clock()),
        ["shot", var label] => game => game.Shot(label),
        ["strip", var plan] => With(Pair(plan, 'x'), (game, strip) => Strip(game, (int)strip.X, strip.Y)),
        _ => throw new FormatException(),
    };

    /// <summary>
    /// The argument is evaluated before With is called, so a malformed value throws while parsing;
    /// the returned action only carries the finished value.
    /// </summary>
    private static Action<Play> With<T>(T value, Action<Play, T> act) => game => act(game, value);

    private static void Strip(Play game, int count, float interval)
    {
        // The first picture is taken without waiting, so 8x0.1 spans 0.7 seconds, not 0.8. A count
        // below one takes none.
        for (var taken = 0; taken < count; taken++)
            game.Seconds(taken == 0 ? 0 : interval).Shot(Clock());
    }

    private static string Clock() => string.Create(CultureInfo.InvariantCulture, $"{Time.Unscaled:0.00} s");

    /// <summary>
    /// Pictures count y from the top, the game from the bottom: in a height of 1000, y 100 becomes
    /// 900. The steps call this as they play, so the height is the one at that moment.
    /// </summary>
    private static Vector2 OnScreen(Vector2 inPicture) => new(inPicture.X, Screen.Height - inPicture.Y);

    /// <summary>
    /// The invariant culture makes 1.5 read alike whatever the machine's locale.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Anything but exactly two parts is refused, so neither 5 nor 1,2,3 is a point.
    /// </summary>
    private static Vector2 Pair(string text, char separator) =>
        text.Split(separator) is [var first, var second] ? new(Number(first), Number(second)) : throw new FormatException();

    /// <summary>
    /// A lone digit gets the prefix because Enum.Parse would otherwise take it as the numeric value
    /// of a key: 5 becomes Digit5. An unknown name throws ArgumentException, which the public Parse
    /// reports as an unreadable step.
    /// </summary>
    private static Key KeyNamed(string name) => Enum.Parse<Key>(name is [>= '0' and <= '9'] ? "Digit" + name : name, ignoreCase: true);
}
