using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What draws the eye to things that the player should find, and what shows that they were found.</summary>
public static class Beacons
{
    private static readonly Prop Shaft = new("Beam", m => m.Lathe(
        Vector3.Zero,
        [new(1, -0.05f), new(1, 0.25f), new(1, 1)],
        new((point, _) => Color.White.WithAlpha(0.62f * MathF.Pow(1 - Maths.Clamp01(point.Y), 2)))),
        new() { IsLit = false, Blending = Blending.Transparent, TakesFog = false });

    /// <summary>A column of light that shows from far away, in fog and at night.</summary>
    public static SceneObject Beam(Color color, float radius, float height) =>
        new SceneObject("Beam") { LocalScale = new(radius, height, radius) }.With(
            new MeshRenderer(Shaft.Mesh, Shaft.Material) { Tint = color },
            new Wobble { Hertz = 0.6f, Swell = new(0.1f, 0, 0.1f) },
            new SeenFromAfar());

    /// <summary>A thing that floats and turns.</summary>
    public static SceneObject Prize(Prop thing, float size, float height) => thing.At(Vector3.Up * height, size).With(
        new Wobble { Spin = new(0, 80, 0), Swell = new(0.04f, -0.05f, 0.04f) },
        new FloatObject { m_Time = 1, m_HorizontalSpread = 0.05f, m_VerticalSpread = 0.4f });

    public static ParticleEmitter Glitter(Color color)
    {
        var sparkles = Effects.Sparkles(1.3f, color);
        (sparkles.Burst, sparkles.Loops, sparkles.Rate) = (0, true, 9);
        return sparkles;
    }

    /// <summary>The template of a drink of water.</summary>
    public static SceneObject Drink()
    {
        var root = new SceneObject("Water").With(MiniMap.Marker(MiniMap.Water));
        root.AddChild(Beam(Palette.Sky, radius: 1.4f, height: 26));
        root.AddChild(Prize(Trinkets.WaterDrop, size: 2.2f, height: 1.7f));
        root.AddChild("Sip").With(
            new SphereCollider { IsTrigger = true, Radius = 2.2f, Center = Vector3.Up },
            new EatWater { CollectAudio = Sounds.Slurp, Offset = Vector3.Up * 1.5f });
        return root;
    }

    public static SceneObject Collected() => Effects.Sparkles(3.2f).At(name: "Collected");

    public static SceneObject Arrived()
    {
        var effect = Effects.Ripple(7).At(name: "Arrived");
        effect.AddChild(Effects.Confetti(2.6f).At(Vector3.Up * 2));
        return effect;
    }

    /// <summary>Adds a child on the free ground nearest to each place.</summary>
    public static SceneObject[] AddPoints(this SceneObject parent, Landscape land, IEnumerable<Vector2> places) =>
        [.. places.Select(place => parent.AddChild("Point", land.FreePlace(place)))];
}
