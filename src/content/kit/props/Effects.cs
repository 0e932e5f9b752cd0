/*
 * Fills in the settings of particle emitters for common effects, with curves, materials and meshes
 * that are made once and shared, so altering a shared one reaches other emitters too. The
 * factories multiply lengths, speeds and gravity by the size but leave times, rates and drag
 * alone, so a bigger effect covers more ground in the same time; the box of Motes is taken as
 * given. Stars, Debris and Splash go through Thrown, while Confetti and Leaves go through
 * Fluttering, which starts from Thrown and overrides part of it. At puts a finished emitter on a
 * new object.
 */
namespace Murrel.Content;

/// <summary>
/// The particle effects that all scenes share. Each call makes a new emitter, sized for something about <c>size</c> metres across, which
/// plays when its object is enabled; adjust it as needed.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Starts at about a third of full size, peaks a quarter of the way through life and shrinks to
    /// nothing, so a solid piece needs no transparency to vanish without a pop.
    /// </summary>
    private static readonly Curve Swell = Curve.Smooth((0f, 0.35f), (0.25f, 1f), (1f, 0f));
    /// <summary>
    /// Ends at one and a half times the size instead of at zero, so Smoke pairs it with
    /// FadeInAndOut to hide the moment a cloud is removed.
    /// </summary>
    private static readonly Curve Billow = Curve.Linear((0f, 0.4f), (1f, 1.5f));
    private static readonly Gradient FadeInAndOut =
        new((0f, Color.White.WithAlpha(0f)), (0.15f, Color.White), (1f, Color.White.WithAlpha(0f)));
    private static readonly Material Glow = Material.Flat(Texture.SoftDot, Blending.Additive);
    /// <summary>
    /// Unlit, so the flames of Fire and Fireball show their ColorOverLife at full strength,
    /// whatever the light of the scene.
    /// </summary>
    private static readonly Material Bright = Material.Unlit(Color.White);
    private static readonly Material BubbleSkin = Material.Flat(Texture.Generated(64, 64, BubbleAt));
    private static readonly Material RingSkin = Material.Flat(Texture.Generated(64, 64, RingAt));
    private static readonly Material Twinkle = Material.Flat(Texture.Generated(64, 64, TwinkleAt));
    /// <summary>
    /// One unit across, so that an emitter's Size reads as the width of a piece in metres, and
    /// white, so that the emitter's colours are not tinted by the mesh. Chip, Scrap and LooseLeaf
    /// keep to the same rule along their longest side.
    /// </summary>
    private static readonly Prop Blob = new("Blob", m => m.Ball(Vector3.Zero, 0.5f, Color.White, 9));
    private static readonly Prop Cloudlet = new("Cloudlet", Billows);
    private static readonly Prop Chip = new("Chip", m => m.Box(Vector3.Zero, new(1f, 0.6f, 0.8f), Color.White, 0.15f));
    private static readonly Prop Scrap = new("Scrap", m => m.Box(Vector3.Zero, new(1f, 0.05f, 0.6f), Color.White, 0f));
    private static readonly Prop LooseLeaf = new("Leaf", m => m.Ball(Vector3.Zero, new Vector3(0.3f, 0.04f, 0.5f), Color.White, 6));

    /// <summary>A ring of round dust clouds: a landing, a stomp, something vanishing.</summary>
    public static ParticleEmitter Puff(float size = 1f, Color? color = null) => new()
    {
        Burst = 12,
        Shape = EmitterShape.Ring(0.25f * size, 18f),
        Speed = (1.6f * size, 3f * size),
        Drag = 4.5f,
        Gravity = -0.6f * size,
        Lifetime = (0.4f, 0.7f),
        Size = (0.25f * size, 0.45f * size),
        SizeOverLife = Swell,
        Colors = [color ?? Palette.Cream],
        Mesh = Blob.Mesh,
        Material = Finish.Luminous,
    };

    /// <summary>A pick-up, a right answer.</summary>
    public static ParticleEmitter Sparkles(float size = 1f, Color? color = null) => new()
    {
        Burst = 14,
        Shape = EmitterShape.Sphere(0.2f * size),
        Speed = (1.5f * size, 3.5f * size),
        Drag = 4f,
        Lifetime = (0.4f, 0.8f),
        Size = (0.25f * size, 0.5f * size),
        SizeOverLife = Swell,
        Spin = (-120f, 120f),
        Colors = [color ?? Palette.Sun, Color.White],
        Material = Twinkle,
    };

    /// <summary>A bump or a hit.</summary>
    public static ParticleEmitter Stars(float size = 1f) => Thrown(Trinkets.Star.FarMesh, 7, size, 0.26f, Color.White);

    /// <summary>
    /// The chips are white, so the colours given here are the ones seen. At size 1 they are 0.10 to
    /// 0.20 m long, from 0.6 and 1.2 times 0.17.
    /// </summary>
    public static ParticleEmitter Debris(float size = 1f, params Color[] colors) => Thrown(Chip.Mesh, 10, size, 0.17f, colors);

    public static ParticleEmitter Splash(float size = 1f) => Thrown(Blob.FarMesh, 22, size, 0.12f, Palette.Sky, Palette.Sky.Lighter(0.6f));

    /// <summary>
    /// The spread copies the palette into a new array, so changing the colours of one emitter does
    /// not reach Palette.Candy.
    /// </summary>
    public static ParticleEmitter Confetti(float size = 1f) => Fluttering(Scrap.Mesh, 70, size, 0.11f, [.. Palette.Candy]);

    public static ParticleEmitter Leaves(float size = 1f) =>
        Fluttering(LooseLeaf.Mesh, 24, size, 0.22f, Palette.Leaf, Palette.Grass, Palette.Lime);

    /// <summary>
    /// A trickle instead of a burst: Rate lets out about seven a second, and Loops is left at its
    /// default, unlike in Fire, Smoke, Bubbles and Motes.
    /// </summary>
    public static ParticleEmitter Hearts(float size = 1f) => new()
    {
        Rate = 7f,
        Shape = EmitterShape.Cone(30f, 0.3f * size),
        Speed = (0.5f * size, 0.9f * size),
        Flutter = 0.25f * size,
        Lifetime = (1f, 1.4f),
        Size = (0.18f * size, 0.3f * size),
        SizeOverLife = Swell,
        Mesh = Trinkets.Heart.FarMesh,
        Material = Finish.Treasure,
    };

    /// <summary>A ring that runs out over the ground or the water.</summary>
    public static ParticleEmitter Ripple(float size = 1f) => new()
    {
        Burst = 1,
        Speed = 0f,
        Lifetime = 0.5f,
        Size = 2.5f * size,
        SizeOverLife = Curve.Smooth((-1f, -1f), (0f, 0.1f), (1f, 1f)),
        LiesFlat = true,
        Material = RingSkin,
    };

    /// <summary>Round clouds of flame that cool to smoke.</summary>
    public static ParticleEmitter Fireball(float size = 1f) => new()
    {
        Burst = 20,
        Shape = EmitterShape.Dome(0.2f * size),
        Speed = (1f * size, 3.6f * size),
        Drag = 4f,
        Gravity = -1.5f * size,
        Lifetime = (0.5f, 0.95f),
        Size = (0.45f * size, 0.8f * size),
        SizeOverLife = Swell,
        ColorOverLife = new((0f, Palette.Cream), (0.18f, Palette.Sun), (0.45f, Palette.Orange), (0.8f, Palette.Slate)),
        Mesh = Cloudlet.Mesh,
        Material = Bright,
    };

    /// <summary>Burns until it is stopped.</summary>
    public static ParticleEmitter Fire(float size = 1f) => new()
    {
        Loops = true,
        Rate = 26f,
        Shape = EmitterShape.Cone(8f, 0.28f * size),
        Speed = (1.1f * size, 1.9f * size),
        Lifetime = (0.4f, 0.7f),
        Size = (0.35f * size, 0.6f * size),
        SizeOverLife = Swell,
        ColorOverLife = new((0f, Palette.Sun.Lighter(0.4f)), (0.4f, Palette.Orange), (1f, Palette.Cherry)),
        Mesh = Blob.FarMesh,
        Material = Bright,
    };

    /// <summary>Rises until it is stopped.</summary>
    public static ParticleEmitter Smoke(float size = 1f, Color? color = null) => new()
    {
        Loops = true,
        Rate = 6f,
        Shape = EmitterShape.Cone(12f, 0.15f * size),
        Speed = (0.7f * size, 1.1f * size),
        Lifetime = (1.4f, 2.2f),
        Size = (0.7f * size, 1f * size),
        SizeOverLife = Billow,
        ColorOverLife = FadeInAndOut,
        Colors = [color ?? Palette.Stone],
    };

    /// <summary>Rise until they are stopped.</summary>
    public static ParticleEmitter Bubbles(float size = 1f) => new()
    {
        Loops = true,
        Rate = 5f,
        Shape = EmitterShape.Cone(15f, 0.2f * size),
        Speed = (0.5f * size, 1f * size),
        Flutter = 0.2f * size,
        Lifetime = (1.6f, 3f),
        Size = (0.07f * size, 0.2f * size),
        Material = BubbleSkin,
    };

    /// <summary>Specks of light that hang in a box of air: pollen, fireflies, plankton.</summary>
    public static ParticleEmitter Motes(Vector3 box, float size = 1f, Color? color = null) => new()
    {
        Loops = true,
        Prewarms = true,
        Rate = 6f,
        Shape = EmitterShape.Box(box, 180f),
        Speed = 0.05f * size,
        Flutter = 0.15f * size,
        Lifetime = (3f, 6f),
        Size = (0.04f * size, 0.09f * size),
        ColorOverLife = FadeInAndOut,
        Colors = [color ?? Palette.Cream],
        Material = Glow,
    };

    /// <summary>An object outside the scene that carries the emitter: a template, or a child to be.</summary>
    public static SceneObject At(this ParticleEmitter emitter, Vector3 position = default, string name = "Effect") =>
        new SceneObject(name) { LocalPosition = position }.With(emitter);

    /// <summary>
    /// A burst that flies up and falls back. Speed and gravity both grow with size, so the height
    /// does too: a piece thrown straight up at the top speed rises 4.4² / (2 × 10), about 0.97 m,
    /// at size 1 and twice that at size 2. The piece size is the middle of a spread from 0.6 to 1.2
    /// times its value, before the size of the effect is applied.
    /// </summary>
    private static ParticleEmitter Thrown(Mesh mesh, int count, float size, float pieceSize, params Color[] colors) => new()
    {
        Burst = count,
        Shape = EmitterShape.Cone(50f, 0.15f * size),
        Speed = (2.2f * size, 4.4f * size),
        Gravity = 10f * size,
        Lifetime = (0.55f, 0.85f),
        Size = (0.6f * pieceSize * size, 1.2f * pieceSize * size),
        Spin = (-420f, 420f),
        Colors = colors,
        Mesh = mesh,
        Material = Finish.Treasure,
    };

    /// <summary>
    /// For light pieces that shoot out and then drift down.
    /// </summary>
    private static ParticleEmitter Fluttering(Mesh mesh, int count, float size, float pieceSize, params Color[] colors)
    {
        // Count, cone, piece size, spin, colours and material stay as Thrown sets them, so a
        // change there shows here as well. The lines below replace the rest: a faster start that
        // strong drag soon brakes, under a third of the gravity, and about three times the life,
        // so that the pieces have time to sway down.
        var emitter = Thrown(mesh, count, size, pieceSize, colors);
        (emitter.Speed, emitter.Gravity, emitter.Drag) = ((3f * size, 8f * size), 3.2f * size, 3.5f);
        (emitter.Lifetime, emitter.Flutter) = ((1.6f, 2.6f), 0.5f * size);
        return emitter;
    }

    // Its shading is painted on, red underneath, since a flame takes no light.
    private static void Billows(MeshBuilder m)
    {
        // White on top lets the emitter's colour through unchanged.
        var heat = Paint.Shaded(new(0.85f, 0.36f, 0.3f), Color.White);
        // The three outer balls sit at heights of -0.14, -0.05 and 0.04, which keeps the cloud
        // from looking regular as it turns. They reach 0.55 from the axis, so a cloudlet is
        // slightly wider than its nominal size.
        m.Ball(new(0f, 0.06f, 0f), 0.4f, heat, 8).Around(3, i => m.Ball(new(0f, 0.09f * i - 0.14f, 0.29f), 0.26f, heat, 7));
    }

    /// <summary>
    /// Stretches uv from 0..1 to -1..1 first, so the result is 0 in the middle of the texture, 1
    /// where the inscribed circle touches the edges and about 1.41 in the corners. Skins that fade
    /// out by 1 therefore leave the corners clear.
    /// </summary>
    private static float FromCenter(Vector2 uv) => (2f * uv - Vector2.One).Length();

    /// <summary>
    /// The alpha of a bubble: a faint film, a strong rim and a small glint.
    /// </summary>
    private static Color BubbleAt(Vector2 uv)
    {
        // The film has alpha 0.12 and climbs to 0.82 between 0.6 and 0.92 from the centre. The
        // last factor has its bounds reversed, so it falls from 1 to 0 and ends the rim softly
        // before the texture's edge.
        var skin = (0.12f + 0.7f * Maths.SmoothRamp(0.6f, 0.92f, FromCenter(uv))) * Maths.SmoothRamp(1f, 0.92f, FromCenter(uv));
        // The glint is solid within 0.07 of its centre and gone at 0.13. Taking the larger value
        // instead of the sum keeps alpha from passing 1 where it lies over the film.
        return Color.White.WithAlpha(MathF.Max(skin, Maths.SmoothRamp(0.13f, 0.07f, Vector2.Distance(uv, new(0.34f, 0.68f)))));
    }

    /// <summary>
    /// Two opposed ramps make a band: alpha is 0 up to 0.65 from the centre, holds its peak of 0.8
    /// between 0.9 and 0.92, and is 0 again at 1.
    /// </summary>
    private static Color RingAt(Vector2 uv) =>
        Color.White.WithAlpha(0.8f * Maths.SmoothRamp(0.65f, 0.9f, FromCenter(uv)) * Maths.SmoothRamp(1f, 0.92f, FromCenter(uv)));

    /// <summary>
    /// The alpha of a four-pointed star whose points run along the axes of the texture.
    /// </summary>
    private static Color TwinkleAt(Vector2 uv)
    {
        // The sum of the square roots is 1 along a curve that bends inwards. It passes through (1,
        // 0) on an axis but only (0.25, 0.25) on the diagonal, which makes long points with
        // pinched sides. At (0.5, 0.5) the sum is 1.41, so that spot is clear.
        var fromAxes = Vector2.SquareRoot(Vector2.Abs(2f * uv - Vector2.One));
        return Color.White.WithAlpha(Maths.SmoothRamp(1.05f, 0.9f, fromAxes.X + fromAxes.Y));
    }
}
