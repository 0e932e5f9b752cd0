/*
 * Hangs a text widget on a canvas under a scene object and keeps it placed over that object on the
 * screen. Create builds the widget and has to run first, because Update does nothing without one.
 * Update then makes sure of a camera and lets Place decide whether the label is seen, where it
 * stands and how faint it is.
 */
namespace VYN.World.Objects;

/// <summary>A name that floats over an object and fades with its distance from a named camera.</summary>
public sealed class FloatingLabel
{
    private const float FontSize = 18;
    private const float BoldOutline = 0.04f;

    public string CameraName = "";
    public float LabelVerticalOffset = 1, LabelHorizontalOffset;
    public Color LabelColor = Color.Red;
    /// <summary>The object's name when left empty.</summary>
    public string LabelText = "";
    /// <summary>Keeps the label at the screen's edge when its object is out of view.</summary>
    public bool ClampToScreen;
    public float MaxDistance = 100;
    public LabelFontStyle LabelStyle;
    public LabelLineAlignment LabelAlignment = LabelLineAlignment.Centre;
    public Anchor LabelAnchor = Anchor.MiddleCentre;
    /// <summary>A share of the screen.</summary>
    public float clampBorderSize = 0.05f;

    private Camera? m_LabelCamera;
    private SceneObject? m_Label;
    private TextWidget? m_LabelText;

    public void Create(SceneObject subject)
    {
        if (!m_Label.Exists())
            m_Label = subject.AddChild("Label").With(new Canvas());
        if (!m_LabelText.Exists())
            m_LabelText = m_Label.AddChild("Text").Add(MakeText());
        // Taken once, so a later renaming of the object does not reach the label.
        if (LabelText.Length == 0)
            LabelText = subject.Name;
        m_LabelCamera = FindCamera();
        m_LabelText.Enabled = false;
    }

    public void Update(SceneObject subject)
    {
        if (!m_LabelText.Exists())
            return;
        m_LabelText.Text = LabelText;
        // A camera that is missing or destroyed is searched for by name on each call until one
        // turns up.
        m_LabelCamera = m_LabelCamera.OrNull() ?? FindCamera();
        m_LabelText.Enabled = m_LabelCamera is { IsRunning: true } camera && Place(m_LabelText, subject.Position, camera);
    }

    /// <summary>
    /// The colour, style and anchor are read only here, so changing them later does not alter an
    /// existing widget.
    /// </summary>
    private TextWidget MakeText() => new()
    {
        FontSize = FontSize,
        Wraps = false,
        ShrinksToFit = false,
        Color = LabelColor,
        OutlineColor = LabelColor,
        OutlineWidth = LabelStyle == LabelFontStyle.Bold ? BoldOutline : 0,
        Alignment = Anchor.MiddleLeft + (int)LabelAlignment,
        Pivot = LabelAnchor.Share,
    };

    private Camera? FindCamera()
    {
        foreach (var named in Scene.AllNamed(CameraName))
        {
            if (named.Get<Camera>() is { } camera)
                return camera;
        }

        return null;
    }

    /// <summary>False when the label is not to be seen.</summary>
    private bool Place(TextWidget text, Vector3 position, Camera camera)
    {
        var distance = Vector3.Distance(position, camera.Object.Position);
        // The distance test also keeps the division below from meeting a MaxDistance of 0, since a
        // distance is at least 0.
        if (distance >= MaxDistance || (!ClampToScreen && camera.Object.ToLocalPoint(position).Z <= 0))
            return false;

        var pin = position + new Vector3(LabelHorizontalOffset, LabelVerticalOffset, 0);
        var place = ClampToScreen ? OnScreen(pin, camera) : camera.WorldToViewport(pin).XY;
        // With a MaxDistance of 100, a distance of 25 gives 0.75; anything nearer than 1 counts as
        // 1 and gives 0.99.
        text.Alpha = 1 - Math.Max(distance, 1) / MaxDistance;
        text.Size = text.ShownSize;
        text.MoveToScreenPoint(camera.ViewportToScreen(new(place, 0)).XY);
        return true;
    }

    private Vector2 OnScreen(Vector3 pin, Camera camera)
    {
        var ahead = camera.Object.ToLocalPoint(pin);
        // A point behind the camera would project mirrored, so its depth is raised to at least 1:
        // -4 becomes 1.
        ahead.Z = Math.Max(ahead.Z, 1);
        return Vector2.Clamp(camera.WorldToViewport(camera.Object.ToWorldPoint(ahead)).XY, new(clampBorderSize), new(1 - clampBorderSize));
    }
}
