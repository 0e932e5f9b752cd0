namespace Murrel.Platform;

/// <summary>How a surface looks: colour × vertex colour × texture, and how light plays on it. Sharing one speeds drawing.</summary>
public class Material : GraphicsResource
{
    /// <summary>Plain white vinyl, which shows a mesh's vertex colours. Shared by all: never alter it.</summary>
    public static Material Default { get; } = new() { Name = "Default", Gloss = 0.25f, Rim = 0.25f };

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 UvOffset { get; set; }

    public Vector2 UvTiling { get; set; } = Vector2.One;

    public bool IsLit { get; set; } = true;

    public Blending Blending { get; set; }

    /// <summary>0 is matt (and cheapest), 0.4 a vinyl toy, 1 a wet eye.</summary>
    public float Gloss { get; set; }

    /// <summary>Strength (0..1) of the light edge that lifts a shape from its background.</summary>
    public float Rim { get; set; }

    /// <summary>Light that the surface gives itself, on top of the scene's; it shows in the surface's own colours.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Metres of sway for each metre of height (see <see cref="Mesh.Sway"/>): about 0.02 for a tree, 0.15 for grass.</summary>
    public float Wind { get; set; }

    /// <summary>Shows back faces too, lit like the front, as leaves and blades need.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>What faces up turns white under <see cref="Atmosphere.SnowCover"/>.</summary>
    public bool GathersSnow { get; set; }

    public bool TakesFog { get; set; } = true;

    /// <summary>Shows through whatever stands in front; for see-through materials such as markers.</summary>
    public bool AlwaysOnTop { get; set; }

    public bool IsSeeThrough => Blending >= Blending.Transparent;

    public static Material Lit(Color color, float gloss = 0.25f, float rim = 0.25f) => new() { Color = color, Gloss = gloss, Rim = rim };

    public static Material Unlit(Color color, Texture? texture = null, Blending blending = Blending.Opaque) =>
        new() { Color = color, Texture = texture, Blending = blending, IsLit = false };

    /// <summary>An unlit, see-through, double-sided material, as sprites, lines and particles use.</summary>
    public static Material Flat(Texture? texture = null, Blending blending = Blending.Transparent) =>
        new() { Texture = texture, Blending = blending, IsLit = false, DoubleSided = true };

    public Material Copy() => (Material)Duplicate();
}
