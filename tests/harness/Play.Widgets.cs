namespace Murrel.Harness;

// Finding things on screen by name, as a player finds them by eye.
public sealed partial class Play
{
    /// <summary>Taps the button of that name, or path such as "ExitPanel/Yes". Fails unless a player could reach it now.</summary>
    public Play Click(string name)
    {
        var button = Shown<Button>(name).FirstOrDefault(candidate => candidate.IsWithinReach)
            ?? throw new InvalidOperationException($"No button \"{name}\" can be clicked in scene {Scene.Name}; these can: {string.Join(", ", Reachable)}.");
        return Tap(button.Widget.ScreenCentre);
    }

    /// <summary>Drags a slider to a share of its range.</summary>
    public Play Slide(string name, float share)
    {
        var handle = Shown<Slider>(name).First().Handle!;
        var track = handle.Object.Parent!.Require<RectWidget>().Frame.ScreenArea;
        return Drag(handle.ScreenCentre, track.Min + track.Size * new Vector2(share, 0.5f));
    }

    /// <summary>The names of the buttons that a player could click now.</summary>
    public IEnumerable<string> Reachable => Scene.FindAll<Button>().Where(button => button.IsWithinReach).Select(button => button.Object.Name);

    public bool Shows(string name) => Shown<RectWidget>(name).Any();

    public string TextOf(string name) =>
        Shown<TextWidget>(name).FirstOrDefault()?.Text ?? throw new InvalidOperationException($"No text \"{name}\" shows in scene {Scene.Name}.");

    // The steps of a path may leave out the holders between them.
    private static IEnumerable<T> Shown<T>(string path) where T : Component
    {
        var names = path.Split('/');
        return Scene.AllNamed(names[^1]).ToList().Where(found => LiesUnder(found.Parent, names.AsSpan(..^1))).Select(found => found.Get<T>()).OfType<T>();
    }

    private static bool LiesUnder(SceneObject? holder, ReadOnlySpan<string> names) =>
        names.IsEmpty || (holder != null && LiesUnder(holder.Parent, holder.Name == names[^1] ? names[..^1] : names));
}
