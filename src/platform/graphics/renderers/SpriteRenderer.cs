namespace Murrel.Platform;

/// <summary>Shows a sprite in its object's x-y plane, the right way round for a camera that looks along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => CastsShadows = false;

    public SpriteRenderer(Sprite? sprite, int sortingOrder = 0) : this() => (Sprite, SortingOrder) = (sprite, sortingOrder);

    public Sprite? Sprite { get; set; }

    /// <summary>Another name for <see cref="Renderer.Tint"/>.</summary>
    public Color Color
    {
        get => Tint;
        set => Tint = value;
    }

    public bool FlipX { get; set; }

    /// <summary>Turns to each camera that draws it, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => LocalBounds.Transformed(Object.WorldMatrix);

    protected override Bounds CullingBounds => FacesCamera ? Bounds.Grown(Bounds.Size.Length()) : Bounds;

    protected override Material DefaultMaterial => Sprite?.Texture.FlatMaterial ?? Material.Default;

    private Bounds LocalBounds
    {
        get
        {
            if (Sprite == null)
                return default;
            var centre = (new Vector2(0.5f) - Sprite.Pivot) * Sprite.Size;
            return Bounds.Around(new(FlipX ? -centre.X : centre.X, centre.Y, 0), new(Sprite.Size, 0));
        }
    }

    protected internal override void Submit(DrawList list)
    {
        if (Sprite == null || Tint.A <= 0)
            return;
        var (right, up) = Quad.AxesOf(Object, list.View, FacesCamera);
        var box = LocalBounds;
        var centre = Object.Position + right * box.Center.X + up * box.Center.Y;
        var corners = list.AddQuads(ShownMaterial, 1, Bounds);
        Quad.Write(corners, centre, right * (FlipX ? -box.Size.X : box.Size.X) / 2, up * box.Size.Y / 2, Sprite.Uvs, Tint);
    }
}
