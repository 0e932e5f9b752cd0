/*
 * Describes scenery as props, pairing a function that adds shapes to a MeshBuilder with a material
 * from Finish. Boulders, Timber and Peak are the shared builders: the rocks differ only in paint,
 * the log is a stump's trunk laid down, and the hill and the mountain differ in profile and
 * roughness. Topped and Ground are offered to callers that make their own meshes. Sizes are in
 * metres, and numbers that place one shape against another, such as crater and lava, must change
 * together.
 */
namespace Murrel.Content;

/// <summary>Rocks, dead wood, and the big things that stand in the distance. Each stands on its origin.</summary>
public static class Landforms
{
    /// <summary>
    /// Declared ahead of the props, because their builders read it, and a Paint that has not been
    /// set has no function to call.
    /// </summary>
    private static readonly Paint Granite = Paint.Shaded(Palette.Slate, Color.Hex(0xC9C6D0)).Mottled(Palette.Stone, 0.4f);

    /// <summary>About a metre across.</summary>
    public static Prop Rock { get; } = new("Rock", m => Boulders(m, Granite), Finish.Matt);

    /// <summary>
    /// Topped wraps the granite instead of replacing it, so the sides keep their mottling and only
    /// what faces up turns green.
    /// </summary>
    public static Prop MossyRock { get; } = new("MossyRock", m => Boulders(m, Topped(Granite, Palette.Grass)), Finish.Matt);

    public static Prop SandRock { get; } =
        new("SandRock", m => Boulders(m, Paint.Shaded(Color.Hex(0xB9693F), Color.Hex(0xF2B877))), Finish.Matt);

    /// <summary>
    /// The index pushes a pebble outwards and shrinks it: the third is 0.22 m from the middle and
    /// 56% of full size, so the three do not look alike.
    /// </summary>
    public static Prop Pebbles { get; } = new("Pebbles", m => m.Around(3, i =>
        m.Lump(new(0f, 0.02f, 0.12f + 0.05f * i), new Vector3(0.13f, 0.08f, 0.1f) * (1f - 0.22f * i), 0.15f, Granite, 7)), Finish.Matt);

    /// <summary>Two metres long, lying along x.</summary>
    public static Prop Log { get; } = new("Log", m =>
    {
        // Timber grows up from y = 0, and a quarter turn about z lays it along -x. Starting at x =
        // 1 centres the two metres on the origin, and a height just below the radius of 0.32 sinks
        // the log 2 cm into the ground.
        using (m.At(new(1f, 0.3f, 0f), new(0f, 0f, 90f)))
            Timber(m, 0.32f, 2f);
    }, Finish.Matt);

    /// <summary>
    /// The roots start 0.32 m from the axis, inside the trunk's radius of 0.42, so no gap shows
    /// where they join.
    /// </summary>
    public static Prop Stump { get; } = new("Stump", m => Timber(m, 0.42f, 0.5f).Around(5, _ =>
        m.Tube([new(0f, 0.16f, 0.32f), new(0f, 0f, 0.6f)], 0.16f, 0.08f, Palette.Bark, 6)), Finish.Matt);

    /// <summary>A green dome 20 m across and 5 m high.</summary>
    public static Prop Hill { get; } = new(
        "Hill",
        m => Peak(m, 10f, 5f, t => Maths.SinDegrees(90f * t), 0.12f, Paint.ByHeight(0f, Palette.Leaf, 5f, Color.Hex(0x9BD861))),
        Finish.Matt);

    /// <summary>A blue, snow-capped peak 40 m across and 22 m high.</summary>
    public static Prop Mountain { get; } = new("Mountain", SnowyPeak, Finish.Matt);

    /// <summary>44 m across; its glowing crater is 17 m up.</summary>
    public static Prop Volcano { get; } = new("Volcano", FireMountain, Finish.Matt);

    /// <summary>About six metres wide, round its origin.</summary>
    public static Prop Cloud { get; } = new("Cloud", Cumulus, Finish.Luminous);

    /// <summary>A paint with another colour on what faces up: moss, snow.</summary>
    public static Paint Topped(Paint sides, Color top) =>
        new((point, normal) =>
            Maths.Lerp(sides.At(point, normal), top, Maths.SmoothRamp(0.75f, 1f, normal.Y + 0.35f * Noise.Solid(point * 4f))));

    /// <summary>
    /// A round piece of ground with a height and a paint for each point. Its mesh is finest in the middle, where the camera is.
    /// </summary>
    public static MeshBuilder Ground(MeshBuilder m, float radius, Func<Vector2, float> heightAt, Paint paint) =>
        m.Surface(m.Segments(48), m.Segments(28), (u, v) =>
        {
            // Runs from 1 at the rim to 0 in the middle, where the last row of points meets in one
            // spot.
            var inward = 1f - v;
            // The cube crowds the rows inwards: halfway along v they are only 15.5% of the radius
            // out. The linear part keeps the innermost rows from nearly coinciding. The heading
            // runs backwards as u grows, and reversing it would turn the triangles to face the
            // other way.
            var spot = Vector3.FromHeading(-360f * u).XZ * radius * (0.08f * inward + 0.92f * inward * inward * inward);
            return spot.AtHeight(heightAt(spot));
        }, paint);

    /// <summary>
    /// Both lumps reach below y = 0, by about 0.22 and 0.14 m, so the rock looks bedded in ground
    /// that is not quite level.
    /// </summary>
    private static void Boulders(MeshBuilder m, Paint paint) => m
        .Lump(new(0f, 0.24f, 0f), new(0.58f, 0.46f, 0.5f), 0.28f, paint)
        .Lump(new(0.5f, 0.08f, -0.22f), new(0.28f, 0.22f, 0.25f), 0.25f, paint, 8);

    /// <summary>
    /// Stands upright on the origin, and returns the builder so that Stump can add its roots.
    /// </summary>
    private static MeshBuilder Timber(MeshBuilder m, float radius, float length)
    {
        // The cast is needed because Mottled belongs to Paint, and a Color is not converted
        // implicitly for a member call.
        m.Cylinder(Vector3.Zero, radius, length, ((Paint)Palette.Bark).Mottled(Palette.Soil, 0.15f));
        for (var ring = 0; ring < 3; ring++)
        {
            // The narrower the cylinder, the further it sticks out, by 6 mm a step at both ends.
            // With equal lengths the end faces would share a plane and flicker.
            m.Cylinder(
                new(0f, -0.006f * (ring + 1), 0f),
                radius * (0.8f - 0.25f * ring),
                length + 0.012f * (ring + 1),
                ring == 1 ? Palette.Wood : Palette.Sand);
        }

        return m;
    }

    /// <summary>
    /// The rise maps the way from foot (0) to summit (1) to a share of the height, while the radius
    /// shrinks evenly.
    /// </summary>
    private static void Peak(MeshBuilder m, float radius, float height, Func<float, float> rise, float roughness, Paint paint) =>
        m.Surface(m.Segments(22), m.Segments(10), (u, v) =>
        {
            var outward = Vector3.FromHeading(-360f * u);
            // Noise is read from the heading, which is the same at u = 0 and u = 1, so the seam
            // closes. It moves points sideways only: with a roughness of 0.3 the radius varies
            // between about 0.7 and 1.3 times its nominal value, and at the summit it has no
            // effect.
            var ridge = 1f + roughness * (2f * Noise.Solid(outward * 2.2f + Vector3.Up * v * 2f) - 1f);
            return outward * radius * (1f - v) * ridge + Vector3.Up * height * rise(v);
        }, paint);

    private static void SnowyPeak(MeshBuilder m)
    {
        var (meadow, rock) = (Color.Hex(0x5F9C96), Color.Hex(0x8C8FC4));
        // The noise makes the snow line ragged: snow can begin at about 11.5 m and is certain
        // above 16.5 m.
        var paint = new Paint((point, _) =>
            point.Y + 5f * Noise.Solid(point * 0.4f) > 16.5f ? Palette.Snow : Maths.Lerp(meadow, rock, point.Y / 10f));
        // Multiplying the ramp by t pins the foot to height 0 and steepens the slope towards the
        // summit.
        Peak(m, 20f, 22f, t => Maths.SmoothRamp(-0.6f, 1.15f, t) * t, 0.3f, paint);
    }

    private static void FireMountain(MeshBuilder m)
    {
        // Pairs of radius and height, from the foot up to the lip at 17.2 m and then down inside
        // the crater. The profile stops at a radius of 3, which leaves a hole.
        Vector2[] slope =
            [new(22f, 0f), new(15f, 3.5f), new(9.5f, 8.5f), new(6f, 13.5f), new(4.6f, 16.5f), new(3.8f, 17.2f), new(3f, 16.4f)];
        m.Lathe(Vector3.Zero, slope, Paint.ByHeight(1f, Color.Hex(0x5FA86A), 8f, Color.Hex(0x8D6C86)).Mottled(Color.Hex(0x6E5878), 4f), 18);
        // The disc closes that hole. At its height the crater wall is about 3.3 m from the axis,
        // so a radius of 3.5 runs into the wall and leaves no gap.
        m.Disc(new(0f, 16.7f, 0f), 3.5f, Palette.Sun).Ring(new(0f, 16.9f, 0f), 3.9f, 0.7f, Palette.Orange);
        // The remainder by three gives the streams ends at 13.6, 12.3 and 11 m, the longer ones
        // further out to follow the slope.
        m.Around(7, i => m.Tube(
            [new(0f, 16.8f, 4.1f), new(0.2f, 14.8f, 5.1f), new(0f, 13.6f - 1.3f * (i % 3), 5.8f + 0.9f * (i % 3))],
            0.8f, 0.5f, Paint.ByHeight(11f, Palette.Cherry, 17f, Palette.Orange), 6));
    }

    private static void Cumulus(MeshBuilder m)
    {
        var white = Paint.Shaded(Color.Hex(0xD3E2F7), Color.White);
        // The heights are matched to the radii: the undersides all lie 0.65 to 0.75 m below the
        // origin, so the cloud has a fairly flat base under a bulging top. Changing a radius alone
        // would break that line.
        foreach (var (x, y, radius) in ((float, float, float)[])
        [
            (-2.2f, 0f, 0.8f), (-1.1f, 0.35f, 1.15f), (0.4f, 0.65f, 1.45f), (1.8f, 0.15f, 1f), (2.7f, -0.1f, 0.62f),
        ])
            m.Ball(new(x, y, 0f), new Vector3(1.1f, 0.9f, 0.9f) * radius, white);
    }
}
