namespace Murrel.Rig;

/// <summary>A player who does anything at all.</summary>
public sealed class Monkey(Play game, int seed)
{
    private static readonly Key[] PlayKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.E, Key.F];

    private readonly Rng rng = new(seed);

    // Each way to quit is tried only once, since a leak shows only in a game that stays running.
    private readonly HashSet<string> quitButtons = [];

    /// <summary>One action. A monkey that wants to stay plays mostly; one that wants to leave tries the buttons and the back key.</summary>
    public void Act(bool wantsToLeave)
    {
        var roll = rng.Value();
        if (roll < (wantsToLeave ? 0.25f : 0.01f))
            game.Back();
        else if (roll < (wantsToLeave ? 0.85f : 0.15f) && HarmlessButtons() is { Count: > 0 } buttons)
            Click(rng.Pick(buttons));
        else
            PlayAtRandom();

        // Often no pause at all, since double clicks and clicks during a change of scene are what break things.
        game.Seconds(rng.Chance(0.3f) ? 0 : rng.Range(0f, 0.6f));
    }

    private static string PathOf(SceneObject? thing) => thing == null ? Scene.Name : $"{PathOf(thing.Parent)}/{thing.Name}";

    private List<Button> HarmlessButtons() => game.ReachableButtons.FindAll(button => !quitButtons.Contains(PathOf(button.Object)));

    private void Click(Button button)
    {
        var path = PathOf(button.Object);
        game.Click(button);
        if (game.Engine.QuitRequested)
            quitButtons.Add(path);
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
