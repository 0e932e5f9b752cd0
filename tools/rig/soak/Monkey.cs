namespace Murrel.Rig;

/// <summary>A player who does anything at all, and is drawn to the buttons that it has tried least.</summary>
public sealed class Monkey(Play game, int seed)
{
    private const string BackKey = "the back key";
    private const float Curiosity = 0.7f;
    private const int SmallestSide = 200, LargestSide = 2000;

    private static readonly Key[] PlayKeys =
        [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.E, Key.F, Key.Tab, Key.Enter];

    private readonly Rng rng = new(seed);
    private readonly Dictionary<string, int> tries = [];

    // Each way to quit is tried only once, since a leak shows only in a game that stays running.
    private readonly HashSet<string> waysToQuit = [];

    /// <summary>One action. A monkey that wants to stay plays mostly; one that wants to leave tries the buttons and the back key.</summary>
    public void Act(bool wantsToLeave)
    {
        if (rng.Chance(wantsToLeave ? 0.85f : 0.15f))
            TryAControl();
        else if (rng.Chance(0.01f))
            ResizeTheWindow();
        else
            PlayAtRandom();

        // Often no pause at all, since double clicks and clicks during a change of scene are what break things.
        game.Seconds(rng.Chance(0.3f) ? 0 : rng.Range(0f, 0.6f));
    }

    private static string PathOf(SceneObject? thing) => thing == null ? Scene.Name : $"{PathOf(thing.Parent)}/{thing.Name}";

    private void TryAControl()
    {
        List<(string Name, Func<Play> Use)> controls =
        [
            ($"{Scene.Name}/{BackKey}", game.Back),
            .. from button in game.ReachableButtons
               where !waysToQuit.Contains(PathOf(button.Object))
               select (PathOf(button.Object), (Func<Play>)(() => game.Click(button))),
        ];
        rng.Shuffle(controls);
        var (name, use) = rng.Chance(Curiosity) ? controls.MinBy(control => tries.GetValueOrDefault(control.Name)) : controls[0];
        tries[name] = tries.GetValueOrDefault(name) + 1;
        use();
        if (game.Engine.QuitRequested)
            waysToQuit.Add(name);
    }

    // A scene that asks for a shape is letterboxed, and so keeps it.
    private void ResizeTheWindow()
    {
        var (width, height) = (rng.Range(SmallestSide, LargestSide), rng.Range(SmallestSide, LargestSide));
        if (Screen.Orientation == ScreenOrientation.Automatic)
            Screen.Resize(width, height);
        else
            Screen.Resize(width, width * Screen.Height / Screen.Width);
    }

    private void PlayAtRandom() => _ = rng.Range(0, 5) switch
    {
        0 => game.Tap(AnyPoint()),
        1 => game.Drag(AnyPoint(), AnyPoint(), rng.Range(0.05f, 0.8f)),
        2 => game.Press(rng.Pick(PlayKeys)),
        3 => game.Hold(rng.Pick(PlayKeys), rng.Range(0.1f, 1.5f)),
        _ => game.Steer(rng.Chance(0.3f) ? Vector2.Zero : rng.InsideCircle().Normalized),
    };

    private Vector2 AnyPoint() => new Vector2(rng.Value(), rng.Value()) * Screen.Size;
}
