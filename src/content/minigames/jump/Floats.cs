/*
 * Makes the templates of the floats and the gold, along with the meshes they show. A drifting
 * float has two layers: a root with the tag, collider and PlaneController, and a child hull with
 * the mesh and Afloat. Scaling and rocking therefore move the picture, while the deck one lands on
 * stays level and at full size. The islet is the starting place and has neither hull nor drift.
 * The mesh methods at the end run as the builders of the props declared at the top.
 */
using Murrel.Game.GameJump;

namespace Murrel.Content.GameJump;

/// <summary>
/// What drifts on the lagoon. The narrower a float, the more it scores; all have their deck at the height of their origin.
/// </summary>
internal static class Floats
{
    private const float Depth = 2.2f;

    /// <summary>A landing on the very edge still counts.</summary>
    private const float Leeway = 0.7f;

    private static readonly Prop Raft = new("Raft", LashedLogs, Finish.Matt);
    private static readonly Prop Turtle = new("Turtle", SwimmingTurtle);
    private static readonly Prop Lotus = new("Lotus", Blossom);
    private static readonly Prop Islet = new("Islet", GrassyIslet, Finish.Matt);

    public static IEnumerable<Asset> Assets => [Raft, Turtle, Lotus, Islet, Trinkets.Coin];

    /// <summary>
    /// From widest to narrowest, which is also from the lowest score to the highest.
    /// </summary>
    public static SceneObject[] Planes() =>
        [Plane(Raft, PlaneType.One, 3.7f), Plane(Turtle, PlaneType.Two, 2.9f), Plane(Lotus, PlaneType.Three, 2.1f)];

    public static SceneObject FirstPlane() => Islet.At().With(Deck(3));

    public static SceneObject Gold()
    {
        var gold = new SceneObject("Gold").With(new SphereCollider { Radius = 0.55f, IsTrigger = true }, new GoldController());
        // The coin hangs on a child so that its spin leaves the trigger and the controller on the
        // root unturned.
        gold.AddChild(Trinkets.Coin.At(Vector3.Down * 0.75f, 1.15f, detail: PropDetail.Far))
            .With(new Wobble { Spin = Vector3.Up * 150 }).Require<Renderer>().CastsShadows = false;
        return gold;
    }

    /// <summary>
    /// A box one unit high, centred half a unit down, has its top at exactly 0, the height of the
    /// origin.
    /// </summary>
    private static BoxCollider Deck(float width) => new() { Center = Vector3.Down / 2, Size = new(width, 1, Depth) };

    private static SceneObject Plane(Prop prop, PlaneType type, float width)
    {
        // The leeway is shared by both ends: a raft of 3.7 gets a deck of 4.4, which is 0.35 more
        // on either side.
        var plane = new SceneObject($"Plane{type}") { Tag = PlaneController.Tag }.With(Deck(width + Leeway));
        // The controller goes on the root and the hull's Afloat keeps a reference to it, since it
        // reads the drift direction from there.
        var hull = plane.AddChild(prop.At()).With(new Afloat { Plane = plane.Add(new PlaneController { type = type }) });
        var renderer = hull.Require<MeshRenderer>();
        (renderer.DetailLevels, renderer.CastsShadows) = ([new(26, prop.FarMesh)], false);
        return plane;
    }

    private static void LashedLogs(MeshBuilder m)
    {
        for (var log = 0; log < 4; log++)
        {
            // The logs lie at z -0.81, -0.27, 0.27 and 0.81. Their radius of 0.3 is more than half
            // the spacing, so no gaps show, and their tops come to 0.02, just about deck height.
            var (z, reach) = (0.54f * (log - 1.5f), 1.55f + 0.1f * (log % 2));
            var bark = Paint.Shaded(Palette.Soil, log % 2 == 0 ? Palette.Wood : Color.Hex(0xE9B878));
            m.Rod(new(-reach, -0.28f, z), new(reach, -0.28f, z), 0.3f, bark);
        }
        m.Mirrored(() => m.Rod(new(1.15f, -0.03f, -1), new(1.15f, -0.03f, 1), 0.07f, Palette.Cream, 5));
    }

    /// <summary>It swims toward +x.</summary>
    private static void SwimmingTurtle(MeshBuilder m)
    {
        var skin = Paint.Shaded(Palette.Grass, Palette.Lime);
        m.Ball(new(0, -0.42f, 0), new Vector3(1.3f, 0.46f, 1), Paint.Shaded(Palette.DeepLeaf, Palette.Leaf), 14);
        m.Ball(new(0, -0.45f, 0), new Vector3(1.4f, 0.17f, 1.1f), Palette.Sun, 14);
        m.Ball(new(0, -0.02f, 0), new Vector3(0.42f, 0.07f, 0.34f), Palette.Lime, 7);
        for (var plate = 0; plate < 6; plate++)
        {
            // Headings run 30, 90 and so on to 330. The same heading places a plate on the oval
            // and turns it, so the tilt of 18 degrees follows the curve of the shell all round.
            var outward = Vector3.FromHeading(60 * plate + 30);
            using (m.At(outward * new Vector3(0.82f, 0, 0.62f) + Vector3.Down * 0.085f, new(18, 60 * plate + 30, 0)))
                m.Ball(Vector3.Zero, new Vector3(0.28f, 0.06f, 0.22f), Palette.Lime, 6);
        }
        // The head must stay on the +x side, because Afloat turns the hull by 180 degrees when the
        // drift is toward -x.
        m.Ball(new(1.5f, -0.12f, 0), new Vector3(0.44f, 0.38f, 0.38f), skin, 10);
        foreach (var side in (float[])[-1, 1])
        {
            m.Ball(new(1.6f, 0.08f, 0.24f * side), 0.16f, Palette.Snow, 7).Ball(new(1.65f, 0.12f, 0.32f * side), 0.09f, Palette.Ink, 6);
            m.Ball(new(0.8f, -0.44f, 1.02f * side), new Vector3(0.3f, 0.1f, 0.36f), skin, 6);
            m.Ball(new(-0.95f, -0.44f, 0.86f * side), new Vector3(0.32f, 0.1f, 0.26f), skin, 6);
        }
    }

    private static void Blossom(MeshBuilder m)
    {
        m.Cylinder(new(0, -0.46f, 0), 1.15f, 0.12f, Palette.Leaf, 14).Cylinder(new(0, -0.35f, 0), 0.55f, 0.35f, Palette.Sun);
        // The builder repeats one petal nine times around the centre, so the code inside places
        // just a single one.
        m.Around(9, _ =>
        {
            using (m.At(new(0, -0.16f, 0.72f), new(-22, 0, 0)))
                m.Ball(Vector3.Zero, new Vector3(0.29f, 0.11f, 0.44f), Paint.Shaded(Color.Hex(0xE0569B), Palette.Pink), 7);
        });
    }

    private static void GrassyIslet(MeshBuilder m)
    {
        m.Lump(new(0, -0.6f, -0.3f), new(2.5f, 0.45f, 1.75f), 0.08f, Palette.Sand, 16);
        // The grass peaks at -0.3 + 0.32 = 0.02, level with the deck; raising it would sink the
        // jumper's feet.
        m.Ball(new(0, -0.3f, -0.2f), new Vector3(1.8f, 0.32f, 1.3f), Paint.Shaded(Palette.Leaf, Palette.Grass), 16);
        using (m.At(new(-1.3f, -0.15f, -0.3f), scale: 1.6f))
            Plants.Toadstool(m, Palette.Cherry);
        using (m.At(new(1.75f, -0.25f, -0.7f), scale: 1.3f))
            m.Add(Reef.Starfish.Mesh);
    }
}
