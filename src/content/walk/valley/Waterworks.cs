/*
 * Makes the valley's water out of meshes and textures computed in code, and puts it on the stage
 * with its sounds. The stream's mesh comes first: StreamMesh lays a grid along StreamBed over the
 * surveyed ground, and FallMesh picks the steep rows out of that grid to make an invisible
 * collider. AddTo sets out lake, sea, surf, stream and fall, then hands the foot of the falls to
 * AddPlunge for spray, mist and rainbow. Water level is height 0 throughout, and the code that
 * reads the stream's points relies on the order in which the grid stores them.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The valley's water: the lake, the sea, and the stream that falls from the highlands under a rainbow.</summary>
public static class Waterworks
{
    /// <summary>
    /// These count cells, not points: the grid has 5 points across and 91 along, so column + 1 and
    /// row + 1 are valid for any cell.
    /// </summary>
    private const int StreamColumns = 4, StreamRows = 90;

    /// <summary>
    /// The knots run downstream, and the order matters: row 0 of the mesh lies at the spring, and
    /// the stream widens from there. Heights come from the ground, not from here.
    /// </summary>
    private static readonly Vector2[] StreamBed = [Valley.Spring, new(9, 100), new(1, 88), new(2, 74), new(0, 64), new(0, 54)];

    private static readonly Asset<Mesh> Stream = Asset.Of(StreamMesh);

    private static readonly Asset<Mesh> Fall = Asset.Of(FallMesh);

    private static readonly Asset<Texture> Streaks = Asset.Of(() => Texture.Generated(64, 64, StreakAt, TextureWrap.Repeat));

    private static readonly Asset<Texture> Wisps = Asset.Of(() => Texture.Generated(128, 32, WispAt, TextureWrap.Repeat));

    /// <summary>
    /// An upright half ring: u sweeps from 90 to -90 degrees, v goes from radius 15 to 18. The
    /// paint works back from the point to v, so 15 and 3 must agree in both places. Hue falls from
    /// 0.8 at the inner rim to 0 at the outer. Strength is 0.5 at mid-band, nothing at both rims,
    /// and fades out below height 7. Abs keeps a rounding error at a rim from putting a negative
    /// number under the root.
    /// </summary>
    private static readonly Prop Rainbow = new("Rainbow", m => m.Surface(
        24,
        8,
        (u, v) => Rotations.Euler(0, 0, 90 - 180 * u) * Vector3.Up * (15 + 3 * v),
        new((point, _) =>
        {
            var across = (point.Length() - 15) / 3;
            var strength = 0.5f * MathF.Sqrt(MathF.Abs(MathF.Sin(across * MathF.PI))) * Maths.Clamp01(point.Y / 7);
            return Color.FromHsv(0.8f * (1 - across), 0.7f, 1).WithAlpha(strength);
        })), Material.Flat());

    public static IEnumerable<Asset> Assets => [Stream, Fall, Streaks, Wisps, Rainbow, Ambience.Water, Ambience.Waves];

    public static void AddTo(Stage stage, Climate climate)
    {
        var mirrored = LayerMask.Of(WalkLayers.Landmarks, WalkLayers.Player);
        stage.Add(Sheet("Lake", Valley.Lake, new(104, 92), new()
        {
            DeepAt = 1.1f,
            RippleSize = 3,
            RippleStrength = 0.3f,
            MirroredLayers = mirrored,
        }));
        stage.Add(Sheet("Sea", new(0, -510), new(1400, 800), new() { DeepAt = 2.5f, RippleSize = 5 }));
        stage.Add("Surf", new(0, 0, -150)).Add(Heard(Ambience.Waves, 20, 85));

        var flow = Material.Flat(Streaks);
        flow.IsLit = true;
        stage.Add("Stream").With(new MeshRenderer(Stream, flow) { CastsShadows = false }, new WaterFlow { m_SpeedU = 0, m_SpeedV = -0.8f });
        // This object has a collider and no renderer, so it is never drawn; the visible water is
        // the Stream object above.
        stage.Add(new SceneObject("Fall") { Layer = WalkLayers.Falls }).Add(new MeshCollider { Mesh = Fall, Convex = true });
        AddPlunge(stage.Add("Plunge", FootOfFalls()), climate);
    }

    /// <summary>
    /// Tries the ground at x = 0 for north = 40 to 79 and takes the northernmost point below water
    /// level, raised to height 0. If the ground at 58 is the last below zero, the foot is (0, 0,
    /// 58). Last throws when none of the points is under water, so a reshaped valley must keep one
    /// there.
    /// </summary>
    private static Vector3 FootOfFalls() => Enumerable.Range(40, 40)
        .Select(north => Valley.Land.Place(new(0, north)))
        .Last(place => place.Y < 0) with
    { Y = 0 };

    private static void AddPlunge(SceneObject plunge, Climate climate)
    {
        // No burst, but looping at 26 a second, makes the puff a steady spray; with lives of 0.7
        // to 1.2 seconds, about 18 to 31 drops are in the air. It does not play merely on being
        // enabled, and is handed to SetParticleState.
        var spray = Effects.Puff(5, Palette.Snow);
        (spray.Burst, spray.Loops, spray.Rate, spray.PlaysOnEnable) = (0, true, 26, false);
        (spray.Shape, spray.Speed, spray.Lifetime, spray.Material) =
            (EmitterShape.Box(new(8, 0, 1.5f), 60), (3, 7), (0.7f, 1.2f), Finish.Vinyl);
        plunge.With(spray, new SetParticleState { ParticleSet = [spray] }, Heard(Ambience.Water, 10, 70));

        var mist = Material.Flat(Wisps);
        mist.IsLit = true;
        // The veil is one unit square about its middle, so at scale 4 and height 2 it reaches from
        // the water's surface up to 4.
        plunge.AddChild(new SceneObject("Mist") { LocalPosition = new(0, 2, -3), LocalScale = new(30, 4, 1) })
            .With(new MeshRenderer(Veil(), mist), new CloudFlow { m_SpeedU = 0.03f });

        var rainbow = plunge.AddChild(Rainbow.At(new(0, 0, -7)));
        rainbow.Add(new FairWeatherOnly(climate));
    }

    // A quad that fades toward both its ends.
    private static Mesh Veil() => new MeshBuilder()
        .Surface(4, 1, (u, v) => new(u - 0.5f, v - 0.5f, 0), new((point, _) => Color.White.WithAlpha(1 - 2 * MathF.Abs(point.X))))
        .Build("Veil");

    /// <summary>
    /// AtHeight fills in the middle coordinate, so a size of (104, 92) becomes a scale of (104, 1,
    /// 92), and the sheet lies at height 0.
    /// </summary>
    private static SceneObject Sheet(string name, Vector2 middle, Vector2 size, WaterMaterial water) =>
        new SceneObject(name) { Layer = Layers.Water, Position = middle.AtHeight(0), LocalScale = size.AtHeight(1) }
            .With(new MeshRenderer(Primitives.Plane, water) { CastsShadows = false });

    /// <summary>
    /// The volume falls in a straight line between the two distances: the surf, with 20 and 85, is
    /// at half volume 52.5 away.
    /// </summary>
    private static AudioSource Heard(AudioClip loop, float fullWithin, float silentBeyond) => new()
    {
        Clip = loop,
        Loop = true,
        PlayOnStart = true,
        SpatialBlend = 1,
        Rolloff = Rolloff.Linear,
        MinDistance = fullWithin,
        MaxDistance = silentBeyond,
    };

    private static Mesh StreamMesh()
    {
        const float MetresPerTile = 9;
        var bed = new Route([.. StreamBed.Select(knot => knot.AtHeight(0))]);
        // Half the width grows from 1.2 at the spring to 4.6 at the mouth, and is 2.9 at row 45.
        // It is laid along the x axis, not square to the bed, which suits a bed that runs mainly
        // north to south. Column 0 is the edge with the greater x. The sheet floats 0.22 above the
        // ground, and the less level the ground, the farther it is pushed out from the slope, so
        // that rock does not poke through.
        var mesh = Sheets.Grid(StreamColumns, StreamRows, (column, row) =>
        {
            var halfWidth = Maths.Lerp(1.2f, 4.6f, (float)row / StreamRows);
            var at = bed.At((float)row / StreamRows).XZ + Vector2.UnitX * halfWidth * (1 - 2f * column / StreamColumns);
            var ground = Valley.Land.Surveyed.Value.SpotAt(at);
            return at.AtHeight(ground.Height + 0.22f) + Vector3.Back * (1 - ground.Level) * 1.1f;
        });
        // V is taken from the position, not the row, so the streaks keep their length where rows
        // are stretched down the cliff. Going 9 south on the flat uses one tile, and so does a
        // sheer drop of 15, as 0.6 * 15 = 9.
        mesh.Uvs = [.. mesh.Positions.Select((point, i) => new Vector2(mesh.Uvs[i].X, -(point.Z + 0.6f * point.Y) / MetresPerTile))];
        return mesh;
    }

    // Where the stream drops over the cliff it hangs out in front of the rock: the camera must not slip in behind it, and the player's
    // dinosaur, which would take the camera with it, cannot walk into it. The drawn sheet ripples from side to side and ends in a ragged
    // lip, whose creases and corners would catch a dinosaur that meets the water at a slant; so the collider is the smooth hull of the
    // rows that fall steeply all the way across. The gentler foot would be a ramp, and is left out.
    private static Mesh FallMesh()
    {
        var stream = Stream.Value;
        var falling = Enumerable.Range(0, StreamRows).Where(row => FallsSteeply(stream, row)).ToArray();
        // Takes the whole span from the first steep row to the last, gentler rows between them
        // included. Steep rows 30, 31 and 33 give top = 30 and rows = 4. At least one row must be
        // steep, or falling[0] throws.
        var (top, rows) = (falling[0], falling[^1] + 1 - falling[0]);
        return Sheets.Grid(StreamColumns, rows, (column, row) => StreamPoint(stream, column, top + row));
    }

    private static bool FallsSteeply(Mesh stream, int row)
    {
        // The upward part of a unit normal is 1 on the flat and 0 on a sheer wall; 0.6 means a
        // slope of about 53 degrees. Both triangles of each cell in the row must be steeper. Abs
        // makes the winding of the corners irrelevant.
        const float FlattestNormal = 0.6f;
        for (var column = 0; column < StreamColumns; column++)
        {
            var (corner, below) = (StreamPoint(stream, column, row), StreamPoint(stream, column, row + 1));
            var (beside, belowBeside) = (StreamPoint(stream, column + 1, row), StreamPoint(stream, column + 1, row + 1));
            if (MathF.Abs(Vector3.Cross(below - corner, beside - corner).Normalized.Y) >= FlattestNormal
                || MathF.Abs(Vector3.Cross(below - beside, belowBeside - beside).Normalized.Y) >= FlattestNormal)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Points are stored row by row with 5 to a row, so column 3 of row 2 is point 13.
    /// </summary>
    private static Vector3 StreamPoint(Mesh stream, int column, int row) => stream.Positions[row * (StreamColumns + 1) + column];

    /// <summary>
    /// V is led round a circle in the noise, so top and bottom edges match and the texture can
    /// scroll along the stream without a seam. U needs no such match, because the water turns
    /// transparent from 0.42 to 0.5 away from the middle.
    /// </summary>
    private static Color StreakAt(Vector2 uv)
    {
        var (sin, cos) = MathF.SinCos(uv.Y * MathF.Tau);
        var foam = Maths.SmoothRamp(0.35f, 0.8f, Noise.Solid(new(uv.X * 17, sin * 0.55f + 3, cos * 0.55f + 3)));
        return Maths.Lerp(Color.Hex(0x58BEF2), Color.White, foam).WithAlpha(0.94f * Maths.SmoothRamp(0.5f, 0.42f, MathF.Abs(uv.X - 0.5f)));
    }

    /// <summary>
    /// Here U goes round the circle, since the mist scrolls sideways. The squared sine fades the
    /// wisps to nothing at the top and bottom edges, while Veil fades the two ends.
    /// </summary>
    private static Color WispAt(Vector2 uv)
    {
        var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
        return Color.White.WithAlpha(MathF.Pow(MathF.Sin(uv.Y * MathF.PI), 2) * Noise.Solid(new(sin * 2 + 5, cos * 2 + 5, uv.Y * 2)));
    }
}
