/*
 * Manages one coloured primitive in the scene that marks a point. Reading Pointer creates the
 * marker if needed and applies the current settings, and setting Position goes through that same
 * read. While Enabled is false, which is how it starts, no marker is made and a position that is
 * set is dropped.
 */
namespace VYN.Creatures.Objects;

/// <summary>A see-through marker, made when it is first asked for. It only shows while the gizmo overlay does.</summary>
public class PointerObject : VYNObject
{
    internal const float Opacity = 0.2f;
    private const string DefaultName = "Pointer";

    public Color PointerColor = Color.Red.WithAlpha(Opacity);
    public string PointerName = DefaultName;
    public Vector3 PointerSize = new(0.5f);
    [NotCopied] private SceneObject? m_Pointer;

    public PointerObject() { }

    public PointerObject(Color color, string name = "") => (PointerColor, PointerName) = (color, NameOrDefault(name));

    public PointerObject(Vector3 size, Color color, string name) : this(color, name) => PointerSize = size;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                DestroyPointer();
        }
    }

    public PrimitiveShape PointerType
    {
        get;
        set
        {
            // The shape is fixed when the marker is made, so a new type discards the old marker.
            // The next read of Pointer builds another, and Position has to be set again.
            if (field != value)
                DestroyPointer();
            field = value;
        }
    } = PrimitiveShape.Cylinder;

    /// <summary>The marker, brought up to date with the settings; null while disabled.</summary>
    public SceneObject? Pointer
    {
        get
        {
            // The settings are applied on each read, not when they change, so a new colour, size
            // or name shows only after the next read.
            if (Enabled)
                Dress(m_Pointer = m_Pointer.OrNull() ?? Scene.Add(Primitives.Create(PointerType, Material.Flat())));
            return m_Pointer.OrNull();
        }
    }

    /// <summary>Setting it stands the marker on that point.</summary>
    public Vector3 Position
    {
        get => m_Pointer.OrNull()?.Position ?? Vector3.Zero;
        // Raises the marker by its Y size: at the default size, a point at height 2 puts it at
        // 2.5, and the getter then returns 2.5, not 2.
        set => Pointer?.Position = value + Vector3.Up * PointerSize.Y;
    }

    public void DestroyPointer()
    {
        WorldManager.Destroy(m_Pointer);
        m_Pointer = null;
    }

    private static string NameOrDefault(string? name) => string.IsNullOrEmpty(name) ? DefaultName : name;

    private void Dress(SceneObject marker)
    {
        marker.SetActive(true);
        marker.LocalScale = PointerSize;
        if (marker.Name != NameOrDefault(PointerName))
            marker.Name = NameOrDefault(PointerName);
        var renderer = marker.Require<Renderer>();
        renderer.OwnMaterial.Color = PointerColor;
        renderer.Enabled = Gizmos.Enabled;
    }
}
