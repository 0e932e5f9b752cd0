/*
 * Builds the small decorative animals and the motions that make them look alive. Static props hold
 * the shapes, Shown turns a prop into an object with a renderer, and each factory method adds its
 * own components. Butterflies and crabs pass through Wandering, which hangs the look under a
 * carrier that roams the terrain; jellyfish float in place and shoals circle as a group. The
 * number that some methods take only varies colour, size or motion, so the same number gives the
 * same variant. The methods return objects that the caller still has to put on a stage.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The small lives that only decorate: butterflies, crabs, jellyfish and shoals.</summary>
public static class Critters
{
    private const int FormationSeed = 7;

    /// <summary>
    /// Order matters: Shoal uses only the first four colours, so Snow, in last place, goes to
    /// butterflies alone.
    /// </summary>
    private static readonly Color[] Bright = [Palette.Sun, Palette.Sky, Palette.Orange, Palette.Pink, Palette.Snow];

    /// <summary>
    /// Only one side is modelled, tilted by 38 degrees, and Mirrored adds the other. The discs are
    /// flat, hence the double-sided material. The large disc is white so that the tint from Shown
    /// sets its colour.
    /// </summary>
    private static readonly Prop ButterflyWings = new("Butterfly", m => m.Mirrored(() =>
    {
        using (m.At(Vector3.Zero, new(0, 0, 38)))
            m.Disc(new(0.24f, 0, 0.13f), 0.24f, Color.White, 7).Disc(new(0.17f, 0, -0.17f), 0.16f, Palette.Cream.Darker(0.15f), 6);
    }), new() { DoubleSided = true, Emission = new(0.2f, 0.2f, 0.2f) });

    /// <summary>
    /// Eyes, claws and three legs are made for one side and mirrored. The shell is added after
    /// Mirrored, because it sits on the middle line and is wanted once.
    /// </summary>
    private static readonly Prop CrabShell = new("Crab", m => m.Mirrored(() =>
    {
        m.Ball(new(0.5f, 0.5f, 0.4f), 0.19f, Palette.Coral, 6).Ball(new(0.15f, 0.62f, 0.2f), 0.11f, Palette.Snow, 6);
        m.Ball(new(0.15f, 0.64f, 0.28f), 0.06f, Palette.Ink, 5);
        for (var leg = -1; leg <= 1; leg++)
            m.Tube([new(0.4f, 0.3f, 0.16f * leg), new(0.75f, 0, 0.26f * leg)], 0.06f, 0.04f, Palette.Coral, 3);
    }).Ball(new(0, 0.3f, 0), new Vector3(0.5f, 0.24f, 0.38f), Palette.Cherry, 9));

    /// <summary>
    /// The tentacles grow by 0.2 from one to the next, so the fringe hangs unevenly. The pale paint
    /// leaves the colour to the tint.
    /// </summary>
    private static readonly Prop Bell = new("Jellyfish", m => m
        .Lathe(
            Vector3.Zero,
            [new(0, 0.1f), new(0.7f, 0), new(0.8f, 0.25f), new(0.55f, 0.75f), new(0, 0.95f)],
            Paint.ByHeight(0, Color.White, 1, Palette.Stone.Lighter(0.5f)))
        .Around(
            5,
            i => m.Tube([new(0, 0.1f, 0.4f), new(0.15f, -0.6f, 0.45f), new(-0.1f, -1.3f - 0.2f * i, 0.35f)], 0.08f, 0.03f, Color.White, 4)),
        new() { Emission = new(0.25f, 0.25f, 0.25f), Rim = 0.3f, Wind = 0.06f });

    /// <summary>
    /// The colour is painted into the mesh, because a tint would also stain the white band and the
    /// dark eyes. That takes one prop for each colour, and Shoal shows them with a white tint.
    /// </summary>
    private static readonly AssetFamily<Color, Prop> Fish = new(color => new("Fish", m => m
        .Ball(Vector3.Zero, new Vector3(0.13f, 0.27f, 0.42f), new((point, _) => MathF.Abs(point.Z) < 0.1f ? Palette.Snow : color), 7)
        .Ball(new(0, 0, -0.48f), new Vector3(0.03f, 0.24f, 0.14f), color.Darker(0.15f), 5)
        .Ball(new(0, 0.07f, 0.25f), new Vector3(0.125f, 0.05f, 0.05f), Palette.Ink, 4),
        new() { Emission = new(0.2f, 0.2f, 0.2f), Wind = 0.08f }));

    // Every shoal keeps one formation. Each fish is shown on its own, so that only those before the camera clear away.
    private static readonly (Vector3 Place, float Scale)[] Formation = Formed(9);

    /// <summary>
    /// The number must not be negative, as it becomes an index. Number 6 gets the second colour,
    /// since 6 % 5 = 1, and a turn of 402 degrees, which is 42. Position and turn are relative to
    /// the carrier, so the wings flutter 1.7 above the ground point that wanders.
    /// </summary>
    public static SceneObject Butterfly(Terrain terrain, Climate climate, Vector3 place, int number)
    {
        var wings = Shown(ButterflyWings, Bright[number % Bright.Length], 45);
        wings.LocalEulerAngles = new(-25, 67 * number, 0);
        wings.LocalPosition = Vector3.Up * 1.7f;
        wings.With(new Wobble { Hertz = 6, Swell = new(-0.45f, 0.7f, 0), Spin = new(0, 50, 0) }, new FloatObject
        {
            m_Time = 0.5f,
            m_VerticalSpread = 0.6f,
        });
        return Wandering(wings.With(new FairWeatherOnly(climate)), terrain, place, speed: 1.8f);
    }

    public static SceneObject Crab(Terrain terrain, Vector3 place) => Wandering(
        Shown(CrabShell, Color.White, 50)
            .With(new Wobble { Hertz = 4, Swell = new(0.07f, -0.1f, 0), Spin = new(0, 20, 0) }), terrain, place, speed: 1);

    /// <summary>Lets a look stray over the ground from a place.</summary>
    public static SceneObject Wandering(SceneObject look, Terrain terrain, Vector3 place, float speed)
    {
        // Two objects keep the motions apart: the carrier owns the place on the ground, while the
        // look below it keeps its own offset, wobble and floating. The carrier bears the look's
        // name.
        var carrier = new SceneObject(look.Name) { Position = place }.With(new RandomMoveOnTerrain
        {
            m_Terrain = terrain,
            m_Speed = speed,
        });
        carrier.AddChild(look);
        return carrier;
    }

    /// <summary>
    /// Parity picks one of two colours and the remainder by 3 one of the sizes 1, 1.3 and 1.6, so
    /// the variants repeat after six. Number 5 has the second colour at size 1.6.
    /// </summary>
    public static SceneObject Jellyfish(Vector3 place, int number)
    {
        var jelly = Shown(Bell, number % 2 == 0 ? Palette.Pink : Color.Hex(0xB9A0FF), 90);
        jelly.Require<MeshRenderer>().ClearsViewFor = Grounds.LineOfSight;
        (jelly.Position, jelly.LocalScale) = (place, new(1 + 0.3f * (number % 3)));
        return jelly.With(
            new Wobble { Hertz = 0.6f, Swell = new(0.12f, -0.14f, 0.12f) },
            new FloatObject { m_Time = 6, m_TimeSpread = 2, m_HorizontalSpread = 2, m_VerticalSpread = 1.5f });
    }

    public static SceneObject Shoal(Vector3 middle, int number)
    {
        var shoal = new SceneObject("Shoal") { Position = middle };
        foreach (var (place, scale) in Formation)
        {
            var fish = shoal.AddChild(Shown(Fish[Bright[number % 4]], Color.White, 70));
            fish.Require<MeshRenderer>().ClearsViewFor = Grounds.LineOfSight;
            (fish.LocalPosition, fish.LocalScale) = (place, new(scale));
        }

        // Circling moves the parent and the fish follow in their local places. Even numbers go
        // round one way at 3, odd ones the other way at 3.6; the radius is 7, 9, 11 or 13.
        return shoal.With(new Circling { Radius = 7 + 2 * (number % 4), Speed = number % 2 == 0 ? 3 : -3.6f });
    }

    /// <summary>
    /// Draws come in a fixed order, place before size, fish by fish. A larger count therefore keeps
    /// the earlier fish as they are, whereas an extra draw in the loop would rearrange the shoal.
    /// </summary>
    private static (Vector3 Place, float Scale)[] Formed(int count)
    {
        var rng = new Rng(FormationSeed);
        var formation = new (Vector3, float)[count];
        for (var fish = 0; fish < count; fish++)
            formation[fish] = (rng.InsideSphere() * new Vector3(2, 1.3f, 3), rng.Range(0.8f, 1.2f));
        return formation;
    }

    /// <summary>
    /// Past a distance of 25 the far mesh takes over, and beyond the given sight nothing is drawn.
    /// A tint of white leaves the prop's own colours as they are.
    /// </summary>
    private static SceneObject Shown(Prop prop, Color tint, float sight) => new SceneObject(prop.Mesh.Name).With(
        new MeshRenderer(prop.Mesh, prop.Material)
        {
            Tint = tint,
            DrawDistance = sight,
            CastsShadows = false,
            DetailLevels = [new(25, prop.FarMesh)],
        });
}
