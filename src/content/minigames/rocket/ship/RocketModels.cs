/*
 * Models the rocket, its equipment and a parachute as separate props; Ship puts them together,
 * apart from the parachute. Body draws the hull, while Boosters, Tanks and Magnet draw a piece for
 * a given level. Equipment makes a prop for each level of these three, keyed by the name that Ship
 * also gives to ShowFromInventory. The pieces are fitted to the hull by plain numbers, so a change
 * to its outline means moving them too.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The rocket and what can be bolted on to it. It is two units tall, stands upright round its origin and faces -z.</summary>
internal static class RocketModels
{
    private static readonly Color Steel = Color.Hex(0x7F86A8);
    /// <summary>
    /// Indexed by level - 1, so there must be a colour for each level up to Gear.Levels, or ColorOf
    /// throws.
    /// </summary>
    private static readonly Color[] LevelColors = [Palette.Sky, Palette.Grape, Palette.Gold];

    /// <summary>
    /// Has to stand above Canopy, which reads it at once: static members are set in the order they
    /// are written.
    /// </summary>
    private static readonly Material Glass =
        new() { Color = new(0.8f, 0.95f, 1, 0.11f), Blending = Blending.Transparent, Gloss = 1, Rim = 1 };

    public static Prop Hull { get; } = new("Hull", Body, Finish.Glossy);

    public static Prop Canopy { get; } = new("Canopy", m => m.Lathe(
        Vector3.Zero, [new(0.47f, 0), new(0.52f, 0.22f), new(0.5f, 0.45f), new(0.43f, 0.66f), new(0.33f, 0.82f)], Color.White, 16), Glass);

    public static Prop Flame { get; } = new("Flame", m =>
    {
        // The flame hangs down from its origin, so that Ship's scaling stretches it away from the
        // nozzle. The bright core is moved 0.1 towards the viewer, to show in front of this outer
        // tongue.
        Tongue(m, 0.2f, 1, Paint.ByHeight(-1, Palette.Cherry, -0.2f, Palette.Orange));
        using (m.At(new(0, 0, -0.1f)))
            Tongue(m, 0.14f, 0.62f, Paint.ByHeight(-0.6f, Palette.Sun, 0, Palette.Cream));
    }, Material.Unlit(Color.White));

    /// <summary>Opens over a pilot whose hands are at its origin.</summary>
    public static Prop Parachute { get; } = new("Parachute", m => m.Around(8, gore => m
        .Surface(2, 5, (u, v) => Vector3.FromHeading(-45 * u) * 1.05f * Maths.CosDegrees(90 * v)
            + Vector3.Up * (1.2f + 0.8f * Maths.SinDegrees(90 * v)), gore % 2 == 0 ? Palette.Cherry : Palette.Snow)
        .Rod(new(0, 0, 0.2f), new(0, 1.2f, 1.05f), 0.014f, Palette.Cream, 3)), new() { DoubleSided = true, Gloss = 0.25f });

    /// <summary>By name id.</summary>
    public static IReadOnlyDictionary<string, Prop> Equipment { get; } = Enumerable.Range(1, Gear.Levels)
        .SelectMany(level => ((string Name, Action<MeshBuilder> Model)[])
        [
            (Gear.Thrust.NameOf(level), m => Boosters(m, level)),
            (Gear.Gas.NameOf(level), m => Tanks(m, level)),
            (Gear.Magnet.NameOf(level), m => Magnet(m, level)),
        ])
        .ToDictionary(piece => piece.Name, piece => new Prop(piece.Name, piece.Model, Finish.Glossy));

    public static IEnumerable<Asset> Assets => [Hull, Canopy, Flame, Parachute, .. Equipment.Values];

    /// <summary>What tells the levels of an item apart, on the rocket and in the shop.</summary>
    public static Color ColorOf(int level) => LevelColors[level - 1];

    private static void Body(MeshBuilder m)
    {
        Vector2[] belly = [new(0, -0.74f), new(0.27f, -0.72f), new(0.4f, -0.55f), new(0.48f, -0.3f), new(0.49f, 0), new(0, 0)];
        // The rim at (0.35, 0.8) is given twice to keep its edge sharp. The belly ends at 0 and
        // the nose begins at 0.8; the gap between them is the cabin, which the canopy encloses.
        Vector2[] nose = [new(0, 0.8f), new(0.35f, 0.8f), new(0.35f, 0.8f), new(0.27f, 0.97f), new(0.13f, 1.14f), new(0, 1.22f)];
        m.Lathe(Vector3.Zero, belly, Palette.Snow, 16).Lathe(Vector3.Zero, nose, Palette.Cherry, 16)
            .Ring(Vector3.Zero, 0.48f, 0.06f, Palette.Cherry).Ring(new(0, 0.8f, 0), 0.34f, 0.045f, Palette.Sun)
            .Lathe(Vector3.Zero, [new(0, -0.86f), new(0.26f, -0.88f), new(0.26f, -0.88f), new(0.17f, -0.68f)], Steel)
            .Cushion(new(0, -0.3f, -0.47f), Outlines.Star(0.17f), 0.1f, Palette.Sun);

        // The cabin's back wall, seen from within: a pilot of any colour stands out against it.
        m.Surface(m.Segments(8), m.Segments(5), (u, v) =>
            Vector3.FromHeading(180 * u - 90) * (0.46f + 0.2f * v - 0.34f * v * v) + Vector3.Up * 0.82f * v, Color.Hex(0x3A3F8F));
        // Yaw 0 is the back, and 105 and 255 lie equally far to either side of it, which keeps the
        // front with its star free. Halving x makes the fins thin.
        foreach (var heading in (float[])[105, 255, 0])
        {
            using (m.At(Vector3.Zero, Rotations.Yaw(heading), new(0.5f, 1, 1)))
                m.Tube([new(0, -0.38f, 0.34f), new(0, -0.58f, 0.58f), new(0, -0.93f, 0.64f)], 0.2f, 0.08f, Palette.Cherry);
        }
    }

    private static void Tongue(MeshBuilder m, float radius, float length, Paint paint) => m.Lathe(
        Vector3.Zero, [new(0, -length), new(radius * 0.6f, -0.6f * length), new(radius, -0.22f * length), new(radius * 0.7f, 0)], paint, 8);

    private static void Boosters(MeshBuilder m, int level) => m.Mirrored(() =>
    {
        using (m.At(new(0.56f, -0.55f, -0.3f), scale: 0.8f + 0.14f * level))
        {
            m.Cylinder(new(0, -0.16f, 0), 0.125f, 0.34f, ColorOf(level), 10).Cone(new(0, 0.17f, 0), 0.13f, 0.2f, Palette.Snow, 10)
                .Cone(new(0, -0.25f, 0), 0.12f, 0.2f, Steel, 8);
            // Level 1 gets no feather, level 2 one and level 3 two, whose tips are at 0.03 and
            // -0.14.
            for (var feather = 1; feather < level; feather++)
                m.Tube([new(0.05f, 0.1f, 0), new(0.34f, 0.2f - 0.17f * feather, 0)], 0.075f, 0.035f, ColorOf(level), 6);
        }
    });

    private static void Tanks(MeshBuilder m, int level) => m.Mirrored(() =>
    {
        Vector3 foot = new(0.6f, -0.14f, 0.06f), rise = Vector3.Up * 0.15f;
        // Tank and rings grow together, by 0.15 and one ring a level: 0.45 and three rings at
        // level 3, with each ring in the middle of its stretch.
        m.Rod(foot, foot + rise * level, 0.135f, Palette.Lime, 10);
        for (var band = 0; band < level; band++)
            m.Ring(foot + rise * (band + 0.5f), 0.13f, 0.035f, ColorOf(level), 10);
    });

    private static void Magnet(MeshBuilder m, int level)
    {
        // Sits at the nose's tip, which is 1.22 high, and grows from a scale of 0.95 at level 1 to
        // 1.35 at level 3.
        using (m.At(new(0, 1.2f, 0), scale: 0.75f + 0.2f * level))
        {
            m.Tube([new(-0.17f, 0.28f, 0), new(-0.14f, 0.09f, 0), new(0, 0.01f, 0), new(0.14f, 0.09f, 0), new(0.17f, 0.28f, 0)],
                0.07f, 0.07f, ColorOf(level));
            m.Mirrored(() => m.Cylinder(new(0.17f, 0.25f, 0), 0.08f, 0.12f, Palette.Snow, 8));
        }
    }
}
