namespace Murrel.Game.Walk;

/// <summary>A bar on the screen that stays over something in the world, and fades as that gets farther from the player.</summary>
public sealed class EnergyBarFollow : Component
{
    private const float FadedAt = 80;

    [NotCopied] private Camera? cameraReference;
    [NotCopied] private Canvas? canvas;

    public SceneObject? followObject { get; set; }

    /// <summary>In pixels.</summary>
    public Vector3 offset { get; set; }

    /// <summary>The camera whose picture the bar lies over.</summary>
    public Camera? renderCamera { get; init; }

    /// <summary>Finds that camera when none is given.</summary>
    public Func<Camera?> worldCamera { get; init; } = static () => Camera.Main;

    /// <summary>Looks the camera up in every frame, not just the first.</summary>
    public bool updateLookupReference { get; init; }

    public SceneObject? PlayerTrans { get; set; }

    public Color ColorSet { get; set; } = Color.White;

    /// <summary>The filling.</summary>
    public required ImageWidget BloodImage { get; init; }

    /// <summary>The frame.</summary>
    public required ImageWidget Blood { get; init; }

    public void SetProgress(float progress) => BloodImage.FillAmount = progress;

    public void Show() => Enabled = Blood.Enabled = BloodImage.Enabled = true;

    public void Hide() => Enabled = Blood.Enabled = BloodImage.Enabled = false;

    public void Destroy()
    {
        followObject = null;
        Object.Destroy();
    }

    protected override void OnEnable() => PlayerTrans ??= Scene.Find<PlayerMoveController>()?.Object;

    // Late, so that the camera has moved first and the bar does not trail it.
    protected override void OnLateFrame()
    {
        if (!followObject.Exists())
            return;

        if (!cameraReference.Exists() || updateLookupReference)
            cameraReference = renderCamera.OrNull() ?? worldCamera();
        canvas ??= Object.GetInParents<Canvas>();
        if (canvas == null)
            Log.Error("This object should be placed under a canvas");
        else if (cameraReference == null)
            Log.Error("Render Camera must be set for the follow script to work.");
        else
            Follow(followObject.Position, cameraReference, canvas);
    }

    private void Follow(Vector3 place, Camera camera, Canvas screen)
    {
        var distance = PlayerTrans.Exists() ? Vector3.Distance(PlayerTrans.Position, place) : 0;
        var point = camera.WorldToScreen(place);

        // The map's camera also sees what is behind the player, whose screen point is a mirror image.
        ColorSet = ColorSet.WithAlpha(point.Z > 0 ? Maths.InverseLerp(FadedAt, 0, distance) : 0);
        Blood.Color = BloodImage.Color = ColorSet;
        if (ColorSet.A > 0)
            Object.LocalPosition = new(((point + offset).XY - Screen.Size / 2) / screen.ScaleFactor, 0);
    }
}
