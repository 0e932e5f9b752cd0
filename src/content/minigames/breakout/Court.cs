/*
 * Builds the breakout court and the beach round it. AddTo is the way in: it stages the sand,
 * water, rails and scenery, then the unseen walls and the drain, and last the row of castles,
 * whose Backstop components it returns. The Prop fields pair a name with a mesh-drawing method,
 * such as Dunes or Foam. The rails that are seen and the walls that are hit are separate objects,
 * which agree only because both are worked out from the same constants, so resize the court there.
 */
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>The beach on which breakout is played: a paddling pool fenced by floats, sandcastles at its foot, the sea beyond.</summary>
internal static class Court
{
    /// <summary>
    /// Play runs along z, from the paddle's line at -30 to the far wall at 34, and x goes from -21
    /// to 21.
    /// </summary>
    public const float HalfWidth = 21, Top = 34, PaddleZ = -30, PlayHeight = 1.3f;

    /// <summary>The layer of the walls and the paddle, which would otherwise count as hitting each other.</summary>
    public const int BoundaryLayer = 3;

    private const float WallThickness = 30, ShoreZ = 43, RailRadius = 1.15f;
    private const int Castles = 4;
    /// <summary>
    /// The castles share the full width of the court: 42 / 4 gives 10.5 each.
    /// </summary>
    private const float CastleWidth = 2 * HalfWidth / Castles;

    /// <summary>
    /// The rails' centre lines lie one radius outside the court, so a float's inner side is at
    /// 22.15 - 1.15 = 21, just where the wall's face stops the ball.
    /// </summary>
    private const float PoolX = HalfWidth + RailRadius, PoolTop = Top + RailRadius, PoolFoot = PaddleZ - 3.1f;

    public static readonly Color Sea = Color.Hex(0x35BFEA);

    private static readonly Color WetSand = Color.Hex(0xCFA565);
    private static readonly Prop Sand = new("Sand", Dunes, Finish.Matt);
    private static readonly Prop Pool = new("Pool", Shallows);
    private static readonly Prop Surf = new("Surf", Foam, Finish.Luminous);
    private static readonly Prop Rails = new("Rails", StripedRails);
    private static readonly Prop Castle = new("Sandcastle", Battlements, Finish.Matt);
    private static readonly Prop Boat = new("Boat", SailingBoat);
    private static readonly Prop Pail = new("Pail", m => m
        .Lathe(Vector3.Zero, [new(0.35f, 0), new(0.5f, 0.8f), new(0.42f, 0.8f), new(0, 0.5f)], Color.White)
        .Ring(new(0, 0.8f, 0), 0.48f, 0.07f, Color.White));

    /// <summary>
    /// Must stay above Scenery: static fields are set in the order they are written, and Scenery
    /// would otherwise take a null prop.
    /// </summary>
    private static readonly Prop Island = new("Island", m => m.Lump(Vector3.Zero, new(15, 1.6f, 9), 0.15f, Palette.Sand, 20), Finish.Matt);

    private static readonly (Prop Prop, float X, float Z, float Scale)[] Scenery =
    [
        (Plants.Palm, -27, 36, 3.3f), (Plants.Palm, 25, 39, 3), (Plants.Cycad, -27.5f, 20, 2.8f), (Plants.Cycad, 27.5f, 25, 3),
        (Plants.BigLeaves, -25.5f, 7, 3), (Plants.Fern, 25.5f, 10, 3.2f), (Landforms.SandRock, 12, 40, 3.4f),
        (Reef.Starfish, -9, 39, 7), (Reef.Shell, 3, 39, 8), (Reef.Starfish, 14, -38, 6), (Reef.Shell, -7, -37, 7),
        (Plants.Fern, -20, -40, 4), (Plants.BigLeaves, 20.5f, -41, 3.6f),
        (Island, 15, 62, 0.9f), (Landforms.Volcano, 18, 62, 0.4f), (Plants.Palm, 6, 60, 1.5f),
    ];

    /// <summary>
    /// The water's tile is listed beside the pool because AddPool puts it in a material of its own.
    /// </summary>
    public static IEnumerable<Asset> Assets =>
        [Sand, Pool, Dapples.Tile, Surf, Rails, Castle, Boat, Pail, Sounds.Knock, Sounds.Crunch, .. Scenery.Select(placed => placed.Prop)];

    public static Backstop[] AddTo(Stage stage)
    {
        stage.Add(Sand.At()).Require<Renderer>().CastsShadows = false;
        AddPool(stage);
        stage.Add(Rails.At());
        foreach (var (prop, x, z, scale) in Scenery)
        {
            // Turning each piece by nine degrees per unit of x gives repeated plants different
            // angles without a random number. The island keeps its heading.
            var placed = stage.Add(prop.At(new(x, 0, z), scale, prop == Island ? 0 : x * 9));
            // Of the scenery only palms on the near side of the shore cast shadows; the one at z =
            // 60 stands out at sea.
            placed.Require<Renderer>().CastsShadows = prop == Plants.Palm && z < ShoreZ;
        }
        stage.Add(Pail.At(new(-14, 0, -37), 2.6f)).Add<RandomColor>();
        AddSea(stage);

        // Walls overlap one another and the paddle may press against them, so the layer is told to
        // ignore itself. This only helps things that are put on BoundaryLayer.
        Physics.IgnoreLayerCollision(BoundaryLayer, BoundaryLayer);
        // A wall is placed by its centre, so it is pushed out by half its thickness to bring its
        // face to the court's edge: the left one is centred at -21 - 15 = -36 and spans -51 to
        // -21.
        const float Out = WallThickness / 2;
        stage.Add(Wall(new(-HalfWidth - Out, 0, 0), new(WallThickness, 10, 200)));
        stage.Add(Wall(new(HalfWidth + Out, 0, 0), new(WallThickness, 10, 200)));
        stage.Add(Wall(new(0, 0, Top + Out), new(200, 10, WallThickness)));
        // A trigger, so a ball enters it instead of bouncing. Its near face is at z = -42, behind
        // the castles, whose colliders end at -34.4.
        stage.Add(Ball.DrainName, new(0, 0, PaddleZ - 12 - Out))
            .Add(new BoxCollider { Size = new(200, 10, WallThickness), IsTrigger = true });
        // Castle centres come out at -15.75, -5.25, 5.25 and 15.75, and the array keeps that order
        // from left to right. Spreading the query into the array runs it here, once, so each
        // castle is added a single time.
        return [.. Enumerable.Range(0, Castles).Select(index => AddCastle(stage, CastleWidth * (index + 0.5f) - HalfWidth))];
    }

    /// <summary>
    /// The object is not on the stage until the caller adds it, and it has no renderer: the rails
    /// are what the player sees.
    /// </summary>
    private static SceneObject Wall(Vector3 centre, Vector3 size) => new SceneObject("Wall") { Position = centre, Layer = BoundaryLayer }
        .With(new BoxCollider { Size = size, Material = PhysicsMaterial.Elastic }, new PlaySoundOnHit_Simple { Sound = Sounds.Knock });

    // So close behind the paddle that no ball fits between them.
    private static Backstop AddCastle(Stage stage, float x) => stage.Add(Castle.At(new(x, 0, PoolFoot)))
        .With(new BoxCollider { Size = new(CastleWidth, 8, 2.6f), Material = PhysicsMaterial.Elastic })
        .With(new PlaySoundOnHit_Simple { Sound = Sounds.Crunch })
        .Add<Backstop>();

    private static void AddPool(Stage stage)
    {
        const float LapSeconds = 40;
        // Dividing the pool's size by 30 sets one tile to 30 units on both axes, so the pattern is
        // not stretched by the pool's shape. The material is made afresh here and shared by the
        // renderer and Flowing, which must hold the same one for the flow to show.
        var water = new Material { Texture = Dapples.Tile, UvTiling = Pool.Mesh.Bounds.Size.XZ / 30 };
        var pool = stage.Add(nameof(Pool)).With(new MeshRenderer(Pool.Mesh, water) { CastsShadows = false });
        // Keep whole numbers in the vector: one tile across and two along per lap bring the
        // pattern back to where it began.
        pool.Add(new Flowing { Water = water, Speed = new Vector2(1, 2) / LapSeconds });
    }

    /// <summary>The sea is the camera's background, so only what floats on it is here.</summary>
    private static void AddSea(Stage stage)
    {
        for (var wave = 0; wave < 4; wave++)
        {
            // The squared term spreads the waves further apart out at sea, at z = 43, 47.6, 55.4
            // and 66.4. Every other one is turned half round and each is shifted 7 along x, so the
            // one mesh does not look repeated.
            var surf = stage.Add(Surf.At(new(wave * 7, 0.15f, ShoreZ + wave * wave * 1.6f + wave * 3), yaw: wave % 2 * 180));
            var renderer = surf.Require<Renderer>();
            (renderer.CastsShadows, renderer.Tint) = (false, Maths.Lerp(Color.White, Palette.Sky, wave * 0.24f));
            // Each wave takes 0.4 seconds longer than the last to drift out, which keeps them from
            // moving in step.
            Drift(surf, new(2, 0, -1.6f), 2.1f + wave * 0.4f);
        }
        Drift(stage.Add(Boat.At(new(-15, 0, 57), 2.6f, 70)), new(5, 0.5f, 1), 5);

        // Goes out by the given offset and back in twice the given seconds. The last key equals
        // the first, so the loop has no jump. The keys are taken from the thing's position at the
        // time of the call, so place it first.
        static void Drift(SceneObject thing, Vector3 by, float seconds) => thing.Add(new ClipPlayer(
            new AnimationClip("Drift", 2 * seconds, WrapMode.Loop, samplesPerSecond: 10)
                .Position(AnimationClip.Self, (0, thing.Position), (seconds, thing.Position + by), (2 * seconds, thing.Position)))
        { PlaysOnEnable = true });
    }

    /// <summary>
    /// Shared by the sand's far edge and the foam, so the nearest wave, which is neither shifted
    /// nor turned, starts out lying along the edge of the sand.
    /// </summary>
    private static float Shoreline(float x) => 1.3f * MathF.Sin(x * 0.21f) + 0.35f * MathF.Sin(x * 0.5f);

    private static void Dunes(MeshBuilder m)
    {
        var dry = ((Paint)Color.Hex(0xE6C07E)).Mottled(Color.Hex(0xEFD096), 9, 0.9f);
        // Sand goes from dry to wet over the last 7 units before the shore line, so it is half wet
        // at z = 39.5.
        var paint = new Paint((point, normal) =>
            Maths.Lerp(dry.At(point, normal), WetSand, Maths.InverseLerp(ShoreZ - 7, ShoreZ, point.Z)));

        // Four strips round the pool, so that nothing is drawn under it.
        m.Surface(36, 3, (u, v) => new(120 * u - 60, 0, Maths.Lerp(PoolTop, ShoreZ + Shoreline(120 * u - 60), v)), paint)
            .Surface(36, 6, (u, v) => new(120 * u - 60, 0, Maths.Lerp(-56, PoolFoot, v)), paint)
            .Mirrored(() => m.Surface(8, 16, (u, v) => new(Maths.Lerp(PoolX, 60, u), 0, Maths.Lerp(PoolFoot, PoolTop, v)), paint));
    }

    private static void Shallows(MeshBuilder m) => m.Surface(
        12, 18, (u, v) => new(PoolX * (2 * u - 1), 0, Maths.Lerp(PoolFoot, PoolTop, v)), new((point, _) =>
        {
            // The distance to the nearest of the pool's four edges. The ramp starts at -2, so the
            // colour has already begun to change at the rim, and it is complete 12 units in.
            var fromEdge = MathF.Min(PoolX - MathF.Abs(point.X), MathF.Min(PoolTop - point.Z, point.Z - PoolFoot));
            return Maths.Lerp(Color.Hex(0xC4F2D8), Color.Hex(0x6ADAD8), Maths.SmoothRamp(-2, 12, fromEdge));
        }));

    /// <summary>
    /// The strip is 170 wide against the sand's 120, which leaves room for the waves' sideways
    /// shift and drift. Its depth swings between 1.3 and 2.7.
    /// </summary>
    private static void Foam(MeshBuilder m) =>
        m.Surface(
            150, 1, (u, v) => new(170 * u - 85, 0, Shoreline(170 * u - 85) + (v - 0.5f) * (2 + 0.7f * MathF.Sin(u * 75))), Color.White);

    private static void StripedRails(MeshBuilder m)
    {
        // Eleven floats on a side of 69.15 and seven on the end of 44.3 both give a pitch of about
        // 6.3, so the floats look alike all round. Adjust the counts if the court changes size.
        m.Mirrored(() => Rail(new(PoolX, 1, PaddleZ - 4), new(PoolX, 1, PoolTop), 11));
        Rail(new(-PoolX, 1, PoolTop), new(PoolX, 1, PoolTop), 7);

        void Rail(Vector3 from, Vector3 to, int floats)
        {
            for (var i = 0; i < floats; i++)
            {
                // Each float fills the middle 74 hundredths of its share, which leaves a gap
                // between neighbours.
                var (start, end) = (Maths.Lerp(from, to, (i + 0.13f) / floats), Maths.Lerp(from, to, (i + 0.87f) / floats));
                m.Rod(start, end, RailRadius, i % 2 == 0 ? Palette.Coral : Palette.Snow);
            }
        }
    }

    private static void Battlements(MeshBuilder m)
    {
        var sand = Paint.ByHeight(0, Color.Hex(0xB87C40), 2.6f, Color.Hex(0xE8A855));
        m.Box(new(0, 0.8f, 0), new(CastleWidth - 1.6f, 1.6f, 2), sand, 0.3f);
        for (var tooth = -1; tooth <= 1; tooth++)
            m.Box(new(tooth * 1.8f, 1.8f, 0), new(1.1f, 0.9f, 1.7f), sand, 0.2f);
        // The towers reach 3.9 + 1.2 = 5.1 from the middle, just inside the castle's half width of
        // 5.25, so neighbouring castles do not run into each other. The colliders, at the full
        // width, meet without a gap.
        m.Mirrored(() => m.Cylinder(new(3.9f, 0, 0), 1.2f, 2.3f, sand, 8).Cone(new(3.9f, 2.3f, 0), 1.05f, 1.3f, Palette.Teal, 8));
    }

    private static void SailingBoat(MeshBuilder m) => m
        .Ball(new(0, 0.2f, 0), new Vector3(0.7f, 0.5f, 1.6f), Paint.Shaded(Palette.Cherry, Palette.Coral))
        .Rod(Vector3.Zero, new(0, 3.2f, 0.2f), 0.07f, Palette.Bark, 5)
        .Tube([new(0, 1.3f, -0.4f), new(0, 3, 0.1f)], 0.7f, 0.08f, Palette.Snow);
}
