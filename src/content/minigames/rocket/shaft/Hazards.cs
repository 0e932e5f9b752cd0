/*
 * Builds the templates of what can hit the rocket: a wall block and four enemies. Templates pairs
 * a look with its idle movement and, for the enemies, with a component from Patrol or Field and
 * perhaps a trimming, and Hazard joins them. The root object carries the collider and the enemy
 * component, while the look hangs below it with its own Hovering, so that idle movement leaves the
 * collider alone.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>What is in the rocket's way. Each is hit only well inside its outline, so that a graze is forgiven.</summary>
internal static class Hazards
{
    /// <summary>Things in the shaft pass through each other.</summary>
    public const int Layer = 8;

    /// <summary>Just enough that the rocket does not fit between two blocks of a wall.</summary>
    private const float HitRadius = 0.27f;

    /// <summary>
    /// Scales the whole hazard. The collider's radius is divided by it, so that HitRadius holds in
    /// the world at whatever size: at 2 the radius is 0.135, which is scaled back to 0.27.
    /// </summary>
    private const float Size = 1;
    private const float WakingDistance = 12, CheckSeconds = 0.4f;

    private static readonly Paint Basalt = Paint.Shaded(Color.Hex(0x5A2F5E), Color.Hex(0xA86A86));
    private static readonly Paint Thundercloud = Paint.Shaded(Color.Hex(0x3F4468), Palette.Stone);

    /// <summary>A cross little lump of lava, darker than anything behind it.</summary>
    private static Prop Boulder { get; } = new("Boulder", m =>
    {
        m.Lump(Vector3.Zero, new(0.58f, 0.53f, 0.42f), 0.16f, Basalt, 10).Stare(new(0.19f, 0.06f, -0.38f), 0.16f, scowl: 18)
            .Tube([new(-0.17f, -0.28f, -0.36f), new(0, -0.22f, -0.41f), new(0.17f, -0.28f, -0.36f)], 0.045f, 0.045f, Palette.Orange, 4);
        // One upright spike, tilted about z in steps of 50 degrees. The five span 200 degrees over
        // the top and leave the underside bare.
        foreach (var tilt in (float[])[-100, -50, 0, 50, 100])
        {
            using (m.At(Vector3.Zero, new(0, 0, tilt)))
                m.Lathe(Vector3.Zero, [new(0.17f, 0.44f), new(0, 0.76f)], Paint.ByHeight(0.44f, Palette.Cherry, 0.7f, Palette.Sun), 5);
        }
    });

    private static Prop Bee { get; } = new("Bee", m =>
    {
        foreach (var (from, to, color) in ((float, float, Color)[])
            [(0, 0.22f, Palette.Ink), (0.22f, 0.33f, Palette.Sun), (0.33f, 0.44f, Palette.Ink), (0.44f, 1, Palette.Sun)])
        {
            // The last band covers more than half the way from pole to pole, 0.44 to 1, so it gets
            // four rows to look round where the narrow ones do with one.
            m.Surface(10, to == 1 ? 4 : 1, (u, v) => OnBall(u, Maths.Lerp(from, to, v)) * 0.4f, color);
        }

        m.Tube([new(0, -0.37f, 0), new(0, -0.56f, 0)], 0.07f, 0.01f, Palette.Ink, 5)
            .Stare(new(0.14f, 0.12f, -0.33f), 0.125f, scowl: 20);
        m.Mirrored(() => m.Rod(new(0.1f, 0.35f, 0), new(0.2f, 0.56f, 0), 0.025f, Palette.Ink, 4));
    }, Finish.Glossy);

    /// <summary>
    /// A prop of its own, so that Templates can give the wings a faster Hovering than the body: 9
    /// hertz against 1.4.
    /// </summary>
    private static Prop Wings { get; } = new("Wings", m => m.Mirrored(() =>
    {
        using (m.At(new(0.46f, 0.2f, 0.1f), new(0, 0, 28)))
            m.Ball(Vector3.Zero, new Vector3(0.26f, 0.15f, 0.04f), Palette.Snow, 8);
    }), Finish.Luminous);

    private static Prop Saucer { get; } = new("Saucer", m =>
    {
        m.Lathe(Vector3.Zero, [new(0, -0.3f), new(0.3f, -0.26f), new(0.56f, -0.1f), new(0.5f, -0.02f), new(0, 0.06f)], Palette.Grape)
            .Around(6, _ => m.Ball(new(0, -0.1f, 0.53f), 0.06f, Palette.Sun, 5))
            .Ball(new(0, 0.16f, 0), 0.29f, Palette.Coral, 10).Stare(new(0.11f, 0.2f, -0.23f), 0.1f, scowl: 14)
            .Rod(new(0, 0.4f, 0), new(0, 0.56f, 0), 0.02f, Palette.Coral, 4).Ball(new(0, 0.58f, 0), 0.06f, Palette.Cherry, 6);
    }, Finish.Glossy);

    private static Prop Gulper { get; } = new("Gulper", m => m
        .Ball(Vector3.Zero, 0.38f, Paint.Shaded(Color.Hex(0x4B2A96), Palette.Grape)).Stare(new(0.14f, 0.13f, -0.3f), 0.115f, scowl: 22)
        .Ball(new(0, -0.14f, -0.32f), new Vector3(0.12f, 0.12f, 0.06f), Palette.Ink, 8), Finish.Glossy);

    private static Prop Puffer { get; } = new("Puffer", m => m
        .Ball(Vector3.Zero, 0.37f, Thundercloud, 10)
        .Mirrored(() => m.Ball(new(0.32f, -0.1f, -0.08f), 0.24f, Thundercloud, 8))
        .Stare(new(0.13f, 0.13f, -0.3f), 0.11f, scowl: 22).Ball(new(0, -0.13f, -0.35f), 0.07f, Palette.Ink, 6), Finish.Glossy);

    /// <summary>
    /// One arm is drawn from the centre and repeated at 0, 90, 180 and 270 degrees. At density 1.5
    /// the 100 units become 150 pixels, and 150 / 2.8 pixels to the unit make the sprite 2.8 units
    /// wide.
    /// </summary>
    private static Asset<Sprite> Whirl { get; } = Asset.Of(() => new Sprite(Sketch.Sprite(100, 100, s =>
    {
        for (var arm = 0; arm < 4; arm++)
            s.At(50, 50, () => s.Fill("M0 0C4 -26 26 -40 46 -14C30 -28 14 -20 0 0Z", Color.Hex(0xD9B8FF, 0.75f)), degrees: arm * 90);
    }, density: 1.5f).Texture, 150 / 2.8f));

    private static Asset<Sprite> Gust { get; } = Asset.Of(() => new Sprite(
        Sketch.Sprite(100, 100, s => s.Line(Svg.Spokes(50, 50, 30, 45, 10), Color.White.WithAlpha(0.65f), 3), density: 1.5f).Texture,
        150 / 2.4f));

    public static IEnumerable<Asset> Assets => [Boulder, Bee, Wings, Saucer, Gulper, Puffer, Whirl, Gust];

    /// <summary>The wall block, and the enemies from the mildest on.</summary>
    public static SceneObject[] Templates() =>
    [
        Hazard(Boulder, new() { Roll = 14, Sway = 8, Pulse = 0.03f }),
        Hazard(Bee, new() { Sway = 10, Hertz = 1.4f }, Patrol(new(1, 0, 0), speed: 0.8f, seconds: 2),
            Wings.At().With(new Hovering { Pulse = 0.14f, Hertz = 9 })),
        Hazard(Saucer, new() { Sway = 14 }, Patrol(new(-0.8f, 0.6f, 0), speed: 1.2f, seconds: 1.4f)),
        Hazard(Gulper, new() { Pulse = 0.07f, Hertz = 1.2f }, Field(pull: 1), Aura(Whirl, new() { Spin = 200 })),
        Hazard(Puffer, new() { Pulse = 0.1f, Hertz = 1.5f }, Field(pull: -1), Aura(Gust, new() { Pulse = 0.16f, Hertz = 1.5f })),
    ];

    /// <summary>
    /// Without an enemy component the hazard has no movement of its own, as with the wall block. A
    /// trimming goes on the body, not the root, so it takes part in the body's hovering besides its
    /// own.
    /// </summary>
    private static SceneObject Hazard(Prop look, Hovering life, BasicEnemy? enemy = null, SceneObject? trimming = null)
    {
        var hazard = new SceneObject(look.Mesh.Name) { Layer = Layer, LocalScale = new(Size) }
            .With(new SphereCollider { Radius = HitRadius / Size });
        var body = hazard.AddChild(look.At().With(life));
        body.Require<Renderer>().CastsShadows = false;
        if (trimming != null)
            body.AddChild(trimming);
        return enemy == null ? hazard : hazard.With(enemy);
    }

    private static BasicEnemy Patrol(Vector3 way, float speed, float seconds) =>
        new() { direction = way, velocity = speed, moveTime = seconds, startDistance = WakingDistance, checkTime = CheckSeconds };

    /// <summary>
    /// Gulper and Puffer differ here just in the sign of the pull, 1 and -1. The range of 1.8 is
    /// not derived from the auras, which are 2.8 and 2.4 units wide, so changing one leaves the
    /// other as it was.
    /// </summary>
    private static GravityEnemy Field(float pull) => new()
    {
        direction = Vector3.Up,
        velocity = 0.3f,
        moveTime = 1.5f,
        startDistance = WakingDistance,
        checkTime = CheckSeconds,
        forceDirection = pull,
        attractForce = 110,
        attractRange = 1.8f,
    };

    /// <summary>
    /// Half a unit behind the body, since the creatures' faces are turned to -z.
    /// </summary>
    private static SceneObject Aura(Sprite sprite, Hovering life) =>
        new SceneObject("Aura") { LocalPosition = Vector3.Forward * 0.5f }.With(new SpriteRenderer(sprite), life);

    /// <summary>
    /// A point on the unit sphere: u goes once round, v from the bottom pole to the top. At v = 0
    /// the sine is 0 and the cosine 1, which gives straight down; 0.5 is on the equator, and 1 is
    /// straight up.
    /// </summary>
    private static Vector3 OnBall(float u, float v) =>
        Vector3.FromHeading(-360 * u) * Maths.SinDegrees(180 * v) + Vector3.Down * Maths.CosDegrees(180 * v);
}
