/*
 * Shows one of ten listed cameras at a time and flips a separate map camera. OnStart collects the
 * ten fields into an array and shows the default; OnFrame then turns a held key into an entry for
 * SwitchCamera, or a press of the map key into ToggleMap. A camera's place in the array and its
 * key's place in OnFrame must agree.
 */
namespace VYN.Shared;

/// <summary>Picks one of ten cameras by the number keys, and toggles a map camera.</summary>
public class VYNCameraSwitch : Component
{
    public SceneObject? MapCamera;
    /// <summary>Counts only while no camera's key is held.</summary>
    public Key MapCameraKey = Key.Digit1;
    /// <summary>
    /// An entry as in SwitchCamera; a value outside 0 to 9 leaves the listed cameras off.
    /// </summary>
    public int DefaultCamera;
    public SceneObject? Camera1, Camera2, Camera3, Camera4, Camera5, Camera6, Camera7, Camera8, Camera9, Camera0;
    public Key CameraKey1 = Key.Digit1, CameraKey2 = Key.Digit2, CameraKey3 = Key.Digit3, CameraKey4 = Key.Digit4, CameraKey5 = Key.Digit5;
    public Key CameraKey6 = Key.Digit6, CameraKey7 = Key.Digit7, CameraKey8 = Key.Digit8, CameraKey9 = Key.Digit9, CameraKey0 = Key.Digit0;

    private SceneObject?[] m_CameraObjects = [];

    public static VYNCameraSwitch? Instance => SceneSingleton<VYNCameraSwitch>.Instance;

    /// <summary>Shows the camera of that entry (0 is <see cref="Camera1"/>) and switches the others off.</summary>
    public void SwitchCamera(int entry)
    {
        for (var i = 0; i < m_CameraObjects.Length; i++)
        {
            if (m_CameraObjects[i].OrNull() is not { } holder)
                continue;
            if (Wake(holder) is { } camera)
                Show(holder, camera, i == entry);
            else
                Log.Warning($"{holder.Name} is listed as a camera but has none");
        }
    }

    public void ToggleMap()
    {
        // Wake turns on the holder but not the camera, so Enabled still tells whether the map was
        // shown last.
        if (MapCamera.Exists() && Wake(MapCamera) is { } camera)
            Show(MapCamera, camera, !camera.Enabled);
    }

    protected override void OnStart()
    {
        // Filled once: before this SwitchCamera finds no entries, and later changes to the fields
        // are not seen.
        m_CameraObjects = [Camera1, Camera2, Camera3, Camera4, Camera5, Camera6, Camera7, Camera8, Camera9, Camera0];
        SwitchCamera(DefaultCamera);
    }

    protected override void OnFrame()
    {
        ReadOnlySpan<Key> keys =
            [CameraKey1, CameraKey2, CameraKey3, CameraKey4, CameraKey5, CameraKey6, CameraKey7, CameraKey8, CameraKey9, CameraKey0];
        for (var entry = 0; entry < keys.Length; entry++)
        {
            if (!Input.IsHeld(keys[entry]))
                continue;
            // The lowest held entry wins, and this runs each frame while the key is down;
            // CameraKey1 and CameraKey3 together give entry 0.
            SwitchCamera(entry);
            return;
        }

        if (Input.WentDown(MapCameraKey))
            ToggleMap();
    }

    private static Camera? Wake(SceneObject holder)
    {
        holder.SetActive(true);
        return holder.GetInChildren<Camera>();
    }

    private static void Show(SceneObject holder, Camera camera, bool shown)
    {
        camera.Enabled = shown;
        holder.SetActive(shown);
    }
}
