namespace Murrel.Harness;

// Finding things on screen by name, as a player finds them by eye.
public sealed partial class Play
{
    private const int FramesToComeWithinReach = 2 * Time.FramesPerSecond;

    /// <summary>
    /// Taps the button of that name, or path such as "ExitPanel/Yes", waiting a moment for a panel that eases in. Fails unless a
    /// player could reach it.
    /// </summary>
    public Play Click(string name)
    {
        for (var frames = 0; frames < FramesToComeWithinReach; frames++)
        {
            if (Shown<Button>(name).FirstOrDefault(candidate => candidate.IsWithinReach) is { } button)
                return Click(button);
            Frames();
        }

        var others = string.Join(", ", Reachable);
        throw new InvalidOperationException($"No button \"{name}\" can be clicked in {Scene.Name}; these can: {others}.");
    }

    /// <summary>Taps the middle of a control. A scene that it loads at once is in place afterwards.</summary>
    public Play Click(Control control) => Tap(control.Widget.ScreenCentre).Frames(SceneLoader.IsLoading ? 1 : 0);

    /// <summary>Taps where the main camera shows that point of the world.</summary>
    public Play TapWorld(Vector3 point) => Tap(ScreenPointOf(point));

    public Vector2 ScreenPointOf(Vector3 point) =>
        (Camera.Main ?? throw new InvalidOperationException($"Scene {Scene.Name} has no main camera.")).WorldToScreen(point).XY;

    /// <summary>Drags a slider to a share of its range.</summary>
    public Play Slide(string name, float share)
    {
        var handle = Shown<Slider>(name).First().Handle!;
        var track = handle.Object.Parent!.Require<RectWidget>().Frame.ScreenArea;
        return Drag(handle.ScreenCentre, track.Min + track.Size * new Vector2(share, 0.5f));
    }

    /// <summary>The names of the buttons that a player could click now.</summary>
    public IEnumerable<string> Reachable => ReachableButtons.Select(button => button.Object.Name);

    public List<Button> ReachableButtons => Scene.FindAll<Button>().FindAll(button => button.IsWithinReach);

    public bool Shows(string name) => Shown<RectWidget>(name).Any();

    public string TextOf(string name) =>
        Shown<TextWidget>(name).FirstOrDefault()?.Text
        ?? throw new InvalidOperationException($"No text \"{name}\" shows in scene {Scene.Name}.");

    /// <summary>The components of that kind on the active objects of that name. The steps of a path may leave out the holders between them.</summary>
    public IEnumerable<T> Shown<T>(string path) where T : Component
    {
        var names = path.Split('/');
        return Scene.AllNamed(names[^1]).ToList()
            .Where(found => LiesUnder(found.Parent, names.AsSpan(..^1)))
            .Select(found => found.Get<T>()).OfType<T>();
    }

    private static bool LiesUnder(SceneObject? holder, ReadOnlySpan<string> names) =>
        names.IsEmpty || (holder != null && LiesUnder(holder.Parent, holder.Name == names[^1] ? names[..^1] : names));
}
