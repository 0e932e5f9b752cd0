namespace Murrel.Platform;

/// <summary>A component that shows something.</summary>
public abstract class Renderer : Component
{
    // How near the line of sight may come to a box, in halves of its size from its middle along each axis. Beside a large box near
    // the camera the margin is rather a share of the distance: a line that only grazes a house by the lens hides nothing behind it.
    private const float HiddenWithin = 0.95f, SolidBeyond = 1.25f, MarginPerMetre = 0.05f;

    // The last metres before a view's subject are left standing: what is there is beside it rather than before it.
    private const float RoomRoundSubject = 1.5f;

    // Right before the lens even glass would fog the whole picture, so there nothing is left of what is in the way.
    private const float UnseenWithin = 3.5f;

    [NotCopied] private Material? ownMaterial;
    [NotCopied] private Material? ghost;
    [NotCopied] private Clearing clearing;

    /// <summary>Its place among the visuals, counted from 1; 0 while it is not shown.</summary>
    [NotCopied] internal int Place;

    /// <summary>Settles ties in drawing order: what was first shown later is drawn later.</summary>
    [NotCopied] internal int Serial;

    /// <summary>Usually shared with others. Without one, a plain default is used.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy that no other renderer uses, and so safe to alter.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial == null || Material != ownMaterial)
                Material = ownMaterial = ShownMaterial.Copy();
            return ownMaterial;
        }
    }

    /// <summary>Multiplies the material's colour for this renderer alone, at no cost to batching.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A colour laid over a mesh as strongly as its alpha says, to show a hit or a selection.</summary>
    public Color Flash { get; set; }

    /// <summary>Only solid and cut-out materials cast shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>See-through things with a higher order are drawn over those with a lower one, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Farther than this from a camera, it is neither drawn nor counted as visible.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// What stands in the first so many metres of the camera's line of sight turns to glass and vanishes; where the view has a
    /// subject, what stands on the line to it does so instead.
    /// </summary>
    public float ClearsViewFor { get; set; }

    /// <summary>How much of it stays in the picture while it clears from the view, so that one still sees where it stands.</summary>
    public float LeastOpacity { get; set; }

    /// <summary>The upright box round it, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether any camera has it in view, hidden behind something or not. Needs no window.</summary>
    public bool IsVisible
    {
        get
        {
            if (Place == 0)
                return false;
            foreach (var camera in Visuals.Current.Cameras)
            {
                if (IsSeenIn(camera.View))
                    return true;
            }

            return false;
        }
    }

    protected Material ShownMaterial => Material ?? DefaultMaterial;

    protected virtual Material DefaultMaterial => Material.Default;

    /// <summary>The see-through copy of the material, for a box that is partly cleared from the view.</summary>
    protected Material Ghost
    {
        get
        {
            ghost ??= ShownMaterial.Copy();
            ghost.Blending = Blending.Transparent;
            return ghost;
        }
    }

    /// <summary>The box that it is sure to stay within, however it moves.</summary>
    protected virtual Bounds CullingBounds => Bounds;

    internal bool IsSeenIn(in View view)
    {
        if (!view.Layers.Contains(Object.Layer))
            return false;
        var box = CullingBounds;
        return view.Frustum.Touches(box) && box.DistanceTo(view.DetailOrigin) <= DrawDistance;
    }

    /// <summary>How much of its box is left in the picture, from 0 to 1, for the view's line of sight.</summary>
    protected float PresenceOf(in Bounds box, DrawList list) => PresenceOf(box, list, ref clearing);

    /// <summary>How much of a box is left in the picture, from 0 to 1, eased from what was left of it when it was last drawn.</summary>
    private protected float PresenceOf(in Bounds box, DrawList list, ref Clearing clearing)
    {
        if (ClearsViewFor <= 0 || list.IsForShadows)
            return 1;
        ref readonly var view = ref list.View;
        var (from, to) = view.Subject is { } subject
            ? (view.Position, Maths.MoveTowards(subject, view.Position, RoomRoundSubject))
            : (view.Position, view.Position + view.Forward * ClearsViewFor);
        var (half, distance) = (box.Extents, box.DistanceTo(view.Position));
        var largest = MathF.Max(MathF.Max(half.X, MathF.Max(half.Y, half.Z)), float.Epsilon);
        var solidBeyond = 1 + MathF.Min(SolidBeyond - 1, MarginPerMetre * distance / largest);
        var least = distance < UnseenWithin ? 0 : LeastOpacity;
        return clearing.Toward(Maths.Lerp(least, 1, Maths.SmoothRamp(HiddenWithin, solidBeyond, box.ScaleToMeet(from, to))));
    }

    /// <summary>Adds its meshes or quads to the list of a view that sees it.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => Visuals.Current.Enter(this);

    protected override void OnDisable() => Visuals.Current.Leave(this);
}
