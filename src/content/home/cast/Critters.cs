/*
 * Models the animals of land and air as shared Toy objects: a body and, for each but the frog, one
 * limb modelled round its own joint. Toy.At hangs the limb on the body at Joint and, when Joint.X
 * is not 0, adds a mirrored copy at -X, so a limb here is modelled for the +x side only. Beat sets
 * the seconds of one swing and one breath, played by one looping clip. Animals that differ only in
 * colour or headgear share a private method, and Shell serves the tortoises, the beetles and
 * Gear.TortoiseShell.
 */
using static Murrel.Content.ToyFaces;

namespace Murrel.Content.Home;

/// <summary>The little animals of land and air, each about a metre big. Walkers stand on their origin; flyers are centred on it.</summary>
public static class Critters
{
    public static Toy Butterfly { get; } = ButterflyOf(Palette.Orange, Palette.Sun);

    public static Toy BlueButterfly { get; } = ButterflyOf(Palette.Ocean, Palette.Sky.Lighter(0.5f));

    /// <summary>Yellow, red, blue and pink.</summary>
    public static IReadOnlyList<Toy> Birds { get; } =
        [.. ((Color[])[Palette.Sun, Palette.Cherry, Palette.Ocean, Palette.Pink]).Select(BirdOf)];

    /// <summary>
    /// The ink stripes are a little wider than the body where they cross it, or they would vanish
    /// inside: at z = -0.3 the body is about 0.281 wide from the middle, the stripe 0.295. A change
    /// to the body's size needs new stripes.
    /// </summary>
    public static Toy Bee { get; } = new(new("Bee", m => m
        .Ball(Vector3.Zero, new Vector3(0.36f, 0.35f, 0.48f), Palette.Sun)
        .Petal(new(0, 0, -0.04f), new(0.372f, 0.362f, 0.17f), default, Palette.Ink, 12)
        .Petal(new(0, 0, -0.3f), new(0.295f, 0.288f, 0.12f), default, Palette.Ink, 12)
        .Tube([new(0, 0, -0.44f), new(0, 0.04f, -0.66f)], 0.07f, 0.01f, Palette.Ink, 5)
        .Eyes(new(0.14f, 0.1f, 0.36f), 0.13f)
        .Smile(new(0, -0.12f, 0.455f), 0.12f, 0.05f, 0.02f)
        .Mirrored(() => Feeler(m, new(0.1f, 0.28f, 0.22f)))))
    {
        // Toy.Life turns y and z of Swing the other way on the mirrored side, so both wings rise
        // together. It samples the clip (int)(16 / Beat) + 1 times a second, here 178, which still
        // gives so short a beat about 16 samples.
        Limb = new("Wing", m => m.Petal(new(0.2f, 0.2f, 0), new(0.3f, 0.17f, 0.03f), new(0, 0, 45), Palette.Snow), Finish.Luminous),
        Joint = new(0.08f, 0.3f, -0.05f),
        Swing = new(0, 0, 28),
        Beat = 0.09f,
    };

    /// <summary>
    /// With a Beat but no Limb it only breathes: the body grows by up to 2.5% in height while it
    /// narrows by 1.25%, then the reverse. The scaling is about the origin, so the feet, modelled
    /// near height 0, hardly move.
    /// </summary>
    public static Toy Frog { get; } = new(new("Frog", m => m
        .Ball(new(0, 0.34f, 0), new Vector3(0.47f, 0.35f, 0.42f), Bellied(Palette.Teal, Palette.Cream), 14)
        .Mirrored(() => m
            .Ball(new(0.22f, 0.66f, 0.1f), 0.18f, Palette.Teal, 9)
            .Ball(new(0.43f, 0.17f, -0.12f), new Vector3(0.17f, 0.18f, 0.25f), Palette.Teal, 8)
            .Ball(new(0.5f, 0.04f, 0.12f), new Vector3(0.14f, 0.05f, 0.18f), Palette.Orange, 7)
            .Rod(new(0.24f, 0.22f, 0.26f), new(0.22f, 0.05f, 0.36f), 0.06f, Palette.Teal, 6)
            .Ball(new(0.22f, 0.03f, 0.41f), new Vector3(0.1f, 0.04f, 0.1f), Palette.Orange, 6))
        .Eyes(new(0.22f, 0.68f, 0.16f), 0.15f)
        .Cheeks(new(0.32f, 0.44f, 0.27f), 0.07f)
        .Smile(new(0, 0.4f, 0.42f), 0.24f, 0.06f, 0.075f), Finish.Glossy))
    { Beat = 0.9f };

    public static Toy Tortoise { get; } = TortoiseOf(Palette.Wood, Palette.Bark);

    /// <summary>So old that it passes for a boulder.</summary>
    public static Toy StoneTortoise { get; } = TortoiseOf(Palette.Stone, Palette.Slate);

    /// <summary>
    /// The body's ball reaches from -0.1 to 1 in height, so its lowest part is sunk below the
    /// origin.
    /// </summary>
    public static Toy Mole { get; } = new(new("Mole", m => m
        .Ball(new(0, 0.45f, 0), new Vector3(0.38f, 0.55f, 0.36f), Bellied(Palette.Slate, Palette.Stone))
        .Tube([new(0, 0.62f, 0.22f), new(0, 0.62f, 0.42f)], 0.17f, 0.09f, Palette.Stone)
        .Ball(new(0, 0.66f, 0.52f), 0.09f, Palette.Pink, 8)
        .Mirrored(() => m.Box(new(0.035f, 0.48f, 0.42f), new(0.06f, 0.11f, 0.03f), Palette.Snow, 0.012f))
        .Eyes(new(0.13f, 0.8f, 0.22f), 0.09f)))
    {
        Limb = new("Paw", m => m.Petal(new(0.08f, 0.08f, 0.05f), new(0.12f, 0.15f, 0.06f), new(0, 0, -25), Palette.Pink)),
        Joint = new(0.3f, 0.35f, 0.18f),
        Swing = new(0, 0, 22),
        Beat = 0.4f,
    };

    public static Toy Ladybird { get; } = BeetleOf(Palette.Cherry, m => m.Mirrored(() => Feeler(m, new(0.08f, 0.42f, 0.5f))));

    /// <summary>A rhinoceros beetle that thinks it is big.</summary>
    public static Toy HornedBeetle { get; } = BeetleOf(Palette.Ocean, m =>
        m.Tube([new(0, 0.32f, 0.62f), new(0, 0.5f, 0.84f), new(0, 0.82f, 0.82f)], 0.09f, 0.03f, Palette.Sun));

    /// <summary>It hangs from its origin.</summary>
    public static Toy Bat { get; } = new(new("Bat", m =>
    {
        // The body is modelled upright and then turned upside down about a point 0.5 below the
        // origin, so a local height y ends at -0.5 - y. The feet at -0.52 come to 0.02, where the
        // bat hangs, and the ear tips at 0.56 come to -1.06.
        using (m.At(new(0, -0.5f, 0), new(0, 0, 180)))
        {
            m.Ball(Vector3.Zero, new Vector3(0.33f, 0.38f, 0.3f), Bellied(Palette.Grape, Palette.Pink.Lighter(0.5f)))
                .Eyes(new(0.13f, 0.13f, 0.2f), 0.125f)
                .Smile(new(0, -0.06f, 0.3f), 0.11f, 0.04f, 0.015f)
                .Mirrored(() => m
                    .Tube([new(0.17f, 0.26f, 0), new(0.28f, 0.56f, 0)], 0.13f, 0.025f, Palette.Grape)
                    .Tube([new(0.06f, -0.06f, 0.29f), new(0.06f, -0.13f, 0.29f)], 0.025f, 0.008f, Palette.Snow, 4)
                    .Rod(new(0.1f, -0.3f, 0), new(0.1f, -0.52f, 0), 0.03f, Palette.Orange, 5));
        }
    }))
    {
        // The wing is outside the turned frame of the body, so its shape and its Joint are given
        // the right way up.
        Limb = new("Wing", m =>
        {
            // Three petals make a fan: their tilts are -18, 14 and 46 degrees, and each sits 0.11
            // higher and 0.05 nearer the body than the last.
            for (var rib = 0; rib < 3; rib++)
            {
                m.Petal(new(0.24f - 0.05f * rib, 0.11f * rib - 0.06f, 0), new(0.32f, 0.12f, 0.03f), new(0, 0, 32 * rib - 18),
                    Palette.Grape.Darker(0.25f));
            }
        }),
        Joint = new(0.25f, -0.48f, -0.05f),
        Swing = new(0, 25, 8),
        Beat = 0.7f,
    };

    /// <summary>The small lizard that hides behind leaves.</summary>
    public static Toy Lizard { get; } = new(new("Lizard", m => m
        .Ball(new(0, 0.3f, 0), new Vector3(0.22f, 0.34f, 0.2f), Bellied(Palette.Gold, Palette.Cream))
        .Ball(new(0, 0.72f, 0.06f), new Vector3(0.3f, 0.24f, 0.28f), Palette.Gold)
        .Eyes(new(0.17f, 0.86f, 0.17f), 0.13f)
        .Smile(new(0, 0.66f, 0.335f), 0.16f, 0.04f, 0.045f)
        .Tube([new(0, 0.1f, -0.1f), new(0.25f, 0.06f, -0.35f), new(0.45f, 0.25f, -0.3f)], 0.11f, 0.03f, Palette.Gold)))
    {
        // The rod starts at zero because the limb turns about its own origin, which Joint puts at
        // the shoulder.
        Limb = new("Arm", m => m.Rod(Vector3.Zero, new(0.2f, 0.14f, 0.05f), 0.055f, Palette.Gold)),
        Joint = new(0.17f, 0.42f, 0.04f),
        Swing = new(0, 0, 25),
        Beat = 0.3f,
    };

    /// <summary>A dome with plates on it, a metre long.</summary>
    public static MeshBuilder Shell(MeshBuilder m, Vector3 foot, Color shell, Color plates)
    {
        // The frame lasts until the return value has been worked out, so the plates are placed
        // from foot too, while whatever a caller chains on afterwards is back in the caller's own
        // frame.
        using (m.At(foot))
        {
            // The profile gives radius and height from the bottom up. It starts and ends at radius
            // 0, which closes the dome, and is widest at 0.48, so the shell is 0.96 across.
            m.Lathe(Vector3.Zero,
                [new(0, -0.05f), new(0.44f, -0.04f), new(0.48f, 0.03f), new(0.42f, 0.2f), new(0.27f, 0.36f), new(0, 0.43f)], shell);
            m.Ball(new(0, 0.39f, 0), new Vector3(0.14f, 0.05f, 0.14f), plates, 7);
            // The tilt of 50 degrees lays each plate along the dome, which falls at about 47
            // degrees between the heights 0.2 and 0.36. A new profile needs a new tilt.
            return m.Around(6, _ => m.Petal(new(0, 0.24f, 0.36f), new(0.12f, 0.04f, 0.12f), new(50, 0, 0), plates, 7));
        }
    }

    /// <summary>
    /// Makes one feeler, so callers wrap it in Mirrored for the pair. The knob's offset repeats the
    /// tube's last point, and the two must change together.
    /// </summary>
    private static void Feeler(MeshBuilder m, Vector3 root) => m
        .Tube([root, root + new Vector3(0.04f, 0.16f, 0.04f), root + new Vector3(0.12f, 0.26f, 0.12f)], 0.015f, 0.012f, Palette.Ink, 4)
        .Ball(root + new Vector3(0.12f, 0.26f, 0.12f), 0.04f, Palette.Ink, 5);

    // Its wings are held up like a sail's, so that they show from the side and from the front.
    private static Toy ButterflyOf(Color wing, Color spots) => new(new("Butterfly", m => m
        .Tube([new(0, -0.1f, -0.3f), new(0, 0, 0.15f)], 0.04f, 0.07f, Palette.Ink)
        .Ball(new(0, 0.05f, 0.24f), 0.11f, Palette.Grape, 8)
        .Eyes(new(0.055f, 0.08f, 0.31f), 0.055f)
        .Mirrored(() => Feeler(m, new(0.03f, 0.12f, 0.26f)))))
    {
        // Joint.X is only 0.02, but it must not become 0: Toy.Sides would then give a single limb,
        // and the butterfly would have one wing.
        Limb = new("Wing", m =>
        {
            // The wings are modelled lying flat, thin in y, and this frame tips them up. The spots
            // are thicker than the wings, 0.03 against 0.02, so they show on both faces.
            using (m.At(Vector3.Zero, new(-62, 0, 12)))
            {
                m.Petal(new(0.33f, 0, 0.14f), new(0.36f, 0.02f, 0.24f), new(0, -25, 0), wing)
                    .Petal(new(0.23f, 0, -0.18f), new(0.25f, 0.02f, 0.17f), new(0, 35, 0), wing.Lighter(0.25f))
                    .Ball(new(0.44f, 0, 0.19f), new Vector3(0.13f, 0.03f, 0.12f), spots, 7)
                    .Ball(new(0.28f, 0, -0.22f), new Vector3(0.08f, 0.03f, 0.08f), Palette.Snow, 6);
            }
        }, Finish.Treasure),
        Joint = new(0.02f, 0.02f, 0),
        Swing = new(0, 42, 12),
        Beat = 0.22f,
    };

    private static Toy TortoiseOf(Color shell, Color plates) => new(new("Tortoise", m => Shell(m, new(0, 0.2f, 0), shell, plates)
        .Tube([new(0, 0.24f, 0.3f), new(0, 0.32f, 0.5f), new(0, 0.46f, 0.58f)], 0.12f, 0.11f, Palette.Lime)
        .Ball(new(0, 0.52f, 0.64f), new Vector3(0.21f, 0.19f, 0.22f), Palette.Lime)
        .Eyes(new(0.1f, 0.6f, 0.76f), 0.085f)
        .Smile(new(0, 0.46f, 0.85f), 0.1f, 0.03f, 0.025f)))
    {
        // One limb holds the front and the hind leg of a side. The feet end at 0.2 - 0.1 = 0.1
        // above the origin, which is the leg's radius, so they just reach the ground. Swing's x
        // keeps its sign on both sides, so all four legs tip the same way.
        Limb = new("Legs", m => m
            .Rod(new(0, 0, 0.25f), new(0.07f, -0.1f, 0.3f), 0.1f, Palette.Lime)
            .Rod(new(0, 0, -0.25f), new(0.07f, -0.1f, -0.3f), 0.1f, Palette.Lime)),
        Joint = new(0.28f, 0.2f, 0),
        Swing = new(7, 0, 0),
        Beat = 0.6f,
        BestSide = 235,
    };

    private static Toy BirdOf(Color feathers) => new(new("Bird", m => m
        .Ball(new(0, 0.48f, 0), new Vector3(0.38f, 0.4f, 0.4f), Bellied(feathers, Palette.Cream))
        .Eyes(new(0.15f, 0.62f, 0.27f), 0.125f, 14)
        .Tube([new(0, 0.5f, 0.36f), new(0, 0.47f, 0.56f)], 0.09f, 0.015f, Palette.Orange, 6)
        .Petal(new(0, 0.5f, -0.48f), new(0.13f, 0.04f, 0.24f), new(30, 0, 0), feathers.Darker(0.15f))
        .Mirrored(() => m
            .Petal(new(0.05f, 0.93f, 0.03f), new(0.04f, 0.12f, 0.05f), new(0, 0, -25), feathers, 6)
            .Rod(new(0.13f, 0.15f, 0.03f), new(0.13f, 0.03f, 0.05f), 0.025f, Palette.Orange, 4)
            .Ball(new(0.13f, 0.025f, 0.09f), new Vector3(0.07f, 0.03f, 0.1f), Palette.Orange, 6))))
    {
        Limb = new("Wing", m => m.Petal(new(0.16f, -0.04f, 0), new(0.25f, 0.07f, 0.18f), new(-30, 0, -15), feathers.Darker(0.12f))),
        Joint = new(0.32f, 0.52f, -0.03f),
        Swing = new(0, 0, 32),
        Beat = 0.26f,
    };

    /// <summary>
    /// The headgear is added last, in the beetle's own frame, so it must be placed to suit a head
    /// centred at (0, 0.27, 0.46).
    /// </summary>
    private static Toy BeetleOf(Color shell, Action<MeshBuilder> headgear) => new(new("Beetle", m =>
    {
        Shell(m, new(0, 0.18f, 0), shell, Palette.Ink)
            .Ball(new(0, 0.27f, 0.46f), new Vector3(0.25f, 0.21f, 0.2f), Palette.Ink.Lighter(0.12f));
        headgear(m.Eyes(new(0.13f, 0.36f, 0.57f), 0.105f, 16));
    }, Finish.Glossy))
    {
        Limb = new("Legs", m =>
        {
            // The legs spread as they go out, from 0.22 apart at the body to 0.3 at the feet. The
            // feet end at 0.17 - 0.13 = 0.04, their radius above the ground.
            for (var leg = -1; leg <= 1; leg++)
                m.Rod(new(0, 0, 0.22f * leg), new(0.2f, -0.13f, 0.3f * leg), 0.04f, Palette.Ink, 5);
        }),
        Joint = new(0.33f, 0.17f, 0),
        Swing = new(0, 14, 0),
        Beat = 0.25f,
        BestSide = 235,
    };
}
