/*
 * Builds the scenery around the road: a lawn, a skyline and a set of roadside things. AddTo hangs
 * the skyline on the camera's outlook, puts the lawn on the stage and returns it, and ZigzagScene
 * passes that to the game controller. Details makes one template per Verge entry without adding it
 * to the stage, while Roadside picks its trees from Trees. Assets gathers these props for the
 * scene's own list, so a new prop belongs in Verge, Trees or Assets itself.
 */
using Murrel.Game.Zigzag;

namespace Murrel.Content.Zigzag;

/// <summary>The land that the road runs through: a lawn and a skyline that go with the camera, and things for the roadside.</summary>
internal static class Meadow
{
    private const float LawnSize = 140;

    private static readonly Color[] Shades = [Color.White, Color.Hex(0xFFF6DC), Color.Hex(0xE6F6FF)];

    /// <summary>
    /// Subtracting 0.5 centres the sheet on its origin, so with a LawnSize of 140 it reaches 70 to
    /// every side.
    /// </summary>
    private static readonly Prop Lawn = new("Lawn", m =>
        m.Surface(4, 4, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * LawnSize, Color.White));

    /// <summary>
    /// The sines run through one whole period across the texture, so its opposite edges match and
    /// it repeats without a seam. Tiling grows with LawnSize, which keeps the patches the same size
    /// on a larger lawn.
    /// </summary>
    private static readonly Asset<Material> Mown = Asset.Of(() => new Material
    {
        Texture = Texture.Generated(64, 64, uv => Maths.Lerp(Color.Hex(0x6DBB48), Color.Hex(0x7CC84E),
            Maths.SmoothRamp(-0.2f, 0.2f, MathF.Sin(uv.X * MathF.Tau) * MathF.Sin(uv.Y * MathF.Tau))), TextureWrap.Repeat),
        UvTiling = new(LawnSize * VeskGameController.GroundTilesPerMetre),
    });

    /// <summary>
    /// The remainder varies the distance from the middle: flowers 0 to 4 stand at 0.2, 0.3, 0.4,
    /// 0.2 and 0.3.
    /// </summary>
    private static readonly Prop FlowerBed = new("FlowerBed", m => m.Around(5, i =>
    {
        using (m.At(new(0, 0, 0.2f + 0.1f * (i % 3))))
            m.Add(Plants.Flowers[i].FarMesh);
    }), Finish.Undergrowth);

    private static readonly Prop Nest = new("Nest", m => m.Ring(new(0, 0.1f, 0), 0.42f, 0.15f, Palette.Bark, 10).Around(3, i =>
        m.Ball(new(0, 0.28f, 0.17f), new Vector3(0.18f, 0.25f, 0.18f), Palette.Candy[2 * i + 2].Lighter(0.5f), 8)));

    private static readonly (Prop Prop, float Scale)[] Verge =
    [
        (Plants.BerryBush, 0.9f), (Plants.Mushroom, 1.7f), (Plants.Fern, 0.8f), (Landforms.MossyRock, 0.9f), (FlowerBed, 1.3f),
        (FlowerBed, 1.5f), (Nest, 1), (Plants.Cycad, 0.6f), (Landforms.Stump, 0.9f),
    ];

    public static IReadOnlyList<Prop> Trees { get; } = [Plants.RoundTree, Plants.BlossomTree, Plants.GoldenTree, Plants.Pine];

    public static IEnumerable<Asset> Assets => [Lawn, Mown, .. Trees, .. Verge.Select(detail => detail.Prop), .. Skyline.Assets];

    /// <summary>Returns the ground. The skyline lies ahead of <paramref name="outlook"/>.</summary>
    public static SceneObject AddTo(Stage stage, SceneObject outlook)
    {
        Skyline.AddTo(outlook, new(0, Road.GroundLevel, 42));
        return stage.Add("Ground", Vector3.Up * Road.GroundLevel).With(new MeshRenderer(Lawn.Mesh, Mown) { CastsShadows = false });
    }

    public static SceneObject[] Details() =>
    [
        .. Verge.Select(detail =>
        {
            // The range is multiplied by the entry's own scale: a mushroom at 1.7 comes out
            // between 1.53 and 1.955.
            var thing = Road.Passing(detail.Prop.At()).With(new VeskRandomizeTransform
            {
                rotationRangeX = Vector2.Zero,
                rotationRangeZ = Vector2.Zero,
                scaleRangeX = new Vector2(0.9f, 1.15f) * detail.Scale,
                colorList = Shades,
            });
            var renderer = thing.Require<MeshRenderer>();
            (renderer.DetailLevels, renderer.CastsShadows) = ([new(15, detail.Prop.FarMesh)], detail.Prop != FlowerBed);
            return thing;
        }),
    ];
}
