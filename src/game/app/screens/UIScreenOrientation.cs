/*
 * Polls the screen every frame and, when its orientation differs from the layout in use, switches
 * the canvases' reference size and the camera's field of view together. Comparing with IsLandscape
 * keeps that work to the frames where the orientation has changed. The tip is shown once,
 * remembered in Preferences, and goes away on a press, on Back or on a turn to landscape.
 */
namespace Murrel.Game;

/// <summary>Lets a scene follow the screen between tall and wide, and says so once with a tip.</summary>
public sealed class UIScreenOrientation : Component
{
    public const float PortraitFieldOfView = 60, LandscapeFieldOfView = 40;

    private const string TipShownKey = "OrientationTips";

    public required Canvas[] UICanvas { get; init; }

    public required Camera CameraSet { get; init; }

    public required SceneObject Tips { get; init; }

    public Vector2 ResolutionLandscape { get; init; } = new(800, 480);

    public Vector2 ResolutionPortrait { get; init; } = new(480, 800);

    /// <summary>The layout in use is the wide one.</summary>
    public bool IsLandscape { get; private set; }

    public bool CheckLandscape() => Screen.IsLandscape;

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Automatic;
        if (Preferences.GetInt(TipShownKey) != 0)
            return;

        Preferences.SetInt(TipShownKey, 1);
        Tips.SetActive(true);
    }

    protected override void OnFrame()
    {
        // IsLandscape starts false, so a scene that opens in portrait keeps its own canvas and
        // camera settings until the first turn.
        if (IsLandscape != CheckLandscape())
            Turn();
        if (Input.BackWentDown || Input.PointerWentDown)
            Tips.SetActive(false);
    }

    private void Turn()
    {
        IsLandscape = !IsLandscape;
        foreach (var canvas in UICanvas)
            (canvas.ReferenceResolution, canvas.MatchWidthOrHeight) = IsLandscape ? (ResolutionLandscape, 1) : (ResolutionPortrait, 0);
        CameraSet.FieldOfView = IsLandscape ? LandscapeFieldOfView : PortraitFieldOfView;
        if (IsLandscape)
            Tips.SetActive(false);
    }
}
