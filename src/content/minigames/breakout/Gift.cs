/*
 * Lists the power-ups of breakout and builds the falling object for each. All holds one shared
 * Gift per kind, and Template turns a Gift into a float that carries the emblem, a trigger to be
 * caught by and a new rule component. The private drawing methods make the emblems, which lie on
 * the float to be seen from above.
 */
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>A kind of power-up: its mark in the wall's plan, what is said when it is caught, its emblem and its rule.</summary>
internal sealed record Gift(char Mark, string Cheer, Color Color, Prop Emblem, Func<PowerUpBase> Rule)
{
    private const float DropSpeed = 11;

    private static readonly Prop Float = new("Float", m => m
        .Cylinder(new(0, -0.6f, 0), 2.3f, 0.6f, Color.White, 16).Ring(Vector3.Zero, 2.4f, 0.45f, Palette.Sun), Finish.Treasure);

    /// <summary>
    /// Each rule is a function and not a finished component, so that every object made from a
    /// shared Gift gets its own.
    /// </summary>
    public static IReadOnlyList<Gift> All { get; } =
    [
        new('w', "Wider!", Candy.Green, new("Arrows", Arrows),
            () => new ChangeSize { SizeIncrease = new(0.18f, 0, 0), DropSpeed = DropSpeed, Sound = Sounds.PowerUp }),
        new('s', "Slo-o-ow!", Candy.Purple, new("Clock", Clock),
            () => new ChangeSpeed { EffectLength = 4, DropSpeed = DropSpeed, Sound = Sounds.SlideDown }),
        new('b', "Extra ball!", Candy.Red, new("Balls", TwoBalls),
            () => new ExtraBall { BallPrefab = BallArt.Create(), DropSpeed = DropSpeed, Sound = Sounds.Boing }),
    ];

    public static IEnumerable<Asset> Assets => [Float, Sounds.PowerUp, Sounds.SlideDown, Sounds.Boing, .. All.Select(gift => gift.Emblem)];

    /// <summary>
    /// The callback is set on the rule before the rule joins the object, so it is in place before
    /// the gift can be caught.
    /// </summary>
    public SceneObject Template(Action caught)
    {
        var rule = Rule();
        rule.Caught = caught;
        // The trigger's radius of 2.8 nearly covers the ring, which reaches 2.4 + 0.45 = 2.85.
        var gift = Float.At()
            .With(new SphereCollider { Radius = 2.8f, IsTrigger = true }, new AudioSource(), rule, new ScreenFlashNotifier());
        // The emblem is a child so that it turns alone, while the float keeps still beneath it.
        gift.AddChild(Emblem.At()).Add(new Wobble { Spin = Vector3.Up * 60 });
        return gift;
    }

    private static void Arrows(MeshBuilder m) => m.Mirrored(() =>
    {
        // The arrow is built pointing up and laid over by 90 degrees to point along x; mirroring
        // adds its opposite.
        using (m.At(new(0, 0.3f, 0), new(0, 0, -90)))
            m.Cylinder(Vector3.Zero, 0.45f, 1, Palette.Leaf, 8).Cone(new(0, 0.8f, 0), 1.1f, 1.5f, Palette.Leaf, 8);
    });

    private static void Clock(MeshBuilder m) => m
        .Ring(new(0, 0.2f, 0), 1.45f, 0.36f, Palette.Grape)
        .Rod(new(0, 0.3f, 0), new(0, 0.3f, 0.85f), 0.19f, Palette.Ink, 5)
        .Rod(new(0, 0.3f, 0), new(0.6f, 0.3f, -0.2f), 0.19f, Palette.Ink, 5);

    private static void TwoBalls(MeshBuilder m) => m.Mirrored(() =>
    {
        using (m.At(new(1, 0.6f, 0), scale: 1.9f))
            m.Add(BallArt.Skin.FarMesh);
    });
}
