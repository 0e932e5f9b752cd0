namespace Murrel.Game;

/// <summary>The two ways in which the rules open a panel.</summary>
public static class Panels
{
    /// <summary>Stops the clock and opens the panel, or closes it and lets the clock run. Behind it, the game heeds no input.</summary>
    public static void PauseBehind(SceneObject? panel, bool shown)
    {
        Time.Scale = shown ? 0 : 1;
        Input.PauseBehind(panel, shown);
        panel?.SetActive(shown);
    }

    /// <summary>Opens one panel of a set, or none, and closes the others.</summary>
    public static void OpenAmong(SceneObject? shown, params ReadOnlySpan<SceneObject> set)
    {
        foreach (var panel in set)
            panel.SetActive(panel == shown);
    }
}
