/*
 * Makes the road's straights, turns, start and pick-ups as scene objects for the game controller.
 * Piece is the common base of Straight and Turn: it takes a paved prop and adds trigger boxes that
 * call the player's Die. Drops builds the pick-ups from one table, and AddStart is the method here
 * that puts things on the stage. What Passing wraps is removed by distance, which covers pieces,
 * pick-ups and the gate. The meshes are drawn by Paved, Kerb, Corner and StartingLine around a
 * road surface at height 0.
 */
using Murrel.Game.Zigzag;
using Murrel.Game.Zigzag.Types;

namespace Murrel.Content.Zigzag;

/// <summary>The pieces of the road, with the edges that end a run and the things to pick up.</summary>
internal static class Road
{
    /// <summary>
    /// The driving surface is at 0 and the lawn lies this far below it, so the paving is 0.22
    /// thick.
    /// </summary>
    public const float GroundLevel = -0.22f;

    /// <summary>The middle of the unseen edges, which stand a little outside the kerbs so that a near thing is forgiven.</summary>
    private const float EdgeDistance = 1.85f, EdgeThickness = 0.7f;

    private static readonly Color Track = Color.Hex(0xE9C688);
    /// <summary>
    /// Kerb draws the left side and Mirrored repeats it on the right. A turn can't use this, as its
    /// kerbs stand on two neighbouring sides.
    /// </summary>
    private static readonly Prop StraightPiece = new("Road", m => Paved(m).Mirrored(() => Kerb(m, 0)), Finish.Matt);
    private static readonly Prop TurnPiece = new("Turn", Corner, Finish.Matt);
    private static readonly Prop Gate = new("Gate", StartingLine, Finish.Matt);

    /// <summary>
    /// Weight goes to ItemDrop as the drop chance, beside the 6 of the empty drop in Drops. Points
    /// become the parameter of the pick-up's touch function.
    /// </summary>
    private static readonly (Prop Prop, int Points, int Weight, Asset<AudioClip> Sound, Color Glitter)[] Pickups =
    [
        (Trinkets.Coin, 30, 4, Sounds.Coin, Palette.Sun),
        (Trinkets.Apple, 50, 2, Sounds.Pickup, Palette.Coral),
        (Trinkets.Gem, 100, 1, Sounds.Sparkle, Palette.Mint),
    ];

    public static IEnumerable<Asset> Assets =>
        [StraightPiece, TurnPiece, Gate, .. Pickups.SelectMany(pickup => (Asset[])[pickup.Prop, pickup.Sound])];

    public static SceneObject Straight() => Piece(StraightPiece, length: 1.6f, 0, 180).With(new Roadside());

    /// <summary>Entered along +z and left along +x.</summary>
    public static SceneObject Turn() => Piece(TurnPiece, length: 3.4f, 0, 90);

    /// <summary>The straight on which a run begins. Returns its last piece.</summary>
    public static SceneObject AddStart(Stage stage)
    {
        // The gate stands a little ahead of the origin and is wrapped in Passing like the road
        // pieces, so it is cleared away too.
        stage.Add(Passing(Gate.At(new(0, 0, 1.2f))));
        // Indices -3 to 3, spaced 2 apart to match the paving's length, cover z from -6 to 6.
        // ToList makes the Select run for all seven pieces, since adding them is a side effect,
        // and the last one, at z = 6, is where the controller carries on.
        return Enumerable.Range(-3, 7).Select(index =>
        {
            var piece = stage.Add(Straight());
            piece.Position = Vector3.Forward * 2 * index;
            return piece;
        }).ToList()[^1];
    }

    /// <summary>
    /// An empty drop is a real object that removes itself, so the table needs no null entry.
    /// </summary>
    public static ItemDrop[] Drops() =>
    [
        new(new SceneObject("Nothing").With(new VeskRemoveAfterTime()), dropChance: 6),
        .. Pickups.Select(pickup => new ItemDrop(Pickup(pickup.Prop, pickup.Points, pickup.Sound, pickup.Glitter), pickup.Weight)),
    ];

    /// <summary>Lets something be removed once it is behind the camera.</summary>
    public static SceneObject Passing(SceneObject thing) => thing.With(new VeskRemoveAfterDistance { distance = 1 });

    private static SceneObject Pickup(Prop prop, int points, AudioClip sound, Color glitter)
    {
        // The trigger sits on the root, while the visible prop is a child. Spinning and raising
        // the child therefore leaves the touch area where it is.
        var pickup = Passing(new(prop.Mesh.Name)).With(
            new SphereCollider { Radius = 0.6f, IsTrigger = true },
            new VeskBlock
            {
                touchFunctions = [new(functionParameter: points)],
                removeAfterTouches = 1,
                soundHit = sound,
                deathEffect = Effects.Sparkles(1.1f, glitter).At().With(new VeskRemoveAfterTime()),
            });
        var shown = pickup.AddChild(prop.At(Vector3.Up * 0.55f, 0.7f)).With(new Wobble { Spin = Vector3.Up * 150 });
        shown.Require<MeshRenderer>().DetailLevels = [new(14, prop.FarMesh)];
        return pickup;
    }

    /// <param name="edges">The yaws of its edges, 0 being the one on the left.</param>
    private static SceneObject Piece(Prop prop, float length, params float[] edges)
    {
        var piece = Passing(prop.At());
        var renderer = piece.Require<MeshRenderer>();
        (renderer.CastsShadows, renderer.DetailLevels) = (false, [new(22, prop.FarMesh)]);
        foreach (var yaw in edges)
        {
            // The box lies to the left of its own parent, so the parent's yaw chooses the side.
            // Yaw 0 puts it at x = -1.85, 180 at x = 1.85, and 90 at z = 1.85, which is the far
            // side of a turn. With a thickness of 0.7 its inner face is 1.5 from the middle,
            // beyond the kerb's outer face at 1.2.
            piece.AddChild(new SceneObject("Edge") { LocalRotation = Rotations.Yaw(yaw) }).With(
                new BoxCollider { Center = Vector3.Left * EdgeDistance, Size = new(EdgeThickness, 2, length), IsTrigger = true },
                new VeskBlock { touchFunctions = [new(nameof(VeskPlayer.Die), VeskPlayer.Tag)] });
        }
        return piece;
    }

    private static MeshBuilder Paved(MeshBuilder m, bool hasStripe = true)
    {
        // Centred at half of GroundLevel, the box runs from -0.22 up to exactly 0.
        m.Box(new(0, GroundLevel / 2, 0), new(2, -GroundLevel, 2), Track, 0);
        // The stripe is lifted by 0.01 so that it doesn't flicker against the paving.
        return hasStripe ? m.Quad(new(0, 0.01f, 0), Vector3.Right * 0.06f, Vector3.Forward * 0.45f, Palette.Cream) : m;
    }

    private static void Kerb(MeshBuilder m, float yaw)
    {
        using (m.At(Vector3.Zero, new(0, yaw, 0)))
        {
            // Two blocks of length 1 fill the piece from z = -1 to 1, so the colours go on
            // alternating from one straight to the next.
            foreach (var (z, color) in ((float, Color)[])[(-0.5f, Palette.Coral), (0.5f, Palette.Snow)])
                m.Box(new(-1.08f, -0.08f, z), new(0.24f, 0.32f, 1), color, m.Detail < 1 ? 0 : 0.08f);
        }
    }

    private static void Corner(MeshBuilder m)
    {
        Kerb(Paved(m, hasStripe: false), 0);
        Kerb(m, 90);
        // The ball covers the outer corner, where the left kerb and the far kerb meet.
        m.Ball(new(-1.1f, 0.02f, 1.1f), 0.26f, Palette.Sun, 8);
        // A target on which to tap.
        m.Disc(new(0, 0.01f, 0), 0.5f, Palette.Cream).Disc(new(0, 0.02f, 0), 0.3f, Palette.Orange);
    }

    private static void StartingLine(MeshBuilder m)
    {
        for (var square = 0; square < 12; square++)
        {
            // Twelve squares make two rows of six. Square 7 is row 1, column 1, centred at x =
            // -0.48 and z = 0.32, and its even sum makes it dark. The row spans x from -0.96 to
            // 0.96, just up to the kerbs.
            var (row, column) = Math.DivRem(square, 6);
            var centre = new Vector3((column - 2.5f) * 0.32f, 0.02f, row * 0.32f);
            m.Quad(centre, Vector3.Right * 0.16f, Vector3.Forward * 0.16f, (row + column) % 2 == 0 ? Palette.Ink : Palette.Snow);
        }
        m.Mirrored(() => m
            .Rod(new(1.35f, GroundLevel, 0), new(1.35f, 1, 0), 0.025f, Palette.Cream, 4)
            .Ball(new(1.35f, 1.3f, 0), new Vector3(0.27f, 0.33f, 0.27f), Palette.Pink));
    }
}
